namespace Zalvo.Tween;

/// <summary>What an animator needs of its entries, whatever they drive.</summary>
internal interface ITweenEntry
{
    bool disabled { get; }

    Tweener Play(float rate);

    void GotoEnd();

    /// <summary>Kills every tween of the target, also those that others started.</summary>
    void Kill();
}
