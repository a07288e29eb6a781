using System.Diagnostics;

namespace Zalvo.Desktop.Rendering;

/// <summary>The time that one frame may spend painting pictures that can wait. A menu's first opening is spread over its slide.</summary>
internal sealed class PaintingBudget(bool unlimited)
{
    private static readonly TimeSpan k_PerFrame = TimeSpan.FromMilliseconds(6);

    private TimeSpan m_Left;

    public bool IsSpent => m_Left <= TimeSpan.Zero;

    public void Renew() => m_Left = unlimited ? TimeSpan.MaxValue : k_PerFrame;

    public void ChargeSince(long timestamp) => m_Left -= Stopwatch.GetElapsedTime(timestamp);
}
