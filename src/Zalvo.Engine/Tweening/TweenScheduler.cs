namespace Zalvo.Engine.Tweening;

/// <summary>Advances the live tweens, oldest first, so that the newest has the last word on a shared value.</summary>
internal sealed class TweenScheduler
{
    private readonly List<Tweener> m_Tweens = [];

    public Tweener Add(Tweener tween)
    {
        m_Tweens.Add(tween);
        return tween;
    }

    public void Kill(object target)
    {
        foreach (var tween in m_Tweens)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    public void Advance()
    {
        for (int i = 0, count = m_Tweens.Count; i < count; i++)
        {
            if (!Guard.Run(static tween => tween.Advance(), m_Tweens[i]))
                m_Tweens[i].Kill();
        }

        m_Tweens.RemoveAll(static tween => !tween.IsAlive);
    }
}
