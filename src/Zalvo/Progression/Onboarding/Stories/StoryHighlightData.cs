using Zalvo.UI;

namespace Zalvo.Onboarding;

/// <summary>A step that frames something on the screen.</summary>
public sealed class StoryHighlightData : StoryItemData
{
    /// <summary>Stands for the first trait card, whose objects are named after whichever trait it shows.</summary>
    private const string k_FirstPassive = "{[FIRST_PASSIVE]}";

    public required HightlightType m_HighlightType;

    /// <summary>The loose path of the object that a press is passed on to.</summary>
    public required string m_HighlightNameObject;

    /// <summary>Continues that path, from a slash on, to frame only a part of the object.</summary>
    public string m_HighlightName = "";

    public float m_Delay;
    public float m_Duration;

    public override StoryType storyType => StoryType.Hightlight;

    public HightlightType highlightType => m_HighlightType;

    public float delay => m_Delay;

    public float duration => m_Duration;

    public string highlightNameObject => ReplaceHighlightParam();

    public string highlightName => ReplaceHighlightSecondPathParam();

    public string ReplaceHighlightParam() => CardFor(m_HighlightNameObject)?.btnUpgradeName ?? m_HighlightNameObject;

    public string ReplaceHighlightSecondPathParam() => CardFor(m_HighlightName) is { } card ? "/" + card.txtUpgradeValue : m_HighlightName;

    private static PassiveSkillIdolTraitCardUI? CardFor(string part) =>
        part == k_FirstPassive ? PassiveSkillsTab.k_FirstPassiveCardName : null;
}
