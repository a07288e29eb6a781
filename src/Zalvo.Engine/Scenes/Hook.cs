namespace Zalvo.Engine.Scenes;

/// <summary>The calls that the engine makes on a component.</summary>
internal enum Hook
{
    Created,
    Enabled,
    Started,
    Frame,
    Animate,
    AfterFrame,
    Disabled,
    Destroyed,
    Paused,
    Resumed,
    Focused,
    Unfocused,
    Quit,
}
