using SkiaSharp;

namespace Zalvo.Tests.Desktop;

/// <summary>How far two pictures of the same size differ, channel by channel.</summary>
internal static class PictureDifference
{
    /// <returns>The largest difference of a colour channel, and how many channels differ at all.</returns>
    public static (int Largest, int Changed) Of(SKBitmap one, SKBitmap other)
    {
        var left = one.GetPixelSpan();
        var right = other.GetPixelSpan();
        var (largest, changed) = (0, 0);
        for (var i = 0; i < left.Length; i++)
        {
            var difference = Math.Abs(left[i] - right[i]);
            largest = Math.Max(largest, difference);
            changed += difference > 0 ? 1 : 0;
        }

        return (largest, changed);
    }
}
