using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Zalvo.Services.Storage;

namespace Zalvo.Desktop;

/// <summary>The log in the data folder. What the disk refuses goes to the console.</summary>
internal sealed class FileLog(string path, long capBytes = CappedFile.UsualCap) : ILogger
{
    // A console that is not being read holds this many entries, and the rest are dropped.
    private const int k_UnreadEntries = 100;

    // How long the game's end waits for a console that is slow, or not read at all.
    private static readonly TimeSpan k_ConsolePatience = TimeSpan.FromSeconds(1);

    private readonly CappedFile m_File = new(path, capBytes);
    private readonly Lock m_Lock = new();
    private BlockingCollection<string>? m_ForTheConsole;
    private int m_Untold;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;

        var entry = $"{DateTimeOffset.UtcNow:u} {logLevel}: {formatter(state, exception)}\n{exception}".TrimEnd() + '\n';
        lock (m_Lock)
        {
            // A full disk must not stop the game, nor hide what it had to say.
            if (!m_File.TryAppend(entry))
                TellTheConsole(entry);
        }
    }

    // The console may be a pipe that nobody reads, where a write waits for ever: a thread of its own waits, rather than a frame, or the
    // disk work with the game's saves.
    private void TellTheConsole(string entry)
    {
        if (m_ForTheConsole is null)
        {
            m_ForTheConsole = new BlockingCollection<string>(k_UnreadEntries);
            new Thread(WriteToTheConsole) { Name = "Console", IsBackground = true }.Start();
        }

        Interlocked.Increment(ref m_Untold);
        if (!m_ForTheConsole.TryAdd(entry))
            Interlocked.Decrement(ref m_Untold);
    }

    /// <summary>Gives the console a moment to take what the disk refused: the console's thread ends with the game, and what it still
    /// holds then, the closing save's warning or a fault's stack, would be lost.</summary>
    public void LetTheConsoleCatchUp() => SpinWait.SpinUntil(() => Volatile.Read(ref m_Untold) == 0, k_ConsolePatience);

    // The console is often a file on the same disk, which refuses the entry too.
    private void WriteToTheConsole()
    {
        foreach (var entry in m_ForTheConsole!.GetConsumingEnumerable())
        {
            StandardError.TryWrite(entry);
            Interlocked.Decrement(ref m_Untold);
        }
    }
}
