using Zalvo.Idols;
using Zalvo.Skill;

namespace Zalvo.UI;

/// <summary>Shows the traits of the idol selected on its team bar.</summary>
public sealed class PassiveSkillsTab : Component
{
    public required IdolTeamBar m_IdolTeamBar;
    public required PassiveSkillIdolTraitCardUI[] m_IdolTreeCards;

    /// <summary>The card that the guide points at, once the tab has shown an idol.</summary>
    public static PassiveSkillIdolTraitCardUI? k_FirstPassiveCardName { get; private set; }

    public void ChangeCurrentIdol(IdolRuntime idol)
    {
        Bus.Raise(GlobalVariables.UI_UpdateIdolRenderTexture, true);
        SetTree(idol.passiveSkillsRuntime, idol.wasAquired);
    }

    public void SetTree(PassiveSkillRuntime[] skills, bool acquired)
    {
        foreach (var (index, card) in m_IdolTreeCards.Index())
        {
            // A spare card would go on selling the previous idol's trait.
            card.Owner.Active = index < skills.Length;
            if (card.Owner.Active)
                card.SetData(skills[index], acquired);
        }

        k_FirstPassiveCardName = m_IdolTreeCards.FirstOrDefault();
    }

    public void RefreshTree()
    {
        foreach (var card in m_IdolTreeCards)
            card.RefreshTree();
    }

    protected override void OnCreated() => m_IdolTeamBar.RegisterOnSelectionCallback(ChangeCurrentIdol);

    // The notation can change under the settings, which open over the tab.
    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.CR_PrestigePointsUpdate, RefreshTree);
        this.Listen(GlobalVariables.GM_BigNumberUpdate, RefreshTree);
    }

    protected override void OnDestroyed() => k_FirstPassiveCardName = null;
}
