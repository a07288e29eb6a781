/*
 * Submits one quad instance to the camera view for each living particle, shaped by its style,
 * turned by the camera and placed through the owner's world matrix. Materials come from a static
 * cache that all renderers share.
 */
namespace Zalvo.Engine.Particles;

/// <summary>Shows an emitter's particles in the scene, each turned to the camera.</summary>
public sealed class ParticleRenderer(ParticleEmitter emitter) : Renderer
{
    // Shared, so that all particles of one picture take one draw call.
    private static readonly Dictionary<(Sprite? Sprite, bool Additive), Material> k_Materials = [];

    internal override IEnumerable<Material> MaterialsInUse => emitter.Streams.Select(stream => MaterialOf(stream.Style));

    protected internal override void Submit(CameraView view)
    {
        if (!emitter.IsPlaying)
            return;

        var world = Owner.WorldMatrix;
        // Only the owner's height scale reaches the quad's size, made positive so that a mirrored
        // owner does not flip the picture. The owner's rotation is left out, as it moves particles
        // without turning them.
        var toCamera = Matrix4x4.CreateScale(Math.Abs(Owner.Scale.Y)) * Matrix4x4.CreateFromQuaternion(view.Rotation);
        foreach (var stream in emitter.Streams)
        {
            var material = MaterialOf(stream.Style);
            foreach (ref readonly var particle in stream.Particles)
            {
                var matrix = new Matrix4x4(particle.ShapeNow(stream.Style)) * toCamera;
                matrix.Translation = Vector3.Transform(particle.Position, world);
                view.Add(Mesh.Quad, material, new MeshInstance(matrix, particle.ColourNow(stream.Style)));
            }
        }
    }

    private static Material MaterialOf(ParticleStyle style)
    {
        // Styles without a sprite share an entry too, since a null inside the tuple key is
        // allowed.
        if (k_Materials.TryGetValue((style.Sprite, style.Additive), out var material))
            return material;

        return k_Materials[(style.Sprite, style.Additive)] = new Material("unlit")
        {
            Blend = style.Additive ? BlendMode.Additive : BlendMode.Alpha,
            Cull = CullMode.None,
            Queue = Material.ParticleQueue,
            ["_Texture"] = style.Sprite?.SmallTexture,
        };
    }
}
