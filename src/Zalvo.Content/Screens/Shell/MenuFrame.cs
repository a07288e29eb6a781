using Zalvo.Audio;
using Zalvo.Pool;
using Zalvo.Tween;
using Zalvo.UI;

namespace Zalvo.Content.Screens;

/// <summary>What the main menus share: the panel that slides up, its header and close button, and their place on the bar.</summary>
internal sealed class MenuFrame
{
    // The panel's bottom edge is tucked under the bar.
    public static readonly Insets Margins = new(6, Theme.TopBarHeight + 6, 6, Theme.MenuBarHeight - k_Tuck);

    private const float k_Tuck = 60;
    private const float k_HeaderHeight = 132;

    private static readonly Vector2 k_Below = new(0, -900);
    private static readonly Vector2 k_Nudge = new(0, -48);

    private readonly MenuDefinition m_Menu;
    private bool m_IsOpen;

    public MenuFrame(MenuDefinition menu, float barX)
    {
        m_Menu = menu;
        Button = MenuButton.Build(menu, barX);
        Title = Labels.Title(menu.Term).Aligned(Anchor.Left).Flexible();
        HeaderSlot = Layout.Row().Named("Extras").Spaced(Theme.Step);
        CloseButton = Buttons.Close().Doing(Close);
        Body = BuildBody();

        var ornament = Cards.Tile(Icons.Show(menu.Icon, 84), Theme.Card).Stretched().Hidden();
        var panel = BuildPanel(menu.Colour, [Layout.Holder("Emblem", ornament).Sized(102), Title, HeaderSlot, CloseButton], Body);

        Canvas = Canvases.Closed($"{menu.Name}Menu", SortingOrders.Menu, panel);
        LazyItem = new CanvasLazyLoadItem { canvas = Canvas, lazyLoadPriority = LazyLoadPriority.Medium, gameObjs = [ornament.Owner] };
        Animations = new TweenGroupController
        {
            m_OpenEvents = [menu.OpenKey],
            m_CloseEvents = [menu.CloseKey],
            m_OpenTween = Transitions.Opening(Canvas, panel, Clips.SlideIn(k_Below)),
            m_OpenTransitionTween = Transitions.Opening(Canvas, panel, Clips.SlideIn(k_Nudge, 0.2f)),
            m_CloseTween = Transitions.Closing(Canvas, panel, Clips.SlideOut(k_Below, 0.15f)),
            m_CloseTransitionTween = Transitions.Closing(Canvas, panel, Clips.SlideOut(k_Nudge, 0.15f)),
            m_Indicator = Button.Slot,
        };
        Animations.m_OpenTween.m_OnBeginEvent += () => AudioEventsEnum.transition_mainmenu_open.Post();
        Canvas.Shown += () => m_IsOpen = true;
        Canvas.Having(LazyItem, Animations, new BlackboardEventListener().On(menu.CloseKey, () => m_IsOpen = false));
    }

    /// <summary>Enabled while the menu shows. Its object is always active, so components put on it always hear the bus.</summary>
    public Canvas Canvas { get; }

    public Label Title { get; }

    /// <summary>Room in the header, left of the close button.</summary>
    public RowLayout HeaderSlot { get; }

    public Button CloseButton { get; }

    /// <summary>The column under the header. A list in it takes the spare height.</summary>
    public ColumnLayout Body { get; }

    public MenuButton Button { get; }

    public TweenGroupController Animations { get; }

    public CanvasLazyLoadItem LazyItem { get; }

    public static ColumnLayout BuildBody() => Layout.Column().Named("Body").Spaced(Theme.Step).Aligned(Anchor.Top).Flexible();

    /// <summary>The panel between the currencies and the bar, with a coloured header over its body.</summary>
    public static ColumnLayout BuildPanel(Colour colour, ReadOnlySpan<UiElement> headerItems, UiElement body)
    {
        var header = Layout.Row(headerItems).Named("Header").High(k_HeaderHeight).Padded(new Insets(Theme.Step + 3, 0, Theme.Step + 3, 8))
            .Backed(Plates.Card(Theme.Shaded(colour, 0.12f)));
        return Panels.Plain(header, body).Spaced(Theme.Step).Padded(new Insets(Theme.Gap, 30, Theme.Gap, k_Tuck)).Stretched(Margins);
    }

    /// <summary>Closes the menu, whether the bar opened it or another screen did.</summary>
    public void Close()
    {
        if (Button.Toggle.isOn)
        {
            Button.Toggle.OnClick();
        }
        else if (m_IsOpen)
        {
            Bus.Raise(m_Menu.CloseKey);
            Bus.Raise(GlobalVariables.UI_AllMenusClosed);
        }
    }

    /// <summary>Opens the menu as its button would, unless it is open or locked.</summary>
    public void Open()
    {
        if (!Button.Toggle.isOn && !Button.IsLocked)
            Button.Toggle.OnClick();
    }
}
