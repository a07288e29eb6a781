namespace Zalvo.Engine.Tweening;

/// <summary>How a tween goes on after one pass.</summary>
public enum LoopType
{
    /// <summary>From the start again.</summary>
    Restart,

    /// <summary>Back the way it came.</summary>
    Yoyo,

    /// <summary>By the same amount again, from where it ended.</summary>
    Incremental,
}
