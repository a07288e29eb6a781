/*
 * Checks the machinery behind long random play: the player that makes the moves, the report that
 * gathers what went wrong, the loading of damaged saves, and the comparison of what a player holds
 * before and after a restart. Randomness comes from fixed seeds or scripted numbers, so that a
 * test asks for the same run again. Several tests cause trouble on purpose and then look for it in
 * the report or in an exception. Language tables and bus variables are reached through static
 * classes rather than through one game, so a test that changes one puts the old value back.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Zalvo.Dev.Soaking;
using Zalvo.Tests.Tools;

namespace Zalvo.Tests.Playthroughs;

/// <summary>A short run of what <c>./dev soak</c> does for hours.</summary>
public class SoakTests
{
    [Fact]
    public void AnHourOfRandomPlayBreaksNothing()
    {
        var report = Soak.Play(TimeSpan.FromHours(1), seed: 1);
        Assert.True(!report.Failures.Any(), string.Join('\n', report.Failures));
        // A run that never restarted would have no failures from restarting either, so the absence
        // of failures above says something about saves only together with this.
        Assert.NotEqual(0, report.Restarts);
    }

    [Fact]
    public void AStageWhoseTapsEarnNothingIsStuck()
    {
        using var game = TestGame.StartMidGame();
        var report = new SoakReport();
        var soak = new Soak(game, new Random(1), report);
        // The stage has to be found once first. This ties the refusal below to the button alone,
        // and not to how the game was set up.
        Assert.True(soak.FindsTheStage());

        game.Manager.clickerManager.m_ClickerButton.m_Button.Interactable = false;
        Assert.False(soak.FindsTheStage());
        // One entry in all: the successful search above added nothing, and the failed one reported
        // itself once.
        Assert.Single(report.Stuck);
    }

    [Fact]
    public void AGameThatNoWayBackReturnsToTheStageIsStuckWithTheMovesBeforeIt()
    {
        using var game = TestGame.StartMidGame();
        var report = new SoakReport();
        Bus.Get<BoolVariable>(GlobalVariables.GM_FreezeGame).m_Value = true;
        Assert.False(new Soak(game, new Random(1), report).FindsTheStage());
        // Assert.Single returns the entry that it finds, so this checks the count and the text
        // together. The next line looks in that same entry for a move that was tried before the
        // search was given up.
        Assert.Contains("No way back to the stage", Assert.Single(report.Stuck));
        Assert.Contains("close everything", report.Stuck[0]);
        Bus.Get<BoolVariable>(GlobalVariables.GM_FreezeGame).m_Value = false;
    }

    [Fact]
    public void ASaveThatIsNoLongerJsonButPlaysIsBad()
    {
        // As if the reader had taken the damaged text for a new game, or for an older save: the game plays on.
        using var game = TestGame.Prepare(money: 5000);
        // The prepared save is intact and loads. With mustRefuse set, that success is itself the
        // failure, and it comes as an exception.
        Assert.Throws<InvalidOperationException>(() => SaveVandal.Load(game, mustRefuse: true));
    }

    [Fact]
    public void ASaveAfterWhichTheGameStopsAtAnotherPopupIsBad()
    {
        // Only the popup that keeps an unreadable save as a backup is a way out; one that cannot reach the save is not.
        using var game = TestGame.Prepare(money: 5000);
        // Fails every request, whatever it asks for, so the launch stops at a popup about reaching
        // the save and not about reading it.
        game.Backend.Fails = _ => true;
        var failure = Assert.Throws<InvalidOperationException>(() => SaveVandal.Load(game, mustRefuse: false));
        // The type of the exception alone would not do, as a save that loads against mustRefuse
        // throws the same type. The start of the message tells the two apart.
        Assert.StartsWith("It stopped at", failure.Message);
    }

    /// <summary>
    /// Each seed from 0 to 39 stands for one damaged save, and null means that there is nothing to
    /// complain of. Assert.All goes through all forty before it fails, so one run names every bad
    /// seed.
    /// </summary>
    [Fact]
    public void RandomlyDamagedSavesLoadOrAreKeptAsABackup() =>
        Assert.All(Enumerable.Range(0, 40), seed => Assert.Null(SaveVandal.Try(seed)));

    /// <summary>
    /// The names must match the arms of the switch to the letter: an unknown one falls through to
    /// the last arm and is tested as the loss of a product.
    /// </summary>
    [Theory]
    [InlineData("as it was", true)]
    [InlineData("a level more from time away", true)]
    [InlineData("a level less from a forfeited fight", true)]
    [InlineData("two levels less", false)]
    [InlineData("more money from time away", true)]
    [InlineData("money rounded in its last digit", true)]
    [InlineData("a tenth of the money less", false)]
    [InlineData("a gem less", false)]
    [InlineData("a comeback point less", false)]
    [InlineData("a comeback less", false)]
    [InlineData("an upgrade level less", false)]
    [InlineData("another idol", false)]
    [InlineData("a product less", false)]
    public void ARestartMayAddLevelsAndMoneyAndLosesNothingElse(string later, bool survives)
    {
        // In order, these are gems, comeback points, comebacks, upgrade levels, idols and
        // products. Each variant below copies this record and changes one property, so a refusal
        // can come only from that property. The pairs of rows bracket the limits: level 29 passes
        // and 28 fails, while 99,999 of 100,000 money passes and 90,000 fails.
        var before = new Belongings("120", "40", 2, "5 3 0", "0 2 [1] pippa_0", "[true]") { Money = new BigNumber(100_000), Level = 30 };
        var after = later switch
        {
            "as it was" => before,
            "a level more from time away" => before with { Level = 31 },
            "a level less from a forfeited fight" => before with { Level = 29 },
            "two levels less" => before with { Level = 28 },
            "more money from time away" => before with { Money = new BigNumber(250_000) },
            "money rounded in its last digit" => before with { Money = new BigNumber(99_999) },
            "a tenth of the money less" => before with { Money = new BigNumber(90_000) },
            "a gem less" => before with { Gems = "119" },
            "a comeback point less" => before with { Points = "39" },
            "a comeback less" => before with { Comebacks = 1 },
            "an upgrade level less" => before with { Upgrades = "5 2 0" },
            "another idol" => before with { Idols = "0 2 [1] juno_0" },
            _ => before with { Products = "[false]" },
        };

        // The earlier state is asked about the later one. Swapping them would turn gains into
        // losses, and only gains are free for level and money.
        Assert.Equal(survives, before.Survive(after));
    }

    [Fact]
    public void WhatAPlayerHoldsReadsAlikeInPlayAndInTheSaveAndAnyChangeToTheSaveIsSeen()
    {
        using var game = TestGame.StartMidGame(gems: 300, comebackPoints: 70);
        game.Wait(2);
        // Read while the game still runs, because the next line ends it. The copy from the save is
        // then compared with this one.
        var held = Belongings.InPlay(game);
        game.Quit();

        using var stored = game.OpenStored();
        // Gems and comeback points are kept beside the save's text and not in it, so all three are
        // needed to undo a change.
        var (text, gems, points) = (stored.SaveText!, stored.Gems, stored.ComebackPoints);
        // The untouched save has to pass first, or the refusals below could come from a difference
        // that was there all along.
        Assert.True(held.Survive(Belongings.Stored(stored)), $"{held}\n{Belongings.Stored(stored)}");

        // Most of these are gains, and they must be refused too: outside level and money, more is
        // as wrong as less. The level drops by two because a drop of one is allowed. The first two
        // entries ignore the save they are given and write to the store directly.
        var changes = new Dictionary<string, Action<SaveData>>
        {
            ["a gem"] = _ => stored.Gems = gems + 1,
            ["a comeback point"] = _ => stored.ComebackPoints = points + 1,
            ["a comeback"] = save => save.prestigeSaveData.totalExecutedPrestige++,
            ["an upgrade level"] = save => save.upgradesData[1]++,
            ["an idol's place"] = save => save.idolsData.idols[0].idolPosition = 3,
            ["a skill level"] = save => save.idolsData.idols[0].activeSkill.level++,
            ["a trait level"] = save => save.idolsData.idols[0].passiveSkillsLevel = [.. save.idolsData.idols[0].passiveSkillsLevel, 9],
            ["a skin worn"] = save => save.idolsData.idols[0].currentSkinID = "another",
            ["a skin owned"] = save => save.idolsData.idols[0].skinsStatus = [.. save.idolsData.idols[0].skinsStatus, new() { id = "x" }],
            ["a product"] = save => save.otpSaveData = [.. save.otpSaveData, new() { id = "x", wasBought = true }],
            ["two levels"] = save => save.levelData.currentLevel -= 2,
        };
        Assert.All(changes, change =>
        {
            var save = stored.Save;
            change.Value(save);
            // Writes the changed save back to the store, from which the next line reads the
            // belongings afresh. The last step then restores all three values, so that changes do
            // not add up from one entry to the next.
            stored.Save = save;
            Assert.False(held.Survive(Belongings.Stored(stored)), change.Key);
            (stored.SaveText, stored.Gems, stored.ComebackPoints) = (text, gems, points);
        });
    }

    [Fact]
    public void AnErrorAStuckStageAndALossEachFailTheSoak()
    {
        Func<SoakReport, List<string>>[] kinds = [report => report.Errors, report => report.Stuck, report => report.Lost];
        foreach (var failures in kinds)
        {
            // A fresh report for each kind, so the exact match below shows that this one list
            // reaches Failures by itself, and only once.
            var report = new SoakReport();
            failures(report).Add("It went wrong.");
            Assert.Equal(["It went wrong."], report.Failures);
        }
    }

    [Fact]
    public void AnErrorTheGameLogsIsCountedWithTheMovesBeforeIt()
    {
        // A text that the loading screen shows at every launch, gone from the language: the game logs it and shows the term.
        const string k_Term = "Loading/status_Game";
        // Prepared only for what that sets up, as the game is disposed at once. The static
        // language table is read after it.
        TestGame.Prepare().Dispose();
        var terms = Localiser.Languages[0].Table;
        var text = terms[k_Term];
        terms.Remove(k_Term);
        try
        {
            var report = Soak.Play(TimeSpan.FromMinutes(10), seed: 1);
            // Needed beside the next check, since Assert.All passes on an empty list.
            Assert.NotEmpty(report.Errors);
            Assert.All(report.Errors, error => Assert.Contains($"\"{k_Term}\" is missing", error));
            Assert.Contains("The last moves:", report.Errors[0]);
        }
        finally
        {
            // The table is shared, so the text goes back even when an assertion fails. Otherwise
            // later tests would miss it too.
            terms[k_Term] = text;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCommandCountsItsDamagedSavesAndFailsWithAReplayForABadOne(bool backupPathBreaks)
    {
        // Most damaged saves take the backup path, and with its popup unable to say its title those are bad. The saves of seed 1 are
        // 1000 and on: seeds 1 and 2 would be another run's.
        const string k_Term = "Online/title_Unreadable";
        TestGame.Prepare().Dispose();
        var terms = Localiser.Languages[0].Table;
        var text = terms[k_Term];
        if (backupPathBreaks)
            terms.Remove(k_Term);
        try
        {
            // Neither of the two expected codes, so a command that never ran cannot pass for one
            // that did.
            var exit = -1;
            var (printed, complaints) = ToolOutput.Printed(() =>
                exit = new RootCommand { SoakCommand.Create() }.Parse(["soak", "--hours", "0.02", "--seed", "1", "--saves", "6"]).Invoke());
            var figures = ToolOutput.Read(printed);
            var badSaves = Regex.Matches(complaints, @"Damaged save (\d+) \(").Select(match => int.Parse(match.Groups[1].Value)).ToList();

            // Errors, stuck stages and losses stay at zero in both cases, as the missing title
            // harms only the damaged saves and not the random play. The last pair holds the
            // command's own count of bad saves against the ones that it names in its complaints.
            Assert.Equal(
                (0, 0, 0, 6, badSaves.Count),
                ((int)figures["soak.errors"], (int)figures["soak.stuck"], (int)figures["soak.lost"], (int)figures["soak.damaged_saves"],
                    (int)figures["soak.damaged_saves_bad"]));
            Assert.Equal(backupPathBreaks, badSaves.Count > 0);
            // Six saves from 1000 on end at 1005.
            Assert.All(badSaves, save => Assert.InRange(save, 1000, 1005));
            // The minimum lets a run go past the hours asked for but not fall short: 0.021 is cut
            // to 0.02 and passes, while 0.019 stays as it is and fails.
            Assert.Equal((1, 0.02), (figures["soak.seed"], Math.Min(figures["soak.hours"], 0.02)));
            Assert.InRange(figures["soak.heap_growth"], 0.5, 2);
            Assert.Equal(backupPathBreaks ? 1 : 0, exit);
            Assert.Equal(backupPathBreaks, complaints.Contains("Replay with: ./dev soak --hours 0.02 --seed 1 --saves 6"));
        }
        finally
        {
            terms[k_Term] = text;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyARoughMonkeyDisturbsTheBackendAndItMendsWhenTheTroubleIsOver(bool rough)
    {
        using var game = TestGame.StartMidGame();
        var request = new Zalvo.Services.Backend.BackendRequest.ReadInventory();

        // Its choice of move falls where it makes trouble, for a second: the least that it makes.
        var monkey = new Monkey(game, new ScriptedRandom(most => most == 1000 ? 793 : 0)) { IsRough = rough };
        monkey.Move();
        // Both sides are checked: what the monkey says of itself, and what the backend does with a
        // request.
        Assert.Equal((rough, rough), (monkey.HasMadeTrouble, game.Backend.Fails(request)));

        var waiting = new Monkey(game, new ScriptedRandom(most => most == 1000 ? 999 : 0));
        // The limit ends the loop if the backend never mends. For the calm monkey the backend does
        // not fail, so the body does not run at all.
        while (game.Backend.Fails(request) && Time.Real < 10)
            waiting.Move();
        Assert.InRange(Time.Real, 0, 10);
    }

    [Theory]
    [InlineData(0, -2)]
    [InlineData(1, 100_000)]
    public void AMonkeyShiftsTheClockBothWays(int pick, int seconds)
    {
        using var game = TestGame.StartMidGame();
        var before = game.Clock.GetUtcNow();
        // A pick of 0 answers each range with its lowest number, and a pick of 1 with most - 1,
        // the highest that Random could give. The two cases thus reach the two ends of the shift:
        // two seconds back and 100,000 forward.
        new Monkey(game, new ScriptedRandom(most => most == 1000 ? 786 : pick * (most - 1))).Move();
        // Besides the frames that the move lets pass.
        Assert.InRange((game.Clock.GetUtcNow() - before).TotalSeconds, seconds, seconds + 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyARoughMonkeyConfirmsLeavingTheGame(bool rough)
    {
        using var game = TestGame.StartMidGame();
        game.Escape();
        game.Wait(1);
        // Located only now, because the popup has to be open and in place before its button has a
        // position to aim at.
        var confirm = game.Locate("PopUp/Confirm");

        // Its move presses a point at random, and the point is the confirm button's.
        var random = new ScriptedRandom(most => most switch
        {
            1000 => 650,
            _ when most == Screen.Width => (int)confirm.X,
            _ when most == Screen.Height => (int)confirm.Y,
            _ => 0,
        });
        // The scripted numbers are told apart by the size of the range alone: 1000 is the choice
        // of move, and the screen's width and height are the two coordinates. The first arm wins,
        // so a screen 1000 wide or high would be mistaken for the choice of move.
        var monkey = new Monkey(game, random) { IsRough = rough };

        monkey.Move();
        game.Wait(3);
        Assert.Equal(rough, game.Host.Loop.HasQuit);
    }

    /// <summary>Gives the number that a test chooses for each range asked of it, and the first of any range with a lower bound.</summary>
    private sealed class ScriptedRandom(Func<int, int> choose) : Random
    {
        /// <summary>
        /// Nothing checks the answer against the range, so a test has to choose a number from 0 to
        /// maxValue - 1 itself.
        /// </summary>
        public override int Next(int maxValue) => choose(maxValue);

        /// <summary>
        /// Does not ask the test, so a range with a lower bound cannot be scripted.
        /// </summary>
        public override int Next(int minValue, int maxValue) => minValue;
    }
}
