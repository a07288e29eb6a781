/*
 * Runs the crash test for saving, with this program in both roles. Run shares the rounds among
 * four parallel lanes, each with its own KilledPlayer and data folder, while the hidden option
 * turns the process into the game that gets killed. The lanes add to common counters through
 * Interlocked, and the exit code is 0 only if no round was bad.
 */
using System.CommandLine;
using Zalvo.Dev.Benchmarks;

namespace Zalvo.Dev.Killing;

/// <summary>Kills a saving game at random moments, over and over, and counts the times that its data did not survive.</summary>
internal static class KillCommand
{
    private const int k_Lanes = 4;

    public static Command Create()
    {
        var rounds = new Option<int>("--rounds") { Description = "How many times to kill it", DefaultValueFactory = _ => 200 };
        var victim = new Option<string>(Victim.k_Option) { Hidden = true };
        var command = new Command("kill", "Kill the game while it saves, and check what is left") { rounds, victim };
        command.SetAction(given => given.GetValue(victim) is { } folder ? Victim.Play(folder) : Run(given.GetValue(rounds)));
        return command;
    }

    private static int Run(int rounds)
    {
        int played = 0, bad = 0, acknowledged = 0;
        Parallel.For(0, k_Lanes, lane =>
        {
            using var player = new KilledPlayer();
            // With 10 rounds, lane 1 plays 1, 5 and 9 in turn, since each round starts from what
            // the last one left.
            for (int round = lane; round < rounds; round += k_Lanes)
            {
                Interlocked.Increment(ref played);
                if (player.PlayRound() is not { } damage)
                    continue;

                Interlocked.Increment(ref bad);
                Console.Error.WriteLine($"Round {round}: {damage}");
            }

            Interlocked.Add(ref acknowledged, player.Acknowledged);
        });

        var figures = new Figures("kill");
        figures.Print("rounds", played);
        figures.Print("bad", bad);
        figures.Print("saves", acknowledged);
        return bad == 0 ? 0 : 1;
    }
}
