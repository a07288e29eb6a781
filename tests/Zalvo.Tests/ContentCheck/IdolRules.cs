/*
 * Checks the idols with their skills and traits, the ids of shop products and the levels that a
 * comeback asks for. Idols and Traits read the gathered scene afresh on each use, and the tests
 * filter them down to the entries that break a rule.
 */
using Zalvo.IAP;
using Zalvo.Idols;
using Zalvo.Prestige;
using Zalvo.Skill;
using static Zalvo.Tests.ContentCheck.ShippedContent;

namespace Zalvo.Tests.ContentCheck;

public class IdolRules
{
    private static IdolData[] Idols => All<AllIdolsData>().Single().idolsData;

    private static IEnumerable<PassiveSkillData> Traits => Idols.SelectMany(idol => idol.passiveSkillList);

    [Fact]
    public void IdsAreUnique()
    {
        Unique(Idols.Select(idol => idol.id), "idol ids");
        Unique(Idols.Select(idol => idol.activeSkill.skillId), "skill ids");
        Unique(Traits.Select(trait => trait.id), "trait ids");
        Unique(All<IAPManager>().Single().m_IAPProductsData.iapProducts.Select(product => product.simpleID), "product ids");
    }

    [Fact]
    public void ANewPlayerHasAGroupAndEveryIdolAFreeSkin()
    {
        // At least one idol must be there from the start, and no more than fit in a group.
        Assert.InRange(Idols.Count(idol => idol.startAvaiable), 1, IdolsManager.k_GroupSize);
        None(Idols.Where(idol => !idol.idolDefaultSkin.isFree), "Idols whose default skin is not free");
    }

    [Fact]
    public void SkillsEndAndCoolDown()
    {
        var skills = Idols.Select(idol => idol.activeSkill).ToArray();
        // Compares two booleans, so it fails both ways: an all-kill or fan chant skill without the
        // flag, and any other skill with it.
        None(
            skills.Where(skill => skill.isStoppedExternally != (skill is AllKillActiveSkill or FanChantActiveSkill)),
                "Skills that end wrongly");
        // At its level cap a skill must keep some cooldown: with 2 off per level and a cap of 10,
        // it has to start above 20.
        None(
            skills.Where(skill => skill.cooldownTime <= skill.CooldownReductionPerLevel * skill.levelCap),
                "Skills that lose their cooldown");
    }

    [Fact]
    public void TraitsCoverEveryEffectAndHelpThePlayer()
    {
        // The two markers none and _last are counted as used, since no trait needs to have them.
        PassiveEffect[] used = [PassiveEffect.none, PassiveEffect._last, .. Traits.Select(trait => trait.effect)];
        None(Enum.GetValues<PassiveEffect>().Except(used), "Effects that no trait has");
        // Only reduceFansHP may be negative, and it must be; a base value of 0 passes for the
        // other effects.
        None(
            Traits.Where(trait => (trait.baseValue < 0) != (trait.effect == PassiveEffect.reduceFansHP)).Select(trait => trait.id),
                "Harmful traits");
        // Adds up the reductions at their level caps: -0.02 over 20 levels is -0.4, so two such
        // traits pass with -0.8 and a third would fail with -1.2.
        Assert.True(
            Traits.Where(trait => trait.baseValue < 0).Sum(trait => trait.baseValue * trait.levelCap) > -1, "Fans could need no charm.");
    }

    [Fact]
    public void EachComebackAsksForAtLeastTheLevelOfTheLast()
    {
        var levels = All<PrestigeData>().Single().prestigeLevels;
        Assert.NotEmpty(levels);
        // Equal neighbours pass, since sorting leaves them in place; only a drop changes the
        // sequence.
        Assert.Equal(levels.Order(), levels);
    }
}
