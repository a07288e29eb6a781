using System.Runtime.InteropServices;

namespace Zalvo.Engine.Graphics;

/// <summary>What one camera draws in one frame, sorted and merged into as few draw calls as the order allows.</summary>
public sealed class CameraView
{
    private readonly List<Item> m_Items = [];
    private readonly List<SortKey> m_Keys = [];
    private readonly List<MeshInstance> m_Instances = [];
    private readonly List<MeshDraw> m_Draws = [];
    private readonly List<Material> m_Effects = [];

    public Matrix4x4 View { get; private set; }

    public Matrix4x4 Projection { get; private set; }

    public Quaternion Rotation { get; private set; }

    public Colour? Background { get; private set; }

    public RenderTexture? Target { get; private set; }

    /// <summary>Whether it takes in so little, under seven units from top to bottom, that a mesh's corners would show.</summary>
    public bool IsCloseUp => Projection.M22 > 2f / 7;

    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(m_Instances);

    public ReadOnlySpan<MeshDraw> Draws => CollectionsMarshal.AsSpan(m_Draws);

    public ReadOnlySpan<Material> Effects => CollectionsMarshal.AsSpan(m_Effects);

    /// <summary>The same for all views of one frame, and different for every frame.</summary>
    internal long Stamp { get; private set; }

    public void Add(Mesh mesh, Material material, in MeshInstance instance)
    {
        var matrix = instance.Matrix;
        if (matrix.X == Vector4.Zero && matrix.Y == Vector4.Zero)
            return;

        // Only alpha blending depends on what is drawn first; all else is free to group by material.
        var sortsByDepth = material is { Blend: BlendMode.Alpha, Queue: not Material.ParticleQueue };
        var nearness = sortsByDepth ? -Vector3.Transform(matrix.Translation, View).Z : 0;
        var mirrored = material.Cull != CullMode.None
            && Vector3.Dot(Vector3.Cross(matrix.X.AsVector3(), matrix.Y.AsVector3()), matrix.Z.AsVector3()) < 0;
        m_Keys.Add(new SortKey(material.Queue, material.Blend, nearness, material.Id, mesh.Id, mirrored, m_Items.Count));
        m_Items.Add(new Item(mesh, material, instance));
    }

    internal void Collect(Camera camera, long stamp)
    {
        (View, Projection, Rotation) = (camera.View, camera.Projection, camera.Owner.Rotation);
        (Background, Target, Stamp) = (camera.Background, camera.Target, stamp);

        m_Items.Clear();
        m_Keys.Clear();
        foreach (var renderer in Renderer.Running)
        {
            if ((camera.LayerMask & 1 << renderer.Owner.Layer) != 0)
                renderer.Submit(this);
        }

        if (camera.FillsScreen && !camera.HasDrawn)
            AddWarmUpDraws(camera);

        camera.HasDrawn = true;
        m_Keys.Sort();
        MergeIntoDraws();
        CollectEffects(camera.Owner.Components);
    }

    // A driver compiles a shader when it is first drawn with. A scene's first frame is behind the splash, where that stall goes unseen, so
    // it also draws once with each kind of material that is still hidden, behind the camera.
    private void AddWarmUpDraws(Camera camera)
    {
        var unseen = new MeshInstance(Matrix4x4.CreateTranslation(camera.Owner.Position - camera.Owner.Forward * camera.Far), Colour.Clear);
        var materials = SceneLoader.FindAll<Renderer>().SelectMany(renderer => renderer.MaterialsInUse);
        foreach (var material in materials.DistinctBy(material => (material.Shader, material.Blend, material.WritesDepth)))
            Add(Mesh.Quad, material, unseen);
    }

    private void MergeIntoDraws()
    {
        m_Instances.Clear();
        m_Draws.Clear();
        foreach (var key in m_Keys)
        {
            var (mesh, material, instance) = m_Items[key.Item];
            if (Draws is not [.., var last] || last.Mesh != mesh || last.Material != material || last.Mirrored != key.Mirrored)
                m_Draws.Add(new MeshDraw(mesh, material, key.Mirrored, m_Instances.Count, 0));

            m_Instances.Add(instance);
            CollectionsMarshal.AsSpan(m_Draws)[^1].InstanceCount++;
        }
    }

    private void CollectEffects(IReadOnlyList<Component> components)
    {
        m_Effects.Clear();
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is CameraEffect { IsRunning: true } effect && effect.PrepareMaterial() is { } material)
                m_Effects.Add(material);
        }
    }

    private readonly record struct Item(Mesh Mesh, Material Material, MeshInstance Instance);

    private readonly record struct SortKey(int Queue, BlendMode Blend, float Nearness, int Material, int Mesh, bool Mirrored, int Item)
        : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) => (Queue, (int)Blend, Nearness, Material, Mesh, Mirrored, Item)
            .CompareTo((other.Queue, (int)other.Blend, other.Nearness, other.Material, other.Mesh, other.Mirrored, other.Item));
    }
}
