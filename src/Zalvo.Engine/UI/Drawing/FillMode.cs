namespace Zalvo.Engine.UI;

/// <summary>How a partly filled image grows.</summary>
public enum FillMode
{
    Rightwards,
    Upwards,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Ring,

    /// <summary>Anticlockwise from twelve o'clock: what a <see cref="Ring"/> leaves.</summary>
    ReverseRing,
}
