/*
 * Makes one menu's button for the bottom bar and keeps its look in step with its state. The
 * constructor wraps the icon, word, padlock and badge in a button and adds a toggle that raises
 * the menu's open and close keys on the bus. Toggle changes and hovering both lead to Pose, which
 * works out the whole look afresh. The unlock variable arrives through SetUnlocked, which drives
 * IsLocked.
 */
using Zalvo.Audio;
using Zalvo.UI;

namespace Zalvo.Content.Screens;

/// <summary>
/// A menu's icon and word on the bar. It stands up while its menu is open, and can be locked until a story introduces it.
/// </summary>
internal sealed class MenuButton : UiElement, IPressListener
{
    public const float Width = 210;

    private const float k_IconSide = 112;
    private const float k_RestingHeight = 4;
    private const float k_RaisedHeight = -22;
    private const float k_RaisedScale = 1.22f;
    private const float k_HoveredScale = 1.08f;
    private const float k_MoveSeconds = 0.25f;

    private readonly MenuDefinition m_Menu;
    private readonly Image m_Icon;
    private readonly Image m_Padlock = Icons.Show(Icons.Lock, 64).Named("Lock").At(Anchor.Centre, 40, 0).Hidden();
    private readonly Label m_Word;

    private MenuButton(MenuDefinition menu)
    {
        m_Menu = menu;
        m_Icon = Icons.Show(menu.Icon, k_IconSide).CentredAt(Anchor.Top, 0, IconHeight(k_RestingHeight));
        m_Word = Labels.Small(menu.Term).AlongBottom(Theme.Step, Theme.Step).Tinted(Theme.QuietText);
        Badge = Badges.New().CentredAt(Anchor.Top, 62, -Theme.Gap);

        var button = Buttons.Around(Layout.Holder("Face", m_Icon, m_Word, m_Padlock, Badge)).Stretched().Sounding(menu.Sound);
        // Switching off is allowed, so a second tap on an open menu raises its close key.
        // MenuFrame opens and closes through this same toggle.
        Toggle = button.Named($"BTN_MainScreen_Menu_{menu.Name}").Having(this).Owner.Add(new ZalvoToggle
        {
            m_Button = button,
            m_AllowSwitchOff = true,
            m_OnEvent = () => Bus.Raise(menu.OpenKey),
            m_OffEvent = () => Bus.Raise(menu.CloseKey),
        });
        // A tap on a locked button opens nothing, but shakes the padlock to show why.
        button.Owner.Add(new ButtonEventHelper { m_Button = button }).onDisableClick += () => Clips.Punch.Play(m_Padlock.Rect);
        Toggle.Applied += _ => Pose();
        Slot = Layout.Holder(menu.Name, button).Sized(Width, Theme.MenuBarHeight);
    }

    /// <summary>Its place on the bar.</summary>
    public UiRect Slot { get; }

    public ZalvoToggle Toggle { get; }

    public NewItemTagUI Badge { get; }

    /// <summary>
    /// The lock has no field of its own: it is read back from the button, and the setter changes
    /// button, icon and padlock together so they can't disagree.
    /// </summary>
    public bool IsLocked
    {
        get => !Toggle.m_Button.Interactable;
        private set => (Toggle.m_Button.Interactable, m_Icon.Greyed, m_Padlock.Owner.Active) = (!value, value, value);
    }

    public static MenuButton Build(MenuDefinition menu, float x)
    {
        var button = new MenuButton(menu);
        button.Slot.At(Anchor.Bottom, x, 0);
        return button;
    }

    public void OnHover(bool isOver) => Pose();

    protected override void OnEnabled() => this.Listen<BoolVariable>(m_Menu.UnlockKey, SetUnlocked);

    /// <summary>
    /// Turns a distance below the top into the y of the icon's centre, half of 112 further down.
    /// Going from 4 to -22 therefore lifts the icon by 26.
    /// </summary>
    private static float IconHeight(float belowTop) => -belowTop - Theme.Step - k_IconSide / 2;

    private void SetUnlocked(BoolVariable isUnlocked)
    {
        // Read before the next line overwrites the lock. Only a change from locked to unlocked
        // celebrates; a repeated unlock or a new lock stays quiet.
        var opensNow = IsLocked && isUnlocked;
        IsLocked = !isUnlocked;
        if (!opensNow)
            return;

        Clips.Punch.Play(m_Icon.Rect);
        AudioEventsEnum.ui_button_unlock.Post();
    }

    private void Pose()
    {
        // Hovering counts only while the button is unlocked, so a locked one doesn't light up or
        // grow.
        var (isOn, isHovered) = (Toggle.isOn, Toggle.m_Button is { IsHovered: true, Interactable: true });
        m_Word.Colour = isOn || isHovered ? Theme.Text : Theme.QuietText;
        // Scale runs on the owner and movement on the rectangle, so both are stopped before new
        // tweens start from wherever the icon is now.
        Tweens.Kill(m_Icon.Owner);
        Tweens.Kill(m_Icon.Rect);
        Tweens.Scale(m_Icon.Owner, isOn ? k_RaisedScale : isHovered ? k_HoveredScale : 1, k_MoveSeconds).WithEase(Ease.OutBack);
        UiTweens.Move(m_Icon.Rect, new Vector2(0, IconHeight(isOn ? k_RaisedHeight : k_RestingHeight)), k_MoveSeconds)
            .WithEase(Ease.OutBack);
    }
}
