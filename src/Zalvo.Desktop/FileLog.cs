using Microsoft.Extensions.Logging;
using Zalvo.Services.Storage;

namespace Zalvo.Desktop;

/// <summary>The log in the data folder.</summary>
internal sealed class FileLog(string path, long capBytes = CappedFile.UsualCap) : ILogger
{
    private readonly CappedFile m_File = new(path, capBytes);
    private readonly Lock m_Lock = new();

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

    // The console is often a file on the same disk, which refuses the entry too. Its fault, thrown from a log call, would end the
    // game that it reports on.
    private static void TellTheConsole(string entry)
    {
        try
        {
            Console.Error.Write(entry);
        }
        catch (IOException)
        {
        }
    }
}
