namespace Zalvo.Content.Crowd;

/// <summary>Where a piece of a fan gets its colour. The crowd's shader knows these numbers.</summary>
internal enum Dye
{
    /// <summary>Only the paint it was given.</summary>
    Paint,
    Shirt,
    Hair,
    Skin,

    /// <summary>Its paint, which shines by itself.</summary>
    Lamp,
}
