using Zalvo.Pool;

namespace Zalvo.Idols;

/// <summary>A strip of the idols in the <see cref="TeamBarVariable"/>, on which the player picks the one on show.</summary>
public sealed class IdolTeamBar : Component
{
    private const int k_TeamBarLeastIcons = 4;

    public required ScrollView m_ScrollRect;
    public required Template m_IdolIconPrefab;
    public required SceneObject m_IdolIconsParent;

    /// <summary>Placeholders at the strip's end, which fill up a short one.</summary>
    public required SceneObject[] m_FakeIcons;

    private readonly List<IdolIcon> m_IdolsIcons = [];
    private Action<IdolRuntime>? m_SelectionCallback;
    private PoolManager m_PoolManger = null!;

    private static TeamBarVariable teamBar => Bus.Get<TeamBarVariable>(GlobalVariables.UI_IdolTeamBar);

    /// <summary>Fills the strip, and selects the idol on show or else the first.</summary>
    public void SetTeamBar(Action<IdolRuntime> onSelected, PoolManager poolManager)
    {
        m_PoolManger = poolManager;
        RegisterOnSelectionCallback(onSelected);
        ReturnIcons();
        foreach (var (index, idol) in teamBar.idolArray.Index())
        {
            if (poolManager.Request<IdolIcon>(m_IdolIconPrefab.Name) is not { } icon)
                continue;

            icon.SetUp(idol, Select, m_IdolIconsParent, index);
            m_IdolsIcons.Add(icon);
        }

        foreach (var (index, placeholder) in m_FakeIcons.Index())
            placeholder.Active = index < k_TeamBarLeastIcons - m_IdolsIcons.Count;

        (m_IdolsIcons.Find(icon => icon.idolRuntime == teamBar.currentIdol) ?? m_IdolsIcons.FirstOrDefault())?.SelectIdol();
    }

    /// <summary>A handler is held once, however often it is given.</summary>
    public void RegisterOnSelectionCallback(Action<IdolRuntime> onSelected) =>
        m_SelectionCallback = m_SelectionCallback - onSelected + onSelected;

    public void ReturnIcons()
    {
        foreach (var icon in m_IdolsIcons)
            m_PoolManger.Return(icon.Owner, changeParent: true);
        m_IdolsIcons.Clear();
    }

    private void Select(IdolRuntime idol)
    {
        foreach (var icon in m_IdolsIcons)
        {
            icon.SetSelected(icon.idolRuntime == idol);
            if (icon.isSelect && icon.Owner.Get<UiRect>() is { } rect)
                m_ScrollRect.Reveal(rect);
        }

        teamBar.currentIdol = idol;
        m_SelectionCallback?.Invoke(idol);
    }
}
