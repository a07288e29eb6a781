namespace Zalvo.Engine.Graphics;

/// <summary>Draws many copies of a mesh, placed relative to its object, without a scene object for each.</summary>
public sealed class InstancedRenderer(Mesh mesh, Material material, MeshInstance[] instances) : Renderer
{
    public Material Material { get; set; } = material;

    public MeshInstance[] Instances { get; } = instances;

    internal override IEnumerable<Material> MaterialsInUse => [Material];

    protected internal override void Submit(CameraView view)
    {
        var world = Owner.WorldMatrix;
        foreach (var instance in Instances)
            view.Add(mesh, Material, instance with { Matrix = instance.Matrix * world });
    }
}
