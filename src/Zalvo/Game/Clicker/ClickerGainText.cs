using Zalvo.Pool;

namespace Zalvo.Clicker;

/// <summary>A pooled "+" text that rises from a tap or a won fan. The end of its animation calls <see cref="Done"/>.</summary>
public sealed class ClickerGainText : Component, IPoolable
{
    public const string s_PlayString = "Play";

    /// <summary>Half the width of a long amount, which a tap at the screen's edge must not push out of sight.</summary>
    private const float k_EdgeMargin = 132;

    public required Label m_TextMesh;
    public required Animator m_Animator;
    public required UiRect m_RectTransform;

    public string prefabName { get; set; } = "";
    public PoolManager poolManager { get; set; } = null!;

    /// <param name="parent">A rectangle that covers the screen.</param>
    /// <param name="position">A point of the screen.</param>
    public void SetParentAndPosition(SceneObject parent, Vector2 position)
    {
        if (Owner.Parent != parent)
            Owner.SetParent(parent);
        Owner.SiblingIndex = parent.Children.Count - 1;
        FixPosition(position);
    }

    public void FixPosition(Vector2 position) =>
        m_RectTransform.AnchoredPosition = position with { X = Math.Clamp(position.X, k_EdgeMargin, Screen.Width - k_EdgeMargin) };

    public void PlayWithText(string text)
    {
        m_TextMesh.Text = text;
        PlayAnimation();
    }

    public void PlayAnimation() => m_Animator.SetBool(s_PlayString, true);

    public void Done() => poolManager.Return(Owner, changeParent: false);

    public void SentToPool() => m_Animator.SetBool(s_PlayString, false);

    public void TakenFromPool()
    {
    }
}
