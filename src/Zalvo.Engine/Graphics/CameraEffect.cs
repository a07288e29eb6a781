namespace Zalvo.Engine.Graphics;

/// <summary>
/// A full-screen pass over the picture of the camera on the same object. An opaque material gets the picture as "_MainTex" and replaces
/// it; a blended one is laid over it, which saves a copy of the screen.
/// </summary>
public abstract class CameraEffect : Component
{
    /// <summary>Called for each drawn frame while the effect runs. No material leaves the picture as it is.</summary>
    public abstract Material? PrepareMaterial();
}
