/*
 * Shows one idol's pin and passes a click on to the bar that set it up. The icon does not mark
 * itself: IdolTeamBar answers the callback by setting the frame on all its icons, so that one
 * stays selected.
 */
namespace Zalvo.Idols;

/// <summary>One idol on an <see cref="IdolTeamBar"/>. She is grey until she is owned.</summary>
public sealed class IdolIcon : Component
{
    public required SceneObject m_ImgSelectedFrame;
    public required Image m_ImgIdolIcon;

    private Action<IdolRuntime>? m_SelectionCallback;

    public IdolRuntime idolRuntime { get; private set; } = null!;
    /// <summary>
    /// The frame itself stores the selection.
    /// </summary>
    public bool isSelect => m_ImgSelectedFrame.Active;

    public void SetUp(IdolRuntime idol, Action<IdolRuntime> onSelected, SceneObject parent, int siblingIndex)
    {
        idolRuntime = idol;
        m_SelectionCallback = onSelected;
        m_ImgIdolIcon.Sprite = idol.idolData.pinSprite;
        m_ImgIdolIcon.Greyed = !idol.wasAquired;
        Owner.Name = $"Icon_{idol.idolData.name}";
        Owner.SetParent(parent);
        Owner.SiblingIndex = siblingIndex;
        // Icons come from a pool, so a frame left on from earlier use must be cleared.
        SetSelected(false);
    }

    public void SelectIdol() => m_SelectionCallback?.Invoke(idolRuntime);

    public void SetSelected(bool selected) => m_ImgSelectedFrame.Active = selected;
}
