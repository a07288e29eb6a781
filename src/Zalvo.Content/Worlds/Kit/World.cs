using Zalvo.Content.Crowd;
using Zalvo.Level;
using Zalvo.Visual;

namespace Zalvo.Content.Worlds;

/// <summary>One place the group plays in: its music, its look, and the scenery it starts with and grows.</summary>
internal abstract class World
{
    private readonly Dictionary<string, Mesh> m_Meshes = [];

    public string Name => GetType().Name;

    public abstract Music Music { get; }

    /// <summary>What the pool makes the world's container from.</summary>
    public Template Template => field ??= new Template(Name, BuildContainer);

    /// <summary>The look of the fully grown world. Start from <see cref="Palette.ToLook"/>.</summary>
    protected abstract EnvironmentVisualData Look();

    protected abstract void Build(Scenery scenery);

    private SceneObject BuildContainer()
    {
        var scenery = new Scenery(m_Meshes);
        Build(scenery);

        var pool = new SceneObject("PoolOfLight") { LocalPosition = new Vector3(0, 0, -0.05f), LocalEuler = new Vector3(40, 30, 0) };
        var look = scenery.Root.Add(new EnvironmentVisualController
        {
            m_DefaultEnvironmentVisualData = Look(),
            m_PropsMaterial = StageMaterials.Props,
            m_FansMaterial = CrowdMaterials.Fans,
            m_LightStickMaterial = CrowdMaterials.Sticks,
            m_SphericalMaskPos = pool,
        });
        var sparkle = GrowthSparkle.Build();
        var modules = scenery.Root.Add(new Art.AnimationModuleController { m_Modules = [.. scenery.Modules], m_PrtOnEnable = sparkle });
        scenery.Root.Add(new LevelContainer { m_EnvironmentVisualController = look, m_AnimationModuleController = modules });
        return scenery.Root.With(pool, sparkle.Owner, new SceneObject("Sky", new MeshRenderer(Mesh.Quad, StageMaterials.Sky)));
    }
}
