using Microsoft.Extensions.Logging;

namespace Zalvo.Engine.Headless;

/// <summary>Keeps the warnings and errors of a headless run, so that a test can insist there were none.</summary>
public sealed class RecordingLog : ILogger
{
    private readonly Lock m_Lock = new();

    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    /// <summary>Takes the errors that contain the text off the list and says how many there were.</summary>
    public int TakeErrors(string containing)
    {
        lock (m_Lock)
            return Errors.RemoveAll(error => error.Contains(containing, StringComparison.Ordinal));
    }

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;

        var text = formatter(state, exception);
        lock (m_Lock)
            (logLevel == LogLevel.Warning ? Warnings : Errors).Add(exception is null ? text : $"{text}\n{exception}");
    }
}
