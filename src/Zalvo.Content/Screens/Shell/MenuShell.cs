/*
 * Builds the main screen's frame: five menu frames side by side, the bar with their buttons, a
 * shared backdrop and the settings gear. The constructor's order matters, because the backdrop and
 * the bar share one indicator image, and the bar also reads the finished frames and the backdrop's
 * canvas. At run time, blackboard events drive the bar: they close the menus, fade the indicator,
 * and slide the bar away and back. Features reach their frame through its property and fill it
 * themselves.
 */
using Zalvo.Audio;
using Zalvo.Pool;
using Zalvo.Tween;
using Zalvo.UI;
using static Zalvo.Blackboard.GlobalVariables;

namespace Zalvo.Content.Screens;

/// <summary>The main screen's fixed furniture: the menu bar, the settings gear, and the five menu frames that the features fill.</summary>
internal sealed class MenuShell
{
    /// <summary>
    /// Serves both directions of the slide, so hiding the bar and bringing it back take equally
    /// long.
    /// </summary>
    private const float k_BarSlideSeconds = 0.25f;

    public MenuShell()
    {
        // The first argument counts button widths from the middle, so the places run from -2 to 2
        // and leave no gap.
        Upgrades = Frame(-2, new("Upgrades", Icons.Upgrades, Theme.Ready, UI_ButtonUpgrades, UI_ButtonUpgradesClose,
            ON_Enable_BTN_MainScreen_Menu_Upgrades)
        { Sound = AudioEventsEnum.ui_button_upgrades });
        Idols = Frame(-1, new("Idols", Icons.Idols, Theme.Charm, UI_ButtonIdols, UI_ButtonIdolsClose, ON_Enable_BTN_MainScreen_Menu_Idols));
        Comeback = Frame(0, new("Comeback", Icons.Comeback, Theme.Comeback, UI_PrestigeGain, UI_PrestigeGainClose,
            ON_Enable_BTN_MainScreen_Menu_Comeback)
        { Sound = AudioEventsEnum.ui_button_prestige });
        Missions = Frame(1, new("Missions", Icons.Missions, Theme.Legendary, UI_ButtonMissions, UI_ButtonMissionsClose,
            ON_Enable_BTN_MainScreen_Menu_Missions));
        Shop = Frame(2, new("Shop", Icons.Shop, Theme.Gems, UI_ButtonShop, UI_ButtonShopClose,
            ON_Enable_BTN_MainScreen_Menu_Shop)
        { Sound = AudioEventsEnum.ui_button_shop });
        // The lazy loading, the bar's slots and its toggle group all read this list, so it has to
        // be filled before they are built. Its order matches the places from left to right.
        Frames = [Upgrades, Idols, Comeback, Missions, Shop];

        // One image with two users: the backdrop controller gets its rect, while the bar tints it.
        // It starts clear because no menu is open yet.
        var indicator = UiRect.Create("Indicator", new Image { Sprite = Plates.Button(Theme.Charm), Colour = Colour.Clear });
        // Has to come before BuildBar, which takes the backdrop's canvas for its toggle group.
        Backdrop = BuildBackdrop(indicator);
        var bar = BuildBar(indicator);
        SettingsButton = Gear().Named("Settings");
        var gear = Canvases.Layer("Gear", SortingOrders.Currencies, SettingsButton);
        // Only the bar and the gear are listed, so hiding these canvases does not touch a menu
        // frame's own canvas.
        Hideable = new CanvasManager { m_CanvasToControll = [bar, gear] };

        var lazyLoad = new CanvasLazyLoad
        {
            m_LazyLoadPriorityDelays = [new(LazyLoadPriority.High, 0), new(LazyLoadPriority.Medium, 1), new(LazyLoadPriority.Low, 3)],
            m_CanvasLazyLoadItems = [.. Frames.Select(frame => frame.LazyItem)],
        };
        Root = new SceneObject("MainScreen", Hideable, lazyLoad)
            .With([Backdrop.m_Canvas.Owner, .. Frames.Select(frame => frame.Canvas.Owner), bar.Owner, gear.Owner]);

        // The newest listener runs first: a forced close then ends with the bar's own close, which is the animated one.
        Root.AddChild(new SceneObject("MenuTweens", Backdrop));
    }

    public SceneObject Root { get; }

    public MenuFrame Upgrades { get; }

    public MenuFrame Idols { get; }

    public MenuFrame Comeback { get; }

    public MenuFrame Missions { get; }

    public MenuFrame Shop { get; }

    public IReadOnlyList<MenuFrame> Frames { get; }

    public Button SettingsButton { get; }

    /// <summary>Runs the menus' animations and the shade behind them.</summary>
    public MainMenuTweenController Backdrop { get; }

    /// <summary>The canvases that cutscenes hide.</summary>
    public CanvasManager Hideable { get; }

    /// <summary>
    /// Asks each frame to close, whichever one is open. The bar's listener runs it on GM_CloseMenu.
    /// </summary>
    public void CloseMenus()
    {
        foreach (var frame in Frames)
            frame.Close();
    }

    /// <summary>
    /// Makes a new button on each call and gives it no action. The settings screen calls it too, so
    /// both gears share one position and must be wired by their owners.
    /// </summary>
    public static Button Gear() =>
        Buttons.Round(Icons.Settings).Sounding(AudioEventsEnum.ui_button_settings).At(Anchor.TopRight, -Theme.Gap, -18);

    private static MenuFrame Frame(int place, MenuDefinition menu) => new(menu, place * MenuButton.Width);

    /// <summary>
    /// Builds the shade with its two fades and hands them to the controller, along with the
    /// indicator it moves.
    /// </summary>
    private static MainMenuTweenController BuildBackdrop(Image indicator)
    {
        var emptyPanel = Panels.Plain().Named("EmptyPanel").Stretched(MenuFrame.Margins).Hidden();
        var canvas = Canvases.Closed("MenuBackdrop", SortingOrders.MenuBackdrop, Panels.Dimmer(), emptyPanel);
        // The canvas starts closed and transparent, so the first opening fades up from nothing.
        canvas.Group().Alpha = 0;

        var (open, close) = (Fade(1), Fade(0));
        // Opening turns the canvas on before the fade, or the fade would not be seen. Closing
        // frees the pointer at once but keeps the canvas on until the fade has ended, so the stage
        // can be pressed while the shade still clears.
        open.m_OnBeginEvent = () => (canvas.Enabled, canvas.Group().BlocksPointer) = (true, true);
        close.m_OnBeginEvent = () => canvas.Group().BlocksPointer = false;
        close.m_OnEndEvent = () => canvas.Enabled = false;
        return new MainMenuTweenController
        {
            m_Canvas = canvas,
            m_Indicator = indicator.Rect,
            m_MoveDuration = 0.35f,
            m_FakeBg = emptyPanel.Owner,
            m_OpenBgTween = open,
            m_CloseBgTween = close,
        };

        TweenAnimator Fade(float alpha) => canvas.Owner.Add(new TweenAnimator
        {
            m_CanvasGroupTweens = [new() { target = canvas.Group(), clip = new() { to = alpha, duration = 0.2f, setFrom = false } }],
        });
    }

    private Canvas BuildBar(Image indicator)
    {
        // The negative insets push three edges 60 units beyond the strip.
        var plate = UiRect.Create("Plate", new Image { Sprite = Plates.Panel }).Stretched(new Insets(-60, 0, -60, -60));
        var marker = Layout.Holder("Marker", indicator.Sized(MenuButton.Width - 6, 234).At(Anchor.Bottom))
            .Stretched(new Insets(0, 0, 0, -36));
        var strip = Layout.Holder("Strip", [plate, marker, .. Frames.Select(frame => frame.Button.Slot)])
            .High(Theme.MenuBarHeight).AlongBottom().Blocking();
        // Switching off is allowed, so the bar can be left with no menu chosen.
        var group = new ZalvoToggleGroup
        {
            m_Canvas = Backdrop.m_Canvas,
            m_ZalvoToggles = [.. Frames.Select(frame => frame.Button.Toggle)],
            m_AllowSwitchOff = true,
            m_InformMenuEvents = true,
        };
        // Choosing idols moves the strip two bar heights down, and confirming the group returns it
        // to 0.
        var listener = new BlackboardEventListener()
            .On(GM_CloseMenu, CloseMenus)
            .On(UI_AnyMenuOpen, () => ShowIndicator(1))
            .On(UI_AllMenusClosed, () => ShowIndicator(0))
            .On(ID_ShowSelectIdols, () => SlideBar(-2 * Theme.MenuBarHeight))
            .On(ID_ConfirmSelectGroup, () => SlideBar(0));
        return Canvases.Layer("MenuBar", SortingOrders.MenuBar, strip).Having(group, listener);

        // Stops the running fade first, so that two never pull at the same image. The new one
        // starts at the present alpha: interrupted at 0.4, it goes on from 0.4. Both ends are
        // white, so only the alpha changes.
        void ShowIndicator(float alpha)
        {
            Tweens.Kill(indicator);
            UiTweens.Tint(indicator, Colour.White.WithAlpha(alpha), 0.15f).From(Colour.White.WithAlpha(indicator.Colour.A));
        }

        // Drops a slide that is still under way, so a quick confirm turns the strip round instead
        // of leaving two moves at odds.
        void SlideBar(float y)
        {
            Tweens.Kill(strip);
            UiTweens.Move(strip, new Vector2(0, y), k_BarSlideSeconds);
        }
    }
}
