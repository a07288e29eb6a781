/*
 * Plays a game whose backend is wrapped in a Victim, and compares the marks it prints for sent and
 * acknowledged saves with what the backend holds after the kill. A mark comes from SaveMark.Of,
 * which takes the save text and the balances, so two saves can be compared as single strings. The
 * other tests run the kill command for a few rounds and check what a mark depends on.
 */
using System.CommandLine;
using Zalvo.Dev.Killing;
using Zalvo.Services.Backend;

namespace Zalvo.Tests.Tools;

/// <summary>How <c>./dev kill</c> tells a save that survived from one that did not.</summary>
public sealed class KillTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGameTellsOfEverySaveItSendsAndOnlyOfThoseThatWereAnsweredAsAcknowledged(bool answered)
    {
        using var game = TestGame.Prepare(atLevel: 20, money: 5000.5f, gems: 40, comebackPoints: 30);
        // Set before Launch, so that the Victim is already in place when the launch makes its
        // requests.
        game.OnLaunch = services => services.Backend = new Victim(services.Backend);
        var printed = ToolOutput.Printed(() =>
        {
            game.Launch();
            // Set only after the launch, so the launch itself never meets the refusal; from here
            // on each user data write fails when answered is false.
            game.Backend.Fails = request => !answered && request is BackendRequest.WriteUserData;
            for (var save = 0; save < 3; save++)
            {
                game.TapStage(20);
                // Spending a third of the money before each save changes a balance, which helps
                // the saves get marks that differ.
                Bus.Raise(GlobalVariables.CR_SpendMoney, game.Money * 0.3333f);
                game.Manager.saveManager.Save();
                game.Step(3);
            }

            game.Kill();
        }).Out;

        var lines = printed.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        var sent = Marks(lines, Victim.k_Sent);
        var acknowledged = Marks(lines, Victim.k_Acknowledged);
        // At least two different marks are needed, or a stale save could not be told from the last
        // one.
        Assert.True(sent.Distinct().Count() >= 2, printed);
        Assert.All(acknowledged, mark => Assert.Contains(mark, sent));

        // What the backend holds reads back as the last save it answered, balances and all.
        using var stored = game.OpenStored();
        var held = SaveMark.Of(stored.SaveText, stored.Money, stored.Gems, stored.ComebackPoints, stored.LifetimeComebackPoints);
        // When writes were answered, the stored save must be the last acknowledged one. When they
        // failed, nothing may be acknowledged and the stored save must be none of those sent.
        if (answered)
            Assert.Equal(acknowledged[^1], held);
        else
            Assert.Equal(([], false), (acknowledged, sent.Contains(held)));
    }

    [Fact]
    public void TheCommandCountsItsRoundsAndTheSavesThatWereAcknowledged()
    {
        // Starts at a value that the assertion rejects, so a command that never ran cannot pass.
        var exit = -1;
        var (printed, complaints) = ToolOutput.Printed(() =>
            exit = new RootCommand { KillCommand.Create() }.Parse(["kill", "--rounds", "8"]).Invoke());
        var figures = ToolOutput.Read(printed);

        Assert.Equal((0, "", 8, 0), (exit, complaints, figures["kill.rounds"], figures["kill.bad"]));
        Assert.True(figures["kill.saves"] > 0, printed);
    }

    [Fact]
    public void ASavesMarkChangesWithItsDocumentAndWithEachBalance()
    {
        BigNumber[] balances = [new(5000), new(40), new(30), new(30)];
        var mark = SaveMark.Of("{}", balances);
        Assert.Equal(mark, SaveMark.Of("{}", [new(5000), new(40), new(30), new(30)]));
        Assert.NotEqual(mark, SaveMark.Of("{ }", balances));
        Assert.NotEqual(mark, SaveMark.Of(null, balances));
        // Raises one balance at a time, first 5000 to 5001, then 40 to 41 and so on, so a balance
        // left out of the mark would be noticed.
        Assert.All(Enumerable.Range(0, balances.Length), changed =>
            Assert.NotEqual(mark, SaveMark.Of("{}", balances.Select((balance, index) => index == changed ? balance + 1 : balance))));
        // The same four amounts with two swapped: position counts, not just the set of values.
        Assert.NotEqual(mark, SaveMark.Of("{}", [new(40), new(5000), new(30), new(30)]));
    }

    /// <summary>
    /// Keeps the order of printing, which lets the caller take the last element as the latest mark.
    /// </summary>
    private static string[] Marks(string[] lines, string prefix) =>
        [.. lines.Where(line => line.StartsWith(prefix, StringComparison.Ordinal)).Select(line => line[prefix.Length..])];
}
