/*
 * Carries one pooled character through her time on stage. SetUp resets what an earlier use may
 * have changed and puts her in her place; Clear ends a running cut-in and hands her back to the
 * pool. In between, bus events set her idle and pose states, and SetVFX and EndVFX move her mesh
 * between the stage layer and the cut-in layer. m_IsActiveSkillVFXOn remembers which of the two
 * she is on.
 */
using Zalvo.Pool;

namespace Zalvo.Idols;

/// <summary>
/// The pooled character of one idol on stage. She wears a skin, dances, and steps into the close-up for her skill's cut-in.
/// </summary>
public sealed class StageIdols : Component
{
    public const int k_StageLayer = 11;
    public const int k_CutInLayer = 17;

    public required CharacterAnimation m_CharacterAnimation;
    public required CharactersSkinApplier m_CharactersSkinApplier;
    public required SceneObject m_CharacterMesh;
    public required Renderer m_BlobShadow;
    public bool m_DisableShadowOnShowtime;

    private PoolManager? m_PoolManager;
    private bool m_IsActiveSkillVFXOn;

    public IdolSkinData? currentSkinData { get; private set; }

    public void SetUp(SceneObject parent, AnimationClip showTimeClip, PoolManager pool)
    {
        m_PoolManager = pool;
        m_CharacterAnimation.SetClip(showTimeClip);
        m_CharacterAnimation.SetIdleState(false);
        m_CharacterAnimation.SetPoseState(false);
        // Brings back a shadow that level art with a negative id may have hidden.
        m_BlobShadow.Enabled = true;
        SetParent(parent);
    }

    public void SetParent(SceneObject parent)
    {
        // Comes before the early return, because CharactersManager.ClearStage switches places off
        // and this one may still be her parent.
        parent.Active = true;
        if (Owner.Parent == parent)
            return;

        // The local transform is reset only on a change of parent, so that she stands exactly on
        // the new place.
        Owner.SetParent(parent);
        (Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    public void SetSkin(IdolSkinData skin)
    {
        currentSkinData = skin;
        m_CharactersSkinApplier.ApplySkin(skin);
    }

    public void SetCurrentDanceAnim(int musicId) => m_CharacterAnimation.SetCurrentDanceAnim(musicId);

    public void SetVFX()
    {
        if (m_IsActiveSkillVFXOn)
            return;

        ShowInCutIn(true);
        // Changes only X in the pose held on the bus, using her world position; the pose's height,
        // depth, rotation and size stay.
        Bus.Get<CameraVariable>(GlobalVariables.GP_SetCameraPosition).SetXPosition(Owner.Position.X);
    }

    public void EndVFX()
    {
        // The end event reaches each listening idol, not just the one in the close-up. Without
        // this check, the others would have their pose state switched off too.
        if (m_IsActiveSkillVFXOn)
            ShowInCutIn(false);
    }

    /// <summary>Returns her to the pool, where she would not hear the end of a cut-in that is still playing.</summary>
    public void Clear()
    {
        EndVFX();
        m_PoolManager?.Return(Owner);
    }

    protected override void OnEnabled()
    {
        this.Listen<BoolVariable>(GlobalVariables.ID_SetIdolAnimation, idle => m_CharacterAnimation.SetIdleState(idle.m_Value));
        this.Listen<BoolVariable>(GlobalVariables.ID_SetIdolPoseState, posing => m_CharacterAnimation.SetPoseState(posing.m_Value));
        this.Listen(GlobalVariables.IS_ActiveSkillVFXEnded, EndVFX);
        if (m_DisableShadowOnShowtime)
            this.Listen<LevelArtVariable>(GlobalVariables.LV_LevelArtUpdate, art => m_BlobShadow.Enabled = art.value.id >= 0);
    }

    private void ShowInCutIn(bool shown)
    {
        m_IsActiveSkillVFXOn = shown;
        m_CharacterMesh.SetLayerOfTree(shown ? k_CutInLayer : k_StageLayer);
        m_CharacterAnimation.SetPoseState(shown);
    }
}
