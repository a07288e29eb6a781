namespace Zalvo.Tween;

/// <summary>The value that a clip drives, and the target under which its tweens are killed.</summary>
internal readonly record struct TweenChannel(object Target, Func<Vector4> Get, Action<Vector4> Set);
