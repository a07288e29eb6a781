using Microsoft.Extensions.Logging;

namespace Zalvo.Desktop;

/// <summary>The log in the data folder. When it is full it becomes the old log, in place of the one before.</summary>
internal sealed class FileLog(string path, long capBytes = FileLog.UsualCap) : ILogger
{
    public const long UsualCap = 1 << 20;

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
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + entry.Length > capBytes)
                    file.MoveTo(Path.ChangeExtension(path, ".old.log"), overwrite: true);

                File.AppendAllText(path, entry);
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                // A full disk must not stop the game, nor hide what it had to say.
                Console.Error.Write(entry);
            }
        }
    }
}
