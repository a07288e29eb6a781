namespace Zalvo.Engine.Input;

/// <summary>Input waiting for the next frame. It is queued, never polled, so two presses within one frame both count.</summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> m_Pending = new();

    /// <summary>Each event, in order, at the start of the frame.</summary>
    public event Action<InputEvent>? Received;

    public void Push(InputEvent input) => m_Pending.Enqueue(input);

    internal static void Reset()
    {
        Keyboard.Reset();
        Pointer.Reset();
    }

    internal void Dispatch()
    {
        Keyboard.BeginFrame();
        Pointer.BeginFrame();
        while (m_Pending.TryDequeue(out var input))
        {
            if (input.Kind == InputKind.KeyDown)
                Keyboard.Press(input.Key);
            else if (input.Kind != InputKind.Text)
                Pointer.Track(input);

            Guard.Run(Received, input);
        }
    }
}
