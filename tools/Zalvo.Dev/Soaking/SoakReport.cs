namespace Zalvo.Dev.Soaking;

/// <summary>What a soak found. Each failure is told with the moves that led to it.</summary>
internal sealed class SoakReport
{
    public TimeSpan Played { get; set; }

    public int Restarts { get; set; }

    /// <summary>Exceptions and unexpected logged errors.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Times that closing what was open did not bring back a stage that takes taps.</summary>
    public List<string> Stuck { get; } = [];

    /// <summary>Restarts after which the player had something else than was saved.</summary>
    public List<string> Lost { get; } = [];

    /// <summary>The live heap at the end of a stretch without restarts, over that after its first hour (or half, if it is short).</summary>
    public double HeapGrowth { get; set; }

    public IEnumerable<string> Failures => Errors.Concat(Stuck).Concat(Lost);
}
