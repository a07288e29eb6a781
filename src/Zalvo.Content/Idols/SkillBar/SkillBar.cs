/*
 * Builds the row of skill pins above the menu bar, one for each place in the group. AddPin puts a
 * pin into the row and returns its behaviour, which ActiveSkillBar collects. Two separate things
 * can stop the pins: the bar blocks them during show time, and the canvas group round the row
 * greys them until the unlock key's value is true.
 */
using Zalvo.Audio;
using Zalvo.Idols;
using Zalvo.Skill;
using Zalvo.UI;

namespace Zalvo.Content.Idols;

/// <summary>The group's portraits over the menu bar, each with her skill's picture and a ring for its cooldown.</summary>
internal static class SkillBar
{
    private const float k_PinSide = 168;
    private const float k_PortraitSide = 140;

    // The story of the first pin introduces them all.
    private const string k_UnlockKey = GlobalVariables.ON_Enable_BTN_MainScreenLower_ActiveSkillPin_aegyo;

    public static Canvas Build()
    {
        var row = Layout.Row().Named("Pins").Spaced(4 * Theme.Step).AlongBottom(Theme.MenuBarHeight + Theme.Step);
        // The array is filled at once, so the pins are in the row when this line is done, in the
        // same order as in the array.
        var bar = new ActiveSkillBar { m_ActiveSkillPins = [.. Enumerable.Range(0, IdolsManager.k_GroupSize).Select(_ => AddPin(row))] };
        var pins = row.Group();
        // The unlock handler reads the variable anew each time the key is raised, so the row can
        // be locked again as well as unlocked.
        var listener = new BlackboardEventListener()
            .On(GlobalVariables.ST_ShowTimeEntered, bar.BlockPins)
            .On(GlobalVariables.ST_ShowTimeExited, bar.UnblockPins)
            .On(k_UnlockKey, () => SetUnlocked(pins, Bus.Get<BoolVariable>(k_UnlockKey)));
        return Canvases.Layer("SkillBar", SortingOrders.Hud, row).Having(bar, listener);
    }

    /// <summary>
    /// The two are always opposites: true gives pins that react in full colour, false gives grey
    /// ones that don't.
    /// </summary>
    private static void SetUnlocked(CanvasGroup pins, bool isUnlocked) => (pins.Interactable, pins.Greyed) = (isUnlocked, !isUnlocked);

    private static ActiveSkillPin AddPin(UiElement row)
    {
        var portrait = Icons.Show(null, k_PortraitSide).Named("Portrait");
        var icon = Icons.Show(null, 78).Named("Skill").CentredAt(Anchor.TopRight, -Theme.Step, -Theme.Gap);
        var time = Labels.Body().Named("Time").At(Anchor.Bottom, 0, -6);
        // This ring and the ready ring are both 168 - 6 = 162 across, so one covers the other.
        // Only this one is the pin's slider, while the ready ring is handed over as an object to
        // switch on and off.
        var ring = Bars.Ring(Theme.Gems, k_PinSide - 6);
        var ready = Bars.Ring(Theme.Ready, k_PinSide - 6).Named("Ready");
        var doubled = Badges.Tag(Labels.Small().Reading("x2"), Theme.Legendary).Named("Doubled").At(Anchor.Bottom, 0, -6);
        // Its disc is 174 across and the dark one over it 165, so a rim of 4.5 shows round the
        // face while the skill runs.
        var running = Layout.Holder(
            "Running", Flares.Glow(Theme.Money, 300), Flares.Rays(Colour.White, 290), Disc(Theme.Money, k_PinSide + 6));

        // Listed from back to front, so the time and the doubled tag, which share a place at the
        // bottom, come over the portrait.
        var face = Layout.Holder("Face", running, Disc(Theme.Outline, k_PinSide - 3), ring, ready, portrait, icon, time, doubled);
        var button = Buttons.Around(face).Named("BTN_ActiveSkillPin").Stretched().Sounding(AudioEventsEnum.active_skill);
        var naming = new NamingGuidelineApplier { m_ObjectArea = "MainScreenLower", items = [new(button.Owner)] };
        // The whole button is the pin's m_Content and starts hidden, so a place without an idol
        // shows just the socket.
        var pin = new ActiveSkillPin
        {
            m_Content = button.Hidden().Owner,
            m_Portrait = portrait,
            m_Image = icon,
            m_RemaningTimeTxt = time,
            m_Button = button,
            m_ColorInCooldown = Theme.Text,
            m_ColorInAction = Theme.Money,
            m_VfxOnActiveSkillActive = running.Owner,
            m_ReadyMark = ready.Owner,
            m_DoubledMark = doubled.Owner,
            m_ActiveSlider = ring,
            m_NamingGuidelineApplier = naming,
        };
        button.Doing(pin.TriggerAction);

        var socket = Icons.Show(Sprite.Load("comeback/empty_slot"), k_PortraitSide).Tinted(Colour.White.WithAlpha(0.6f));
        // The behaviours sit on the outer holder and not on the button, so hiding the content
        // doesn't switch off the pin itself.
        row.With(Layout.Holder("Pin", socket, button).Sized(k_PinSide).Having(naming, pin));
        return pin;
    }

    private static Image Disc(Colour colour, float side) => Icons.Show(Lights.Disc, side).Named("Disc").Tinted(colour);
}
