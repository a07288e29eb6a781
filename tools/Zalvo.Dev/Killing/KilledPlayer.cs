/*
 * Starts the game in a child process, kills it at a random moment and checks what its data folder
 * still holds. PlayRound looks for the mark read back from the folder among the marks the child
 * printed and m_Stored, which carries over from the round before. Rounds on one instance must
 * therefore run one after another.
 */
using System.Diagnostics;
using Zalvo.Dev.Playing;
using Zalvo.Services.Backend;
using Zalvo.Services.Device;
using Zalvo.Services.Storage;

namespace Zalvo.Dev.Killing;

/// <summary>One data folder on which game after game is started and killed, each from what the last one left.</summary>
internal sealed class KilledPlayer : IDisposable
{
    private const double k_ShareKilledWhileStarting = 0.15;
    private const int k_StartingMilliseconds = 1000;
    private const int k_PlayingMilliseconds = 300;

    private static readonly TimeSpan k_Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory("zalvo-kill-");
    private string m_Stored = SaveMark.Of(null, new(), new(), new(), new());

    public int Acknowledged { get; private set; }

    /// <summary>What is wrong with the data after one more kill, or null.</summary>
    public string? PlayRound()
    {
        if (PlayAndKill() is not { } output)
            return "the game never saved.";

        // The former mark comes first, because a kill before any new save is stored rightly leaves
        // that one in place.
        List<string> sent = [m_Stored, .. Marks(output, Victim.k_Sent)];
        string[] acknowledged = Marks(output, Victim.k_Acknowledged);
        Acknowledged += acknowledged.Length;
        try
        {
            m_Stored = ReadStored();
        }
        catch (Exception exception) when (exception is IOException or StorageException)
        {
            return exception.Message;
        }

        int position = sent.LastIndexOf(m_Stored);
        if (position < 0)
            return "the document and the balances are not of one save.";
        // A save that was sent but not acknowledged may be stored or lost. With sent [old, A, B]
        // and only A acknowledged, the limit is index 1: finding A or B passes, finding old at 0
        // fails.
        return acknowledged is [.., var last] && position < sent.IndexOf(last) ? "an acknowledged save is missing." : null;
    }

    public void Dispose() => m_Folder.Delete(recursive: true);

    private static string[] Marks(string output, string prefix) =>
        [.. output.Split(Environment.NewLine).Where(line => line.StartsWith(prefix)).Select(line => line[prefix.Length..])];

    private string? PlayAndKill()
    {
        string[] arguments = [typeof(Victim).Assembly.Location, "kill", Victim.k_Option, m_Folder.FullName];
        using var child = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var firstLine = child.StandardOutput.ReadLineAsync();
        // Drains the pipe while the child runs, as a full pipe would block its printing. The first
        // line is awaited before the rest because the reader allows one read at a time.
        var output = Task.Run(async () => await firstLine + Environment.NewLine + await child.StandardOutput.ReadToEndAsync());

        bool whileStarting = Random.Shared.NextDouble() < k_ShareKilledWhileStarting;
        // A child killed while starting may have printed nothing and still counts as alive;
        // otherwise its first line must come within the patience.
        bool alive = whileStarting || (firstLine.Wait(k_Patience) && firstLine.Result is not null);
        Thread.Sleep(Random.Shared.Next(whileStarting ? k_StartingMilliseconds : k_PlayingMilliseconds));
        child.Kill();
        child.WaitForExit();
        return alive ? output.Result : null;
    }

    private string ReadStored()
    {
        string deviceId;
        using (var folder = new DataFolder(m_Folder.FullName))
            deviceId = new LocalDevice(folder).UniqueId;

        // Opening the database runs its integrity check.
        using var account = new StoredAccount(m_Folder.FullName, new BackendRequest.DeviceSignIn(deviceId));
        // The balances must stand in the order that Victim.Send uses, or equal saves would get
        // different marks.
        return SaveMark.Of(account.SaveText, account.Money, account.Gems, account.ComebackPoints, account.LifetimeComebackPoints);
    }
}
