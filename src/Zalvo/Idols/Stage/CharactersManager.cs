/*
 * Tracks the idols that have a character on stage and passes dance changes on to them. A newly
 * chosen group clears the stage and fills it again, while a level art update stores its music ID
 * and sends it to those present. The stored ID lets later arrivals join the current dance. Init
 * has to supply the pool first, as SetStage does nothing without it.
 */
using Zalvo.Idols;
using Zalvo.Pool;

namespace Zalvo.Art;

/// <summary>Puts the group's characters on stage, and has them dance to the current world's music.</summary>
public sealed class CharactersManager : Component
{
    public required CharactersHolder m_CharactersHolder;

    private const int k_FirstMusicID = 1;

    private readonly List<IdolRuntime> m_IdolsRuntime = [];
    private int m_CurrentMusicID = k_FirstMusicID;
    private PoolManager? m_PoolManager;

    public void Init(PoolManager pool) => (m_PoolManager, m_CurrentMusicID) = (pool, k_FirstMusicID);

    public void SetStage(IdolRuntime[] selectedIdols)
    {
        if (m_PoolManager is null)
            return;

        // Fills positions, which the loop indexes by idolPosition, so it has to run first and
        // needs a layout with exactly as many places as there are idols.
        m_CharactersHolder.UpdateLayout(selectedIdols.Length);
        foreach (var idol in selectedIdols)
        {
            // An idol without a character stays out of m_IdolsRuntime, and so is neither told to
            // dance nor cleared.
            if (m_PoolManager.Request<StageIdols>(idol.idolData.m_Prefab.Name) is not { } character)
                continue;

            idol.SetStageIdol(character, m_CharactersHolder.positions[idol.idolPosition], idol.idolData.animationClip, m_PoolManager);
            m_IdolsRuntime.Add(idol);
        }

        if (m_CurrentMusicID >= 0)
            SetClipToIdols(m_CurrentMusicID);
    }

    public void ClearStage()
    {
        foreach (var idol in m_IdolsRuntime)
            idol.ClearStageIdol();
        // These are still the old group's places, since UpdateLayout replaces positions only in
        // the SetStage that follows.
        foreach (var position in m_CharactersHolder.positions)
            position.Active = false;
        m_IdolsRuntime.Clear();
    }

    public void SetClipToIdols(int musicId)
    {
        foreach (var idol in m_IdolsRuntime)
            idol.SetIdolsCurrentDance(musicId);
    }

    public void PrestigeReset() => ClearStage();

    protected override void OnEnabled()
    {
        this.Listen<IdolsListVariable>(GlobalVariables.GP_ChooseIdol, RefreshStage);
        this.Listen<LevelArtVariable>(GlobalVariables.LV_LevelArtUpdate, OnLevelArtUpdate);
    }

    private void RefreshStage(IdolsListVariable group)
    {
        ClearStage();
        SetStage(group.value);
    }

    private void OnLevelArtUpdate(LevelArtVariable art)
    {
        m_CurrentMusicID = art.value.levelMusicID;
        SetClipToIdols(m_CurrentMusicID);
    }
}
