using Zalvo.Tween;

namespace Zalvo.UI;

/// <summary>The parts of a popup that only dress it: its picture, flare, sparkles, explosion and colours.</summary>
public sealed class PopUpDecorations : Component
{
    public required Image m_Image;

    /// <summary>The target of the description's loop clip.</summary>
    public required UiRect m_ImageRT;

    /// <summary>Holds the picture and what is behind it; hidden when there is no picture.</summary>
    public required SceneObject m_PictureArea;
    public required Image m_ImageBG;
    public required Image m_ImageFlare;
    public required SceneObject m_GoFlare;
    public required SceneObject m_GoParticle;
    public required SceneObject m_ExplosionParent;
    public required Material m_HighlightMaterial;
    public required TweenAnimator m_TweenFlare;

    private Colour m_DefaultBgColor;
    private Colour m_DefaultFlareColor;
    private SceneObject? m_CurrentParticle;

    public void Show(PopUpData data)
    {
        // A popup that replaces another must not inherit its effects, nor the pose in which its loop stopped.
        Stop();
        (m_ImageRT.AnchoredPosition, m_ImageRT.Owner.LocalScale, m_ImageRT.Owner.LocalEuler) = (default, Vector3.One, default);

        (m_Image.Sprite, m_Image.Texture) = (data.sprite, data.renderTexture);
        m_Image.Material = data.useHighlight ? m_HighlightMaterial : null;
        m_PictureArea.Active = data.sprite is not null || data.renderTexture is not null;
        (m_GoFlare.Active, m_GoParticle.Active) = (data.useFlare, data.useParticle);
        m_ImageFlare.Colour = data.useFlareColor ? data.flareColor : m_DefaultFlareColor;
        m_ImageBG.Colour = data.useBgColor ? data.bgColor : m_DefaultBgColor;
        if (data.explosionPrefab is { } explosion)
            Explode(explosion);
    }

    public void Animate(PopUpData data, bool withFlare)
    {
        data.transformTweenClip?.Play(m_ImageRT);
        if (withFlare)
            m_TweenFlare.Play();
    }

    public void Stop()
    {
        Tweens.Kill(m_ImageRT.Owner);
        m_TweenFlare.Stop(callEvent: true);

        // An explosion that ended has gone back by itself, and may be in use elsewhere by now.
        if (m_CurrentParticle is { Active: true } explosion && explosion.Parent == m_ExplosionParent)
            GameManager.instance.poolManager.Return(explosion, changeParent: true);
        m_CurrentParticle = null;
    }

    protected override void OnCreated() => (m_DefaultBgColor, m_DefaultFlareColor) = (m_ImageBG.Colour, m_ImageFlare.Colour);

    private void Explode(Template template)
    {
        m_CurrentParticle = GameManager.instance.poolManager.Request(template.Name);
        if (m_CurrentParticle is not { } explosion)
            return;

        explosion.SetParent(m_ExplosionParent);
        (explosion.LocalPosition, explosion.LocalScale, explosion.LocalEuler) = (default, Vector3.One, default);
    }
}
