namespace Zalvo.Engine.Input;

/// <summary>The keys that went down in this frame.</summary>
public static class Keyboard
{
    private static int s_Pressed;

    public static bool WasPressed(Key key) => (s_Pressed & Bit(key)) != 0;

    internal static void BeginFrame() => s_Pressed = 0;

    internal static void Press(Key key) => s_Pressed |= Bit(key);

    private static int Bit(Key key) => 1 << (int)key;
}
