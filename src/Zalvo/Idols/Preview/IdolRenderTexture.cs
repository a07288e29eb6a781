using Zalvo.Idols;

namespace Zalvo.UI;

/// <summary>The preview of the idol whom the menus show, dancing her show-time clip in her own skin or in one being looked at.</summary>
public sealed class IdolRenderTexture : TurningPreview
{
    public required CharacterAnimation m_CharacterAnimation;
    public required CharactersSkinApplier m_SkinApplier;

    private static IdolRuntime? currentIdol => Bus.Get<TeamBarVariable>(GlobalVariables.UI_IdolTeamBar).currentIdol;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        this.Listen<BoolVariable>(GlobalVariables.UI_UpdateIdolRenderTexture, changed =>
            Show(currentIdol?.idolSkinsRuntime.currentSkinRuntime.idolSkinData, restart: changed.m_Value));
        this.Listen<IdolSkinDataVariable>(GlobalVariables.UI_UpdateIdolRenderTextureSkin, looked => Show(looked.skinData, restart: true));
        this.Listen(GlobalVariables.UI_ReplayIdolPose, m_CharacterAnimation.Replay);
    }

    private void Show(IdolSkinData? skin, bool restart)
    {
        if (currentIdol is not { } idol)
            return;

        if (restart)
            m_CharacterAnimation.SetClip(idol.idolData.animationClip);
        m_SkinApplier.ApplySkin(skin);
    }
}
