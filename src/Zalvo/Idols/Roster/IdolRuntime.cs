/*
 * Joins an idol's fixed definition with her saved progress, and turns that progress back into a
 * record on request. The constructor restores skins, active skill and traits from the record, and
 * RetrieveSaveData reads the same parts back. Ownership and stage place share one number,
 * idolPosition, which IdolsManager sets as it files her. While she performs, SetStageIdol lends
 * her stage figure to the active skill and the skins, until ClearStageIdol takes it back.
 */
using Zalvo.Pool;
using Zalvo.Skill;

namespace Zalvo.Idols;

/// <summary>One idol's state: whether she is owned and where she stands, her skills and her skins.</summary>
public sealed class IdolRuntime
{
    /// <summary>
    /// The order of these values matters: wasAquired accepts -1 and above, isActive 0 and above.
    /// </summary>
    public const int k_OffStage = -1;
    public const int k_NotBought = -2;

    private int m_LastRandomTriviaIndex;

    public IdolRuntime(GameManager gameManager, IdolData data, IdolSaveData record, ModifiersData modifiers)
    {
        idolData = data;
        idolPosition = record.idolPosition;
        bnAquisitionCost = new BigNumber(data.aquisitionCost);

        idolSkinsRuntime = new IdolSkinRuntime(data);
        foreach (var skin in record.skinsStatus.Where(skin => skin.isAvailable))
            idolSkinsRuntime.SetAvailableToUse(skin.id);
        // The skins she owns are restored first, so that the saved one is put on with their
        // availability already known.
        idolSkinsRuntime.SetSkin(record.currentSkinID);

        activeSkillRuntime = new ActiveSkillRuntime(gameManager, data.activeSkill, modifiers);
        activeSkillRuntime.ApplySaveData(record.activeSkill, gameManager.backendManager.statisticsManager);

        // The saved levels follow this order, so it must be the same on every machine.
        passiveSkillsRuntime =
            [.. data.passiveSkillList.OrderBy(skill => skill.id, StringComparer.Ordinal).Select(skill => new PassiveSkillRuntime(skill))];
        SetPassiveSkillsLevels(record.passiveSkillsLevel);
    }

    public IdolData idolData { get; }
    public ActiveSkillRuntime activeSkillRuntime { get; }
    public PassiveSkillRuntime[] passiveSkillsRuntime { get; }
    public IdolSkinRuntime idolSkinsRuntime { get; }

    /// <summary>Her slot on stage, or <see cref="k_OffStage"/>, or <see cref="k_NotBought"/>.</summary>
    public int idolPosition { get; internal set; }

    public BigNumber bnAquisitionCost { get; }
    public int id => idolData.id;
    public bool wasAquired => idolPosition >= k_OffStage;
    public bool isActive => idolPosition >= 0;

    public IdolSaveData RetrieveSaveData() => new()
    {
        idolID = id,
        idolPosition = idolPosition,
        activeSkill = activeSkillRuntime.RetrieveSaveData(),
        passiveSkillsLevel = GetPassiveSkillsLevels(),
        currentSkinID = idolSkinsRuntime.currentSkinRuntime.idolSkinId,
        skinsStatus =
            [.. idolSkinsRuntime.GetSkins().Select(skin => new SkinSaveData { id = skin.idolSkinId, isAvailable = skin.isAvailable })],
    };

    public int[] GetPassiveSkillsLevels() => [.. passiveSkillsRuntime.Select(skill => skill.level)];

    /// <summary>
    /// Levels are matched by place, and Zip stops at the shorter list. With [3, 1] for three
    /// traits, the first two get 3 and 1 and the third keeps its level, which is 0 while loading.
    /// </summary>
    public void SetPassiveSkillsLevels(int[] levels)
    {
        foreach (var (skill, level) in passiveSkillsRuntime.Zip(levels))
            skill.SetLevel(level);
    }

    public void SetStageIdol(StageIdols stageIdol, SceneObject parent, AnimationClip showTimeClip, PoolManager pool)
    {
        stageIdol.SetUp(parent, showTimeClip, pool);
        activeSkillRuntime.SetStageIdol(stageIdol);
        idolSkinsRuntime.SetStageIdol(stageIdol);
    }

    public void ClearStageIdol()
    {
        idolSkinsRuntime.ClearStageIdol();
        activeSkillRuntime.ClearStageIdol();
    }

    /// <summary>
    /// Does nothing while she has no stage figure.
    /// </summary>
    public void SetIdolsCurrentDance(int musicId) => idolSkinsRuntime.stageIdol?.SetCurrentDanceAnim(musicId);

    /// <summary>A trivia term: any but the last one shown, unless she has no other.</summary>
    public string GetRandomTrivia()
    {
        var terms = idolData.idolHistoryTerms;
        // A step of at least 1 and below the count cannot land on the same term. With 4 terms and
        // the last index 2, steps 1, 2 and 3 give 3, 0 and 1. With a single term the remainder is
        // 0 whatever the step.
        m_LastRandomTriviaIndex = (m_LastRandomTriviaIndex + Rng.Range(1, terms.Length)) % terms.Length;
        return terms[m_LastRandomTriviaIndex];
    }
}
