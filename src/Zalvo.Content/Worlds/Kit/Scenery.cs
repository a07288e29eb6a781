using Zalvo.Art;
using Zalvo.Content.Modelling;
using Zalvo.Level;

namespace Zalvo.Content.Worlds;

/// <summary>
/// A world while it is being built. A shape is made once for each name, when it is first drawn: pieces that share a name share a
/// mesh and a draw call.
/// </summary>
internal sealed class Scenery(Dictionary<string, Mesh> meshes)
{
    public SceneObject Root { get; } = new("World");

    public List<AnimationModule> Modules { get; } = [];

    /// <summary>Something solid, toon-shaded and faded by its distance. What glows in it ignores the light.</summary>
    public SceneObject Prop(string name, Func<Shape> shape)
    {
        var renderer = RendererOf(name, shape, StageMaterials.Props);
        return Root.AddChild(new SceneObject(name, renderer, new MaterialGetter { m_Renderer = renderer }));
    }

    /// <summary>Light that is added to what lies behind it: see <see cref="Glows"/>.</summary>
    public SceneObject Light(string name, Func<Shape> shape) => Piece(name, shape, StageMaterials.Light);

    /// <summary>Flat ground that takes the pool of light.</summary>
    public SceneObject Floor(string name, Func<Shape> shape) => Piece(name, shape, StageMaterials.Deck);

    public SceneObject Piece(string name, Func<Shape> shape, Material material) =>
        Root.AddChild(new SceneObject(name, RendererOf(name, shape, material)));

    /// <summary>Particles that never stop, such as confetti. A burst comes again after each round.</summary>
    public SceneObject Particles(string name, float roundSeconds, params ParticleStyle[] styles) =>
        Root.AddChild(new ParticleEmitter(styles) { Duration = roundSeconds, Loops = true, Prewarms = true }.InScene(name));

    /// <summary>Gathers pieces, so that they move or appear as one. Their positions now count from the group's.</summary>
    public SceneObject Group(string name, params IEnumerable<SceneObject> pieces) =>
        Root.AddChild(new SceneObject(name).With([.. pieces]));

    /// <summary>Adds the world's next step of growth, made of modules from <see cref="Growth"/> that start together.</summary>
    public void Grow(params AnimationModule[] step)
    {
        foreach (var module in step)
            module.m_IsChain = module != step[^1];
        Modules.AddRange(step);
    }

    private MeshRenderer RendererOf(string name, Func<Shape> shape, Material material)
    {
        if (!meshes.TryGetValue(name, out var mesh))
            meshes[name] = mesh = Model.Lazy(name, shape);
        return new MeshRenderer(mesh, material);
    }
}
