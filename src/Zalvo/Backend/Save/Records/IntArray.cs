namespace Zalvo;

/// <summary>A large number's saved pair, as an element of a list.</summary>
public sealed class IntArray(int[] args)
{
    public int[] args = args;
}
