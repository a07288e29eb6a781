/*
 * Holds what is fixed about an idol, while IdolRuntime holds what changes in play. The fields are
 * filled in on the asset and read through the properties below. InitializeSaveData supplies the
 * record from which IdolsManager builds an idol who has no saved one.
 */
using Zalvo.Skill;

namespace Zalvo.Idols;

/// <summary>The definition of one idol.</summary>
public sealed class IdolData : DataAsset
{
    public required string m_IdolNameTerm;
    public required string m_IdolTraitTerm;
    /// <summary>
    /// Needs at least one entry, because IdolRuntime.GetRandomTrivia takes a remainder by their
    /// number.
    /// </summary>
    public required string[] m_IdolHistoryTerms;

    /// <summary>The key of her save record: it must never change.</summary>
    public required int m_ID;

    public bool m_StartAvaiable;
    /// <summary>
    /// Also sets her place in the roster: IdolsManager sorts everyone outside the group by it.
    /// </summary>
    public required int m_PretigeCost;
    public required ActiveSkillData m_ActiveSkill;
    public required PassiveSkillData[] m_PassiveSkillList;
    public required Sprite m_PinSprite;

    /// <summary>Her skill's card keeps its colours while the double effect is armed.</summary>
    public bool m_DontChangeColor;

    public required Template m_Prefab;
    public required AnimationClip m_AnimationClip;
    public required IdolSkinData m_DefaultSkin;
    public required IdolSkinData[] m_IdolSkinDatas;

    public string nameTerm => m_IdolNameTerm;
    public string traitTerm => m_IdolTraitTerm;
    public string[] idolHistoryTerms => m_IdolHistoryTerms;
    public int id => m_ID;
    public bool startAvaiable => m_StartAvaiable;
    public int aquisitionCost => m_PretigeCost;
    public ActiveSkillData activeSkill => m_ActiveSkill;
    public PassiveSkillData[] passiveSkillList => m_PassiveSkillList;
    public Sprite pinSprite => m_PinSprite;
    public bool dontChangeColor => m_DontChangeColor;
    public AnimationClip animationClip => m_AnimationClip;
    public IdolSkinData idolDefaultSkin => m_DefaultSkin;
    public IdolSkinData[] idolSkinDatas => m_IdolSkinDatas;

    /// <summary>
    /// Each starting idol gets position 0, which only marks her as on stage; IdolsManager then
    /// hands out the real slots in filing order. Trait levels start at 0, one for each trait.
    /// </summary>
    public IdolSaveData InitializeSaveData(DateTime now) => new()
    {
        idolID = m_ID,
        idolPosition = startAvaiable ? 0 : IdolRuntime.k_NotBought,
        activeSkill = ActiveSkillData.InitializeSaveData(now),
        passiveSkillsLevel = new int[m_PassiveSkillList.Length],
        currentSkinID = m_DefaultSkin.simpleID,
    };
}
