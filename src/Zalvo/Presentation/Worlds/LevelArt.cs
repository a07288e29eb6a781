/*
 * Pairs a world's authored settings with the pooled container that shows it. LevelData numbers
 * each art through SetID. LevelArtManager then calls Unload on the old art before
 * SetLevelContainer on the next.
 */
using Zalvo.Pool;

namespace Zalvo.Level;

/// <summary>One world's stage: the container that is taken from the pool to show it, its music, and its own looks for the crowd.</summary>
public sealed class LevelArt
{
    public const int k_ShowTimeId = -1;

    public required string m_Name;
    public required Template m_LevelContainerPrefab;
    public required int m_LevelMusicID;
    public int m_LimitFanSkinsInLevel = 6;
    public Mesh[] m_FanSkins = [];
    public required string m_PlayAudioEvent;

    public int id { get; private set; }
    public LevelContainer? levelContainer { get; private set; }

    public int levelMusicID => m_LevelMusicID;
    public int limitFanSkinsInLevel => m_LimitFanSkinsInLevel;
    public Mesh[] fanSkins => m_FanSkins;
    public string playAudioEvent => m_PlayAudioEvent;

    public void SetID(int newId) => id = newId;

    public void SetLevelContainer(PoolManager poolManager, SceneObject parent)
    {
        // The pool is asked by the prefab's name; without a container the art has no scenery to
        // show.
        levelContainer = poolManager.Request<LevelContainer>(m_LevelContainerPrefab.Name, parent);
        levelContainer?.Setup();
    }

    public void Unload(PoolManager poolManager)
    {
        if (levelContainer is not null)
            poolManager.Return(levelContainer.Owner);
        // Clearing this makes a second Unload do nothing, as when SetLevelArt follows a prestige
        // reset.
        levelContainer = null;
    }
}
