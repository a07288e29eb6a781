namespace Zalvo.Engine.Headless;

/// <summary>A clock that moves only when told to. Like a real one, its date can be set while its stopwatch runs on.</summary>
public sealed class SteppedClock(DateTimeOffset start) : TimeProvider
{
    private long m_WallTicks = start.UtcTicks;
    private long m_Ticks;

    public SteppedClock()
        : this(new DateTimeOffset(2030, 3, 14, 9, 0, 0, TimeSpan.Zero))
    {
    }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref m_WallTicks), TimeSpan.Zero);

    public override long GetTimestamp() => Interlocked.Read(ref m_Ticks);

    public void Advance(TimeSpan span)
    {
        Interlocked.Add(ref m_Ticks, span.Ticks);
        ShiftDate(span);
    }

    /// <summary>Moves the date alone, in either direction.</summary>
    public void ShiftDate(TimeSpan span) => Interlocked.Add(ref m_WallTicks, span.Ticks);
}
