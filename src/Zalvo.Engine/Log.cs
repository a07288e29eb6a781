using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Zalvo.Engine;

/// <summary>The game's log. The host chooses where it goes; any thread may write to it.</summary>
public static class Log
{
    /// <summary>Raised on the thread that logged the exception.</summary>
    public static event Action<Exception>? ExceptionLogged;

    public static ILogger Sink { get; set; } = NullLogger.Instance;

    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message, Exception? exception = null)
    {
        Write(LogLevel.Error, message, exception);
        if (exception is not null)
            ExceptionLogged?.Invoke(exception);
    }

    // Messages are plain text, not templates: they may hold braces of their own.
    private static void Write(LogLevel level, string message, Exception? exception) =>
        Sink.Log(level, default, message, exception, static (text, _) => text);
}
