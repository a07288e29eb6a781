namespace Zalvo.Desktop.Rendering;

/// <summary>
/// What the stage draws with in one frame, made ready by the window's context, for other contexts that share its objects. They only
/// read it, while the window's context goes on drawing.
/// </summary>
internal sealed class StageObjects
{
    public Dictionary<Texture, uint> Textures { get; } = [];

    public Dictionary<Mesh, GpuMesh> Meshes { get; } = [];

    public void Clear()
    {
        Textures.Clear();
        Meshes.Clear();
    }
}
