namespace Zalvo.Blackboard;

/// <summary>The pose in which an idol tells the close-up where she stands.</summary>
public sealed class CameraVariable : DataAsset
{
    public CameraPosition cameraPosition = new();

    public void SetXPosition(float x) => cameraPosition.SetX(x);
}
