/*
 * Takes a comeback from the request to the reset, with bus messages linking the steps. Confirming
 * the pop-up raises PR_StartPrestigeFlow, which counts the comeback, freezes the game and raises
 * either the visual flow or, with cutscenes skipped, the reset call. PR_PrestigeLoadDone then
 * brings ExecutePrestigeCall, which announces the reset with its points and asks for a save.
 * isUnderWay spans the two halves and keeps either from running twice. Init has to come before a
 * flow starts, because both halves use the game manager.
 */
using Zalvo.Level;
using Zalvo.Skill;

namespace Zalvo.Prestige;

/// <summary>Decides when a comeback is open and what it gives, hands it to the presentation, and announces the reset.</summary>
public sealed class PrestigeManager : Component
{
    private const int k_ShortestReportedSeconds = 5;

    public required PrestigeData m_PrestigeData;

    private GameManager m_GameManager = null!;
    private LevelManager? m_LevelManager;
    private float m_PassiveSkillResetBuff = 1;

    public int qtdPrestigeExecuted { get; private set; }

    /// <summary>The smallest date until there has been a comeback since the game started.</summary>
    public DateTime timeLastPrestigeExecuted { get; private set; }

    /// <summary>A comeback is counted and its group may have left, but the run is not reset yet: no state to be saved.</summary>
    public bool isUnderWay { get; private set; }

    /// <summary>
    /// Strictly above: with a threshold of 40, level 40 is still closed and 41 opens it.
    /// </summary>
    public bool prestigeIsAvailable => currentLevel > currentPrestigeLevel;
    public bool firstPrestigeAvailable => currentLevel > firstPrestigeLevel;
    /// <summary>
    /// With three levels tuned, five comebacks done still give index 2, the last.
    /// </summary>
    public int currentPrestigeIndex => Math.Min(qtdPrestigeExecuted, m_PrestigeData.lastPrestigeLevelIndex);
    public int currentPrestigeLevel => m_PrestigeData.PrestigeLevel(currentPrestigeIndex);
    public int firstPrestigeLevel => m_PrestigeData.PrestigeLevel(0);
    public float prestigeMoneyGainMultiplier => m_PrestigeData.prestigeMoneyGainMultiplier;
    /// <summary>
    /// A negative pending value means that the points come from the level; outside a comeback it
    /// counts as 0 here.
    /// </summary>
    public BigNumber bnPrestigePointsAfterPrestige => lifetimePoints + (isUnderWay ? pointsDue : Math.Max(pendingPoints.value, 0));

    public int timeElapsedSinceLastComebackInSeconds
    {
        get
        {
            if (timeLastPrestigeExecuted == DateTime.MinValue)
                return 0;

            var seconds = (int)(m_GameManager.now - timeLastPrestigeExecuted).TotalSeconds;
            // A clock set back gives negative seconds, which also end up as 0.
            return seconds < k_ShortestReportedSeconds ? 0 : seconds;
        }
    }

    private static BigNumber lifetimePoints => Bus.Get<BigNumberVariable>(GlobalVariables.CR_LifetimePrestigePoints).value;
    private static IntVariable pendingPoints => Bus.Get<IntVariable>(GlobalVariables.PR_PrestigeResetExecuted);
    private int currentLevel => m_LevelManager?.currentLevel ?? 1;

    // The shop's comeback brings its own amount.
    private int pointsDue => pendingPoints.value < 0 ? GetPrestigePointsToGive() : pendingPoints.value;

    public void Init(GameManager gameManager, LevelManager levelManager, PrestigeSaveData record)
    {
        m_GameManager = gameManager;
        m_LevelManager = levelManager;
        qtdPrestigeExecuted = Math.Max(record.totalExecutedPrestige, 0);
        gameManager.saveManager.Closing += FinishAtOnce;
    }

    /// <summary>
    /// Rounds up: a buff of 1.25 at level 30 gives 37.5, so 38 points.
    /// </summary>
    public int GetPrestigePointsToGive() => (int)MathF.Ceiling(m_PassiveSkillResetBuff * currentLevel);

    /// <summary>
    /// The added 1 leaves money unchanged at zero points; at 0.5 a point, 4 points give a factor of
    /// 3.
    /// </summary>
    public BigNumber GetMoneyFactor(BigNumber bnLifetimePoints) => (bnLifetimePoints * prestigeMoneyGainMultiplier) + 1;

    /// <summary>The money factor as it would stand after a comeback now.</summary>
    public BigNumber GetPreviewPrestigeMultiplier() => GetMoneyFactor(lifetimePoints + GetPrestigePointsToGive());

    protected override void OnEnabled()
    {
        pendingPoints.SetUsed();
        this.Listen(GlobalVariables.UI_PrestigeReset, ShowConfirmation);
        this.Listen(GlobalVariables.PR_StartPrestigeFlow, StartPrestigeFlow);
        this.Listen(GlobalVariables.PR_PrestigeLoadDone, ExecutePrestigeCall);
        this.Listen<ModifiersData>(
            GlobalVariables.IS_ModifiersUpdated, table => m_PassiveSkillResetBuff = table.GetValue(PassiveEffect.improvePrestigeReset));
    }

    private static void Confirm()
    {
        Bus.Raise(GlobalVariables.GM_CloseMenu);
        Bus.Raise(GlobalVariables.PR_StartPrestigeFlow);
    }

    /// <summary>Carries out a comeback whose presentation is still playing, for the last save of a game that is closing.</summary>
    private void FinishAtOnce()
    {
        if (isUnderWay)
            Bus.Raise(GlobalVariables.PR_PrestigeLoadDone);
    }

    private void ShowConfirmation()
    {
        var preset = m_PrestigeData.confirmPopUp;
        new PopUpData(preset).WithConfirm(Confirm, preset.confirmTerm).WithCancel(null, preset.cancelTerm).Show();
    }

    private void StartPrestigeFlow()
    {
        if (isUnderWay)
            return;

        isUnderWay = true;
        // The count rises before the reset, so currentPrestigeLevel may already be the next
        // threshold while the presentation plays. The points depend on level and buff, not on the
        // count.
        qtdPrestigeExecuted++;
        m_GameManager.SetIgnorePause(true);
        m_GameManager.FreezeGame(true);
        Bus.Raise(GlobalVariables.GM_CloseMenu);
        Bus.Raise(GlobalVariables.PR_InformPrestigeResult, qtdPrestigeExecuted);
        var skip = m_GameManager.gameStateConfig.skipCutscenes;
        Bus.Raise(skip ? GlobalVariables.PR_PrestigeResetCalled : GlobalVariables.PR_StartPrestigeVisualFlow);
    }

    private void ExecutePrestigeCall()
    {
        // FinishAtOnce may raise this message while the presentation is still playing; a later one
        // finds the flag down and pays nothing.
        if (!isUnderWay)
            return;

        timeLastPrestigeExecuted = m_GameManager.now;
        Bus.Raise(GlobalVariables.PR_PrestigeResetExecuted, pointsDue);
        // Falls after the announcement but before the save request, which would otherwise meet a
        // comeback still marked as unfinished.
        isUnderWay = false;
        Bus.Raise(GlobalVariables.GM_RequestSave);
    }
}
