/*
 * Checks the numbers an active skill works out for its level, and the words the idols page puts
 * them in. The first test needs no game: it builds a runtime skill straight from the definition
 * made by Timed and asks it for cooldown, duration and cost. The others launch a game from an
 * edited save, open the idols menu and read the card's texts. Level and strength have to be set
 * before the page opens, because the page is read only once.
 */
using System.Globalization;
using Zalvo.Skill;
using Zalvo.UI;

namespace Zalvo.Tests.Idols;

public class SkillFormulaTests
{
    /// <summary>
    /// With the figures from Timed, level 1 lasts 5 + 1 = 6 s and level 3 lasts 8 s. The cooldown
    /// at level 3 is 600 - 2 * 10 = 580, and its next one is the same because the cap is 3.
    /// Recharge divides rather than subtracts: 600 / 1.25 = 480 and 590 / 1.25 = 472. The costs fit
    /// 3 * 2^2 = 12 and 3 * 2^4 = 48.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, 600f, 590f, 6f, "12")]
    [InlineData(1, 0.25f, 480f, 472f, 6f, "12")]
    [InlineData(3, 0f, 580f, 580f, 8f, "48")]
    public void AnActiveSkillsFiguresFollowItsLevel(
        int level, float recharge, float cooldown, float nextCooldown, float duration, string cost)
    {
        var modifiers = new ModifiersData();
        modifiers.SetValue(PassiveEffect.skillCooldownReduction, PassiveCondition.none, recharge);
        var skill = new ActiveSkillRuntime(null!, Timed(), modifiers);
        skill.SetLevel(level);

        Assert.Equal((cooldown, nextCooldown), (skill.Cooldown(currentLevel: true), skill.Cooldown(currentLevel: false)));
        Assert.Equal((duration, 2 * duration), (skill.Duration(true, doubled: false), skill.Duration(true, doubled: true)));
        Assert.Equal(cost, skill.bnNextLevelCost.ToString());
    }

    [Theory]
    [InlineData("pippa", 1, false, "worth 60 charm")]
    [InlineData("vesper", 2, true, "600% more money for 45.0 s")]
    [InlineData("tuli", 3, false, "36% less")]
    [InlineData("juno", 3, true, "for 70.0 s. Taps per second: 3.")]
    public void DescriptionsShowEachKindsOwnFigures(string idol, int level, bool doubled, string expected)
    {
        // The expected texts have a decimal point, as in 45.0, which another culture would write
        // with a comma.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        using var game = TestGame.Start(edit: save => save.SkippingCutscenes().WithGroup(idol, "kes").Idol(idol).activeSkill.level = level);
        if (doubled)
            game.UseSkill("allKill");
        game.Click("MenuBar/Idols");
        game.Wait(0.5);
        Assert.Contains(expected, game.Text("SkillPage/Now"));
    }

    // The beat machine's taps per second and its time both grow with the level, so each part of the card has figures of its own.
    [Theory]
    [InlineData(3, 0.375f, "00:02:50 Taps for you for 70.0 s. Taps per second: 3.", "00:02:45 Taps for you for 75.0 s. Taps per second: 4")]
    [InlineData(8, 1f, "00:02:25 Taps for you for 95.0 s. Taps per second: 8.", "00:02:25 This skill is mastered.")]
    public void TheSkillCardShowsTheNextLevelsOwnFiguresUntilTheSkillIsMastered(int level, float bar, string now, string next)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        using var game = TestGame.Start(edit: save => save.WithGroup("juno").Idol("juno").activeSkill.level = level);
        game.Click("MenuBar/Idols");
        game.Wait(0.5);
        var card = SceneLoader.Find<IdolsActiveSkillCard>()!;
        // The bar is the level's share of a cap of 8, so level 3 gives 3 / 8 = 0.375 and level 8
        // fills it.
        Assert.Equal(($"Lv. {level}", bar), (game.Text("SkillPage/Level"), card.m_LevelCapSlider.Value));
        Assert.Contains(now, game.Text("SkillPage/Now"));
        Assert.Contains(next, game.Text("SkillPage/Next"));
    }

    // The chant's discount is never shown smaller than it is; the other percentages drop their fraction.
    [Theory]
    [InlineData("tuli", 0.123f, "costs 13% less")]
    [InlineData("vesper", 0.129f, "pay 12% more")]
    public void EachKindRoundsItsPercentageItsOwnWay(string idol, float strength, string expected)
    {
        using var game = TestGame.Start(edit: save => save.WithGroup(idol, "kes"));
        // The strength is replaced after the launch but before the click that opens the page, so
        // the text is built from it.
        game.Idol(idol).idolData.activeSkill.m_BaseValue = strength;
        game.Click("MenuBar/Idols");
        game.Wait(0.5);
        Assert.Contains(expected, game.Text("SkillPage/Now"));
    }

    private static ConquerActiveSkill Timed() => new()
    {
        m_StatisticType = StatisticType.conquer,
        m_Sprite = Sprite.Load("skills/conquer"),
        m_NameTerm = "",
        m_DescriptionTerm = "",
        m_LevelCap = 3,
        m_CooldownDuration = 600,
        m_CDRPerLevel = 10,
        m_BaseDuration = 5,
        m_UseLevelAsDuration = true,
        m_DoubleEffectAffectDuration = true,
        m_BaseCost = 3,
        m_CostIncreaseFactor = 2,
    };
}
