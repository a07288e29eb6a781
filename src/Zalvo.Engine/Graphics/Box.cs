namespace Zalvo.Engine.Graphics;

/// <summary>An upright rectangle given by its bottom-left and top-right corners: a quad, a clip or a piece of a texture.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public static readonly Box Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public Box Intersect(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public bool Overlaps(Box other) => !Intersect(other).IsEmpty;

    /// <summary>The point that lies the given fractions of the width and height from the bottom-left corner.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;
}
