using System.Diagnostics;

namespace Zalvo.Desktop.Rendering;

/// <summary>The time that one frame may spend handing painted pictures that can wait to the GPU.</summary>
/// <param name="unlimited">Every picture is painted and handed over in the frame that first shows it, as stills need.</param>
internal sealed class PaintingBudget(bool unlimited)
{
    private static readonly TimeSpan k_PerFrame = TimeSpan.FromMilliseconds(3);

    private TimeSpan m_Left;

    public bool IsUnlimited => unlimited;

    public bool IsSpent => m_Left <= TimeSpan.Zero;

    public void Renew() => m_Left = unlimited ? TimeSpan.MaxValue : k_PerFrame;

    public void ChargeSince(long timestamp) => m_Left -= Stopwatch.GetElapsedTime(timestamp);
}
