namespace Zalvo.Engine.Input;

/// <summary>One thing the player did. Positions are in design units, from the bottom left.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, float Notches = 0, Key Key = default, string Text = "")
{
    public static InputEvent PointerMove(Vector2 position) => new(InputKind.PointerMove, position);

    public static InputEvent PointerDown(Vector2 position) => new(InputKind.PointerDown, position);

    public static InputEvent PointerUp(Vector2 position) => new(InputKind.PointerUp, position);

    /// <summary>Positive notches roll away from the player, towards the top of a list.</summary>
    public static InputEvent Wheel(Vector2 position, float notches) => new(InputKind.Wheel, position, notches);

    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown, Key: key);

    public static InputEvent Typed(string text) => new(InputKind.Text, Text: text);
}
