/*
 * Shows one runtime mission and lets the player collect its prize. Setup binds the card to a
 * mission and can be called again to turn it to another, while Refresh redraws the texts, buttons
 * and progress of the mission it already holds. ReclaimPrize asks the missions manager to pay,
 * then tells the canvas that this card was collected. Setup must come first, as everything else
 * reads runtimeMission.
 */
using Zalvo.UI;

namespace Zalvo.Missions;

/// <summary>The card of one objective type: its next uncollected mission, with the progress and the prize.</summary>
public sealed class MissionCard : UiElement
{
    public required Image m_Sprite;
    public required Image m_Icon;
    public required Label m_TxtTitle;
    public required Slider m_LevelBar;
    public required Label m_ProgressValueStart;
    public required Label m_ProgressValueEnd;
    public required SceneObject m_ButtonBlocked;
    public required SceneObject m_ButtonBuy;
    public required SceneObject m_Highlight;
    public required Label m_TxtPrize;
    public required UiRect m_CollectParticlePosition;
    public required NamingGuidelineApplier m_NamingGuidelineApplier;

    private MissionsCanvas m_MissionsCanvas = null!;

    /// <summary>The card turned to another mission.</summary>
    public event Action? Turned;

    /// <summary>
    /// Null until Setup has run, so canBeReclaimed must not be read before then.
    /// </summary>
    public RuntimeMission runtimeMission { get; private set; } = null!;
    public bool canBeReclaimed => runtimeMission.canBeReclaimed;

    public void Setup(MissionsCanvas canvas, RuntimeMission runtime)
    {
        (m_MissionsCanvas, runtimeMission) = (canvas, runtime);
        m_NamingGuidelineApplier.ApplyNaming(runtime.mission.id);
        m_Sprite.Colour = runtime.mission.cardColor;
        m_Icon.Sprite = runtime.mission.icon;
        Refresh();
        // Raised after Refresh, so listeners find the card already showing the new mission.
        Turned?.Invoke();
    }

    public void Refresh()
    {
        var mission = runtimeMission.mission;
        m_TxtTitle.SetTerm(mission.description, ("0", runtimeMission.Format(mission.bnObjectiveValue)));
        m_TxtPrize.Text = MissionsManager.GetMissionPrizeValue(mission).ToString();
        // Exactly one of the two buttons is up at a time, and the highlight goes with the one that
        // collects.
        m_ButtonBlocked.Active = !canBeReclaimed;
        m_ButtonBuy.Active = m_Highlight.Active = canBeReclaimed;
        RefreshProgress();
    }

    /// <summary>
    /// The particles start first, while the card still stands for the finished mission. The reward
    /// is then given by id, and the canvas hears of it last, with the objective type.
    /// </summary>
    public void ReclaimPrize()
    {
        m_MissionsCanvas.SpawnReclaimParticle(m_CollectParticlePosition);
        GameManager.instance.missionsManager.GiveMissionReward(runtimeMission.mission.id);
        m_MissionsCanvas.CardCollected(this, runtimeMission.mission.objectiveType);
    }

    private void RefreshProgress()
    {
        m_LevelBar.Value = runtimeMission.objectivePercAchieved;
        // Once the goal is reached the target itself is shown, so 130 of 100 reads as 100/100
        // rather than running past the end.
        m_ProgressValueStart.Text =
            runtimeMission.reached ? runtimeMission.objectiveValueString : runtimeMission.objectiveValueCurrentString;
        m_ProgressValueEnd.Text = $"/{runtimeMission.objectiveValueString}";
    }
}
