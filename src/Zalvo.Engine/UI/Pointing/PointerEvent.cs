namespace Zalvo.Engine.UI;

/// <summary>Where the pointer is, how far it moved since the last event, and where its button went down, on the screen.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, Vector2 PressPosition = default);
