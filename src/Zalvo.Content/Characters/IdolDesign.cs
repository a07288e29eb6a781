using Zalvo.Content.Characters.Dances;
using Zalvo.Content.Modelling;
using Zalvo.Idols.Dancing;

namespace Zalvo.Content.Characters;

/// <summary>All that is authored of one idol in 3D: her face, her own pose, and a mesh for each of her skins.</summary>
internal sealed class IdolDesign(string key, Move signature, params (string Name, Func<Shape> Build)[] looks)
{
    public string Key => key;

    public Texture Eyes { get; } = Sprite.Load($"faces/{key}_eyes").ToTexture(512, 960);

    public Texture Mouth { get; } = Sprite.Load($"faces/{key}_mouth").ToTexture(512, 128);

    public Choreography SkillPose { get; } = Repertoire.SkillPose(signature);

    public Choreography ShowTime { get; } = Repertoire.ShowTime(signature);

    /// <summary>By skin id.</summary>
    public IReadOnlyDictionary<string, Mesh> Skins { get; } =
        looks.Select(look => Skinned($"{key}_{look.Name}", look.Build)).ToDictionary(mesh => mesh.Name);

    private static Mesh Skinned(string name, Func<Shape> build)
    {
        var skin = Model.Inked(name, build, [.. Enum.GetValues<Bone>().Select(Skeleton.JointOf)]);
        skin.FromFront = FrontView.Of(name, () => skin.Geometry);
        return skin;
    }
}
