namespace Zalvo;

/// <summary>Geometric growth beyond the range of a float.</summary>
public static class MathfHelper
{
    public const int k_ChunkLength = 100;

    /// <summary>The largest rate whose chunk of <see cref="k_ChunkLength"/> is still a finite float.</summary>
    public const float k_MaxRate = 2.42f;

    /// <summary>Raises a rate to a power, in chunks of <paramref name="length"/> that each fit a float.</summary>
    public static BigNumber Pow(float rate, int power, int length = k_ChunkLength)
    {
        var result = new BigNumber(1f);
        if (power <= length)
            return result * MathF.Pow(rate, power);

        float chunk = MathF.Pow(rate, length);
        for (int i = 0; i < power / length; i++)
            result *= chunk;
        return result * MathF.Pow(rate, power % length);
    }
}
