using Zalvo.Idols;

namespace Zalvo.Content.Characters;

/// <summary>The 3D side of the idols' catalogue: by an idol's key her character and clip, by a skin's id its mesh and face.</summary>
internal static class IdolModels
{
    public static Template Template(string key) => new($"Idol_{key}", () => BuildCharacter(IdolDesigns.Of(key)));

    public static AnimationClip ShowTimeClip(string key) => IdolDesigns.Of(key).ShowTime.ToClip(IdolFigure.PuppetPath);

    public static Mesh SkinMesh(string skinId) => IdolDesigns.Wearing(skinId).Skins[skinId];

    public static Texture Eyes(string skinId) => IdolDesigns.Wearing(skinId).Eyes;

    public static Texture Mouth(string skinId) => IdolDesigns.Wearing(skinId).Mouth;

    /// <summary>Gives a figure what it needs to be dressed and to dance.</summary>
    public static CharactersSkinApplier Animate(IdolFigure figure, CharacterAnimation animation)
    {
        figure.Root.Add(animation.m_Animator);
        figure.Root.Add(animation);
        return figure.Root.Add(new CharactersSkinApplier { m_SkinnedMeshRenderer = figure.Body, m_FaceMaterial = figure.Face.Material });
    }

    private static SceneObject BuildCharacter(IdolDesign design)
    {
        var figure = new IdolFigure(onStage: true, quirk: IdolDesigns.QuirkOf(design));
        var animation = IdolAnimators.OnStage(design);
        var character = new SceneObject("Character", new StageIdols
        {
            m_CharacterAnimation = animation,
            m_CharactersSkinApplier = Animate(figure, animation),
            m_CharacterMesh = figure.Body.Owner,
            m_BlobShadow = figure.Shadow,
            m_DisableShadowOnShowtime = true,
        }).With(figure.Root);
        character.SetLayerOfTree(StageIdols.k_StageLayer);
        return character;
    }
}
