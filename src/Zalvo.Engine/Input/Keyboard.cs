namespace Zalvo.Engine.Input;

/// <summary>The keys that went down in this frame.</summary>
public static class Keyboard
{
    private static readonly int[] s_Waiting = new int[Enum.GetValues<Key>().Length];
    private static int s_Pressed;

    public static bool WasPressed(Key key) => (s_Pressed & Bit(key)) != 0;

    internal static void Reset()
    {
        Array.Clear(s_Waiting);
        s_Pressed = 0;
    }

    // The keys are read once a frame, so a key pressed again within one long frame is seen in the next: two quick Escapes close
    // two screens at 2 frames a second as they do at 60.
    internal static void BeginFrame()
    {
        s_Pressed = 0;
        for (var key = 0; key < s_Waiting.Length; key++)
        {
            if (s_Waiting[key] > 0)
            {
                s_Waiting[key]--;
                s_Pressed |= Bit((Key)key);
            }
        }
    }

    internal static void Press(Key key)
    {
        if (WasPressed(key))
            s_Waiting[(int)key]++;
        else
            s_Pressed |= Bit(key);
    }

    private static int Bit(Key key) => 1 << (int)key;
}
