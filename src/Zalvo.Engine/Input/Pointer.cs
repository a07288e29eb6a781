namespace Zalvo.Engine.Input;

/// <summary>Where the pointer is, in design units from the bottom left, and what it did in this frame.</summary>
public static class Pointer
{
    private static bool s_Seen;

    public static Vector2 Position { get; private set; }

    public static Vector2 Delta { get; private set; }

    public static bool IsDown { get; private set; }

    internal static void Reset() => (s_Seen, Position, Delta, IsDown) = (false, Screen.Size / 2, default, false);

    internal static void BeginFrame() => Delta = default;

    internal static void Track(InputEvent input)
    {
        // The first sighting is not a movement.
        if (s_Seen)
            Delta += input.Position - Position;
        s_Seen = true;
        Position = input.Position;

        if (input.Kind == InputKind.PointerDown)
            IsDown = true;
        else if (input.Kind == InputKind.PointerUp)
            IsDown = false;
    }
}
