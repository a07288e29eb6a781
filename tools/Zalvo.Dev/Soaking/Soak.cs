using Zalvo.Dev.Playing;

namespace Zalvo.Dev.Soaking;

/// <summary>Lets a <see cref="Monkey"/> loose on one player after another, and ends with a long stretch without restarts.</summary>
internal sealed class Soak(TestGame game, Random random, SoakReport report)
{
    private const double k_CalmShare = 0.3;
    private const int k_MostMovesInARound = 120;
    private const int k_TapTries = 3;
    private const double k_TapPause = 1;

    private static readonly TimeSpan k_OnePlayer = TimeSpan.FromMinutes(20);
    private static readonly TimeSpan k_Hour = TimeSpan.FromHours(1);

    private readonly Monkey m_Monkey = new(game, random);

    public static SoakReport Play(TimeSpan length, int seed)
    {
        var (random, report) = (new Random(seed), new SoakReport());
        var roughEnd = length * (1 - k_CalmShare);
        while (report.Played < roughEnd)
        {
            using var game = AnyPlayer(random);
            new Soak(game, random, report).PlayUntil(Earlier(report.Played + k_OnePlayer, roughEnd), rough: true);
        }

        using var lastGame = AnyPlayer(random);
        var calm = new Soak(lastGame, random, report);
        calm.PlayUntil(report.Played + Earlier(k_Hour, length * k_CalmShare / 2), rough: false);
        double settledHeap = GC.GetTotalMemory(forceFullCollection: true);
        calm.PlayUntil(length, rough: false);
        report.HeapGrowth = GC.GetTotalMemory(forceFullCollection: true) / settledHeap;
        return report;
    }

    public bool FindsTheStage()
    {
        try
        {
            m_Monkey.Note("close everything");
            game.Host.FrameSeconds = 0.125;

            // A popup that comes in or just after the tap's frame (a welcome-back once the clock has moved, say) takes the tap, as it
            // would a player's; the way back closes it, and only a stage that drops every try is stuck.
            for (var tries = 0; tries < k_TapTries; tries++)
            {
                game.ReturnToStage();
                if (game.Host.Loop.HasQuit || TapEarns())
                    return true;

                game.Wait(k_TapPause);
            }

            Tell(report.Stuck, "A tap on the stage earned no charm.");
            return false;
        }
        catch (Exception exception) when (exception is TimeoutException or InvalidOperationException)
        {
            Tell(report.Stuck, exception.Message);
            return false;
        }
    }

    private static TimeSpan Earlier(TimeSpan a, TimeSpan b) => a < b ? a : b;

    /// <summary>
    /// Random play gets nowhere by itself, so most players start some way in, and rich. Some have the stories still to come.
    /// </summary>
    private static TestGame AnyPlayer(Random random)
    {
        var (level, seed, storiesSeen) = (random.Next(-30, 150), random.Next(), random.Next(2) == 0);
        var game = level < 1
            ? new TestGame(seed: seed)
            : TestGame.Prepare(
                level, money: MathF.Pow(1.25f, level), gems: random.Next(3000), comebackPoints: random.Next(600), Edit, seed: seed);
        game.GetsNotifications = true;
        return game.Launch();

        void Edit(SaveData save)
        {
            PlayMoves.WithUpgrades(save);
            ProgressionMoves.WithoutAchievements(save);
            Array.Fill(save.onboardingSaveData.storiesState, storiesSeen);

            // A player who has come so far without a single story is never told one.
            save.onboardingSaveData.storiesState[0] = true;
        }
    }

    private void PlayUntil(TimeSpan end, bool rough)
    {
        m_Monkey.IsRough = rough;
        while (report.Played < end)
        {
            var startedAt = Time.Elapsed;
            for (var moves = random.Next(k_MostMovesInARound); moves > 0 && !game.Host.Loop.HasQuit; moves--)
                m_Monkey.Move();

            game.Backend.Mend();
            var restarts = rough && random.Next(5) == 0;
            var isStuck = !restarts && !FindsTheStage();
            report.Played += TimeSpan.FromSeconds(Time.Elapsed - startedAt);
            if (restarts || isStuck || game.Host.Loop.HasQuit)
                Restart(crash: isStuck || random.Next(2) == 0);

            TakeErrors();
            game.Sounds.Clear();
            game.Backend.Sent.Clear();
            game.Host.Log.Warnings.Clear();
        }
    }

    /// <summary>A stage in reach is not enough: one that drops its taps leaves the player as stuck as a popup that never closes.</summary>
    private bool TapEarns()
    {
        List<(long Frame, bool IsPerSecond)> gains = [];
        var currencies = game.Manager.currencyManager;
        currencies.onCharmGain += Earn;
        game.TapStage();
        currencies.onCharmGain -= Earn;

        // The charm per second comes by the same way, once a frame: a tap's charm is another gain in its frame, or one of another size.
        return gains.Exists(gain => !gain.IsPerSecond) || gains.Count > gains.DistinctBy(gain => gain.Frame).Count();

        void Earn(BigNumber gain) =>
            gains.Add((Time.Frame, BigNumber.Equals(gain, game.Manager.upgradeManager.bnCharmPerSecondRaw * Time.Delta)));
    }

    private void Restart(bool crash)
    {
        report.Restarts++;
        m_Monkey.Note(crash ? "crash" : "close the window");
        if (!crash && !game.Host.Loop.HasQuit)
        {
            // A closing save that the monkey made fail holds the close under its popup, and a second close leaves without it.
            game.Host.Loop.RequestClose();
            game.WaitUntil(() => game.Host.Loop.HasQuit || game.Manager.saveManager.isCloseHeld);
            if (!game.Host.Loop.HasQuit)
                game.Host.Loop.RequestClose();
            game.WaitUntil(() => game.Host.Loop.HasQuit);
        }

        // Points that a comeback still owes are in the save before they are in the balance.
        var closedWell = game.Host.Loop.HasQuit && game.IsLoaded && !m_Monkey.HasMadeTrouble && !game.IsShown("ComebackLoading/Picture")
            && !game.IsShown("Cutscene/Picture");
        var held = closedWell ? Belongings.InPlay(game) : null;
        m_Monkey.HasMadeTrouble = false;
        TakeErrors();
        game.Kill();
        var stored = ReadStored();
        game.Clock.Advance(TimeSpan.FromSeconds(random.Next(3) == 0 ? random.Next(200_000) : 1));
        game.Launch();

        Compare("Saving", held, stored);
        Compare("Loading", stored, Belongings.InPlay(game));
    }

    private Belongings? ReadStored()
    {
        using var account = game.OpenStored();
        return account.SaveText is null ? null : Belongings.Stored(account);
    }

    private void Compare(string step, Belongings? before, Belongings? after)
    {
        if (before is not null && (after is null || !before.Survive(after)))
            Tell(report.Lost, $"{step} changed\n  {before}\n  into\n  {after}");
    }

    private void TakeErrors()
    {
        var log = game.Host.Log;
        log.TakeErrors(game.Backend.Error.Message);
        foreach (var error in log.Errors.Distinct())
            Tell(report.Errors, error);
        log.Errors.Clear();
    }

    private void Tell(List<string> failures, string what) =>
        failures.Add($"After {report.Played:g}: {what}\n  The last moves:\n    {m_Monkey.LastMoves}");
}
