namespace Zalvo.Blackboard;

/// <summary>The pose in which an idol tells the close-up where she stands.</summary>
public sealed class CameraVariable : DataAsset
{
    public CameraPosition cameraPosition = new();

    public void SetXPosition(float x) => cameraPosition.SetX(x);

    // The pose is changed in place, and the authored one must stay as it was.
    public override DataAsset Clone()
    {
        var copy = (CameraVariable)base.Clone();
        copy.cameraPosition = new CameraPosition(cameraPosition.localPosition, cameraPosition.localRotation, cameraPosition.size);
        return copy;
    }
}
