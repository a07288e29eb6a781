namespace Zalvo.Visual;

/// <summary>Who is sent a parameter of the look after each frame.</summary>
[Flags]
internal enum LookReceivers
{
    None = 0,
    Global = 1,
    Props = 2,
    Fans = 4,
    Sticks = 8,
    Vignette = 16,
}
