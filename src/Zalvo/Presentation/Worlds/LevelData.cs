using Zalvo.Audio;
using Zalvo.Visual;

namespace Zalvo.Level;

/// <summary>All the stage art: the worlds in order, the show-time stage, the crowd's usual looks and the look of a boss fight.</summary>
public sealed class LevelData : DataAsset
{
    public required LevelArt m_ShowTimeLevelArt;
    public required Mesh[] m_FanDefaultSkins;
    public required EnvironmentVisualData m_BossEnvironmentVisualData;
    public AudioEventsEnum m_SfxSetLevelArt = AudioEventsEnum.transition_scenario;
    public required LevelArt[] m_LevelArt;

    public LevelArt[] levelArt => m_LevelArt;
    public LevelArt showTimeLevelArt => m_ShowTimeLevelArt;
    public Mesh[] fanDefaultSkins => m_FanDefaultSkins;
    public EnvironmentVisualData bossEnvironmentVisualData => m_BossEnvironmentVisualData;
    public AudioEventsEnum sfxSetLevelArt => m_SfxSetLevelArt;

    public void Init()
    {
        m_ShowTimeLevelArt.SetID(LevelArt.k_ShowTimeId);
        foreach (var (index, art) in m_LevelArt.Index())
            art.SetID(index);
    }
}
