namespace Zalvo.Engine.Graphics;

/// <summary>
/// Draws a mesh at its object's pose, once through each material. Renderers that share a mesh and a material share a draw call, so
/// tell copies apart by <see cref="Tint"/> and <see cref="Custom"/> rather than by materials of their own.
/// </summary>
public class MeshRenderer(Mesh? mesh, params Material[] materials) : Renderer
{
    public Mesh? Mesh { get; set; } = mesh;

    public Material[] Materials { get; set; } = materials;

    /// <summary>The first material.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }

    public Colour Tint { get; set; } = Colour.White;

    public Vector4 Custom { get; set; }

    internal override IEnumerable<Material> MaterialsInUse => Materials;

    protected internal override void Submit(CameraView view)
    {
        if (Mesh is null)
            return;

        var instance = new MeshInstance(Owner.WorldMatrix, Tint, Custom);

        // The finer version is asked for even from afar, so that it is there when a close-up comes.
        var modelled = Mesh.CloseUp is { } finer && finer.IsAtHand() && view.IsCloseUp ? finer : Mesh;
        for (var pass = 0; pass < Materials.Length; pass++)
            view.Add(Shape(modelled, pass, view), Materials[pass], instance);
    }

    protected virtual Mesh Shape(Mesh modelled, int pass, CameraView view) => modelled;
}
