using Zalvo.Audio;
using Zalvo.Pool;

namespace Zalvo.Level;

/// <summary>Shows the right world, changes it behind a flash, grows it with the player's progress and turns it red for a boss.</summary>
public sealed class LevelArtManager : Component
{
    public required SceneObject m_LevelHolder;

    private readonly Dictionary<string, Material> m_MaterialsDictionary = [];
    private LevelManager m_LevelManager = null!;
    private LevelData m_LevelData = null!;
    private PoolManager m_PoolManager = null!;
    private int m_CurrentFanSkinsInLevel;

    public LevelArt? currentLevelArt { get; private set; }

    private static LevelVariable levelVariable => Bus.Get<LevelVariable>(GlobalVariables.LV_SetLevel);

    private static MilestoneEvolutionVariable milestone =>
        Bus.Get<MilestoneEvolutionVariable>(GlobalVariables.UP_CharmUpgradeMilestoneReached);

    /// <summary>Holds the world that the flash will reveal.</summary>
    private static IntVariable whiteExplosion => Bus.Get<IntVariable>(GlobalVariables.GP_PlayWhiteExplosion);

    private LevelContainer? container => currentLevelArt?.levelContainer;

    public void Init(LevelManager levelManager, LevelData levelData) =>
        (m_LevelManager, m_LevelData, m_PoolManager) = (levelManager, levelData, GameManager.instance.poolManager);

    public void SetLevelArt(int levelArtId)
    {
        currentLevelArt?.Unload(m_PoolManager);
        m_CurrentFanSkinsInLevel = 0;
        var art = currentLevelArt = ArtOf(levelArtId);
        SoundEvents.Post(art.playAudioEvent);

        art.SetLevelContainer(m_PoolManager, m_LevelHolder);
        if (levelVariable.isBossLevel)
            SetOnNightMode();
        else
            SetOffNightMode();

        Bus.Get<LevelArtVariable>(GlobalVariables.LV_LevelArtUpdate).value = art;
        Bus.Raise(GlobalVariables.LV_LevelArtUpdate);
    }

    public void SetWorld(int worldId) => CallTransitionToWorld(Math.Min(worldId, m_LevelData.levelArt.Length - 1));

    /// <summary>Only starts the flash, whose animation asks for the new art once the screen is white.</summary>
    public void CallTransitionToWorld(int worldId)
    {
        Bus.Raise(GlobalVariables.GP_PlayWhiteExplosion, worldId);
        m_LevelData.sfxSetLevelArt.Post();
    }

    public void SetLevelVariable(LevelVariable message) => message.currentMusicID = currentLevelArt?.levelMusicID ?? 0;

    public void PrestigeReset()
    {
        whiteExplosion.value = 0;
        currentLevelArt?.Unload(m_PoolManager);
    }

    /// <summary>The one copy that all materials of this name share, and that may be changed freely.</summary>
    public Material GetMaterial(Material material)
    {
        if (!m_MaterialsDictionary.TryGetValue(material.Name, out var shared))
            m_MaterialsDictionary[material.Name] = shared = material.Clone();
        return shared;
    }

    /// <summary>Until the world's limit is reached, half of the draws give one of its own looks.</summary>
    public Mesh GetRandomFanSkin(LevelArt level)
    {
        var usual = Rng.Pick(m_LevelData.fanDefaultSkins);
        if (m_CurrentFanSkinsInLevel >= level.limitFanSkinsInLevel || level.fanSkins.Length == 0)
            return usual;

        var draw = Rng.Range(-level.fanSkins.Length, level.fanSkins.Length);
        if (draw < 0)
            return usual;

        m_CurrentFanSkinsInLevel++;
        return level.fanSkins[draw];
    }

    public Mesh GetCurrentLevelRandomFanSkin() => GetRandomFanSkin(currentLevelArt ?? m_LevelData.levelArt[0]);

    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.LV_SetNextLevelArt, ChangeLevelArt);
        this.Listen(GlobalVariables.ST_ShowTimeEntered, SetShowTimeLevelArt);
        this.Listen(GlobalVariables.LV_SetLevel, OnLevelSet);
        this.Listen(GlobalVariables.UI_AllMenusClosed, AllMenusClosed);
        this.Listen(GlobalVariables.LV_SetOnNightMode, SetOnNightMode);
        this.Listen(GlobalVariables.LV_SetOffNightMode, SetOffNightMode);
    }

    // An id past the list keeps the world on show. At start-up and after show time there is none to keep.
    private LevelArt ArtOf(int id) => id < 0
        ? m_LevelData.showTimeLevelArt
        : m_LevelData.levelArt.ElementAtOrDefault(id) ?? (currentLevelArt is { id: >= 0 } shown ? shown : m_LevelData.levelArt[^1]);

    private void ChangeLevelArt()
    {
        SetLevelArt(whiteExplosion.value);
        AllMenusClosed();
    }

    private void SetShowTimeLevelArt() => CallTransitionToWorld(LevelArt.k_ShowTimeId);

    // A boss turns a world red; the show's tunnel of stars is no world, and keeps its colours even for a show in a fight.
    private void SetOnNightMode()
    {
        if (currentLevelArt?.id != LevelArt.k_ShowTimeId)
            container?.OnEnterBoss(m_LevelData.bossEnvironmentVisualData);
    }

    private void SetOffNightMode() => container?.OnLeaveBoss();

    private void OnLevelSet()
    {
        var level = levelVariable;
        if (level.isBossLevel)
        {
            // A save made in a boss fight has had no earlier level to grow its world on.
            if (level.comingFromSave)
                UpdateArtEvolution(setInstantly: true);
            SetOnNightMode();
            return;
        }

        if (level.comingFromBoss || level.lostToBoss)
            SetOffNightMode();

        // A save made on a visit to an earlier world must show that world grown, too.
        if (level.comingFromSave || milestone.evaluatedWorld == m_LevelManager.currentWorldId)
            UpdateArtEvolution(level.comingFromSave);
    }

    private void AllMenusClosed()
    {
        if (container is not null && !levelVariable.isBossLevel)
            UpdateArtEvolution(setInstantly: false);
    }

    private void UpdateArtEvolution(bool setInstantly)
    {
        milestone.SetLevel(levelVariable.level);
        if (milestone.evaluatedWorld != m_LevelManager.currentWorldId)
            container?.ActivateModules(1, instantly: true);
        else if (levelVariable.level > 1)
            container?.ActivateModules(milestone.milestonePercent, setInstantly);
    }
}
