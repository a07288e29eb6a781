using Zalvo.UI;

namespace Zalvo.Skill;

/// <summary>Starts the cut-in of a skill, in the style of the rarity of its idol's skin, and lends its clips the close-up camera.</summary>
public sealed class ActiveSkillVFX : Component
{
    public const string k_TriggerPlayRare = "Play_Rare";
    public const string k_TriggerPlayEpic = "Play_Epic";
    public const string k_TriggerPlayLegendary = "Play_Legendary";

    public required Label m_SkillName;
    public required Image m_SkillIcon;
    public required Animator m_EpicActiveSkill;
    public required CameraCloseData m_CameraCloseData;
    public required CameraMain m_CameraMain;

    private static CameraVariable cameraVariable => Bus.Get<CameraVariable>(GlobalVariables.GP_SetCameraPosition);

    public void InitCameraFocus()
    {
        m_CameraMain.SetSkilCameraEnabled(true);
        m_CameraCloseData.SetXFinalLocalPosition(cameraVariable.cameraPosition.localPosition.X);
        m_CameraMain.SetCameraPosition(m_CameraCloseData.FinalCameraPosition);
    }

    public void ResetCameraPosition() => m_CameraMain.SetSkilCameraEnabled(false);

    protected override void OnCreated() => cameraVariable.cameraPosition = m_CameraCloseData.InitialCameraPosition;

    protected override void OnEnabled() => this.Listen<ActiveSkillUsedVariable>(GlobalVariables.IS_TriggerActiveSkillVFX, Play);

    private void Play(ActiveSkillUsedVariable use)
    {
        var rarity = use.stageIdol?.currentSkinData?.rarityData;
        m_SkillName.SetTerm(use.nameTerm);
        m_SkillName.Colour = rarity?.rarityColor ?? Colour.White;
        m_SkillIcon.Sprite = GameManager.instance.activeSkillManager.GetSkillByID(use.id)?.GetPin();

        // Some clip must always play: its end is what applies the skill and frees the others.
        m_EpicActiveSkill.SetTrigger(rarity?.rarityEnum switch
        {
            RarityEnum.legendary => k_TriggerPlayLegendary,
            RarityEnum.epic => k_TriggerPlayEpic,
            _ => k_TriggerPlayRare,
        });
    }
}
