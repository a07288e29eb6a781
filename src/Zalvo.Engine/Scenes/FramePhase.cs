namespace Zalvo.Engine.Scenes;

/// <summary>The passes over the running components in a frame, in their order.</summary>
internal enum FramePhase
{
    Frame,
    Animate,
    AfterFrame,
}
