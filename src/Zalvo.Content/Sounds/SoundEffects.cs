/*
 * Builds the table from sound event to clip that SoundProject turns into mixer actions. The table
 * methods return rows made by Effect, which gives a clip its event's name, one level and one or
 * more phrases, and ByEvent joins the rows into a single dictionary. That happens once, when the
 * class is first used, and the clips are shared from then on, so a stop action finds the same clip
 * that was played. Tunes use the steps of Notation, where rests at the start of one phrase place
 * it against another.
 */
using Zalvo.Audio;
using static Zalvo.Audio.AudioEventsEnum;
using static Zalvo.Content.Sounds.Instruments;

namespace Zalvo.Content.Sounds;

/// <summary>The effect of every event that has one. Rising figures open, give and confirm; falling ones close and refuse.</summary>
internal static class SoundEffects
{
    /// <summary>
    /// These levels, from 0.12 to 0.42, are passed once for a whole effect as its peak, while the
    /// Gain in a row belongs to a single phrase.
    /// </summary>
    private const float k_Faint = 0.12f;
    private const float k_Soft = 0.2f;
    private const float k_Clear = 0.3f;
    private const float k_Big = 0.42f;

    /// <summary>
    /// ToDictionary throws on a repeated key, so an event may have only one row across the five
    /// methods; a second one would make the class fail to initialise and leave no effects at all.
    /// An event without a row is absent, and looking it up by index throws, so the effects that
    /// SoundProject can stop must keep their rows.
    /// </summary>
    public static IReadOnlyDictionary<AudioEventsEnum, SoundClip> ByEvent { get; } =
        Buttons().Concat(Transitions()).Concat(Rewards()).Concat(Stage()).Concat(Quib()).ToDictionary();

    /// <summary>
    /// Paired buttons mirror each other: ui_button_main plays C5 G5 and its cancel G5 C5, so a
    /// change to one calls for the same change to the other. In ui_button_buy_upgrade the bell's
    /// two rests put its C6 on step 2, together with the C6 that ends the marimba's run.
    /// </summary>
    private static (AudioEventsEnum, SoundClip)[] Buttons() =>
    [
        Effect(ui_click, k_Soft, new(Bubble, "G5"), new(Marimba, "G4", Gain: 0.5f)),
        Effect(ui_button_generic, k_Soft, new Phrase(Bubble, "C5")),
        Effect(ui_button_generic_trans, k_Soft, new(Bubble, "C5 G5", 0.04f), new(WhooshUp, "C5 -", Gain: 0.8f)),
        Effect(ui_button_cancel, k_Soft, new Phrase(Droop, "E5 C5", 0.05f)),
        Effect(ui_button_disabled, k_Soft, new Phrase(Droop, "A3 A3", 0.07f)),
        Effect(ui_button_main, k_Soft, new Phrase(Marimba, "C5 G5", 0.05f)),
        Effect(ui_button_main_cancel, k_Soft, new Phrase(Marimba, "G5 C5", 0.05f)),
        Effect(ui_button_upgrades, k_Soft, new Phrase(Marimba, "D5 A5", 0.05f)),
        Effect(ui_button_upgrades_cancel, k_Soft, new Phrase(Marimba, "A5 D5", 0.05f)),
        Effect(ui_button_shop, k_Soft, new Phrase(Bell, "G5 E6")),
        Effect(ui_button_settings, k_Soft, new Phrase(Bubble, "A4 C5 A4", 0.04f)),
        Effect(ui_button_prestige, k_Soft, new Phrase(Keys, "A4 E5 A5 -", 0.05f)),
        Effect(ui_button_prestige_boost, k_Soft, new Phrase(Keys, "C5 G5 C6 -", 0.05f)),
        Effect(ui_button_prestige_fans, k_Soft, new Phrase(Keys, "D5 A5 D6 -", 0.05f)),
        Effect(ui_button_prestige_money, k_Soft, new Phrase(Keys, "E5 A5 E6 -", 0.05f)),
        Effect(ui_button_prestige_tap, k_Soft, new Phrase(Keys, "G4 D5 G5 -", 0.05f)),
        Effect(ui_button_reset, k_Clear, new(Keys, "A5 E5 C5 A4 -"), new(WhooshDown, "C5 - -")),
        Effect(ui_button_buy_1x, k_Soft, new Phrase(Bell, "A5 E6", 0.05f)),
        Effect(ui_button_buy_upgrade, k_Soft, new(Marimba, "E5 G5 C6", 0.04f), new(Bell, ". . C6", 0.04f, 0.4f)),
        Effect(ui_button_upgrade_fans, k_Soft, new Phrase(Marimba, "D5 G5 A5", 0.04f)),
        Effect(ui_button_upgrade_money, k_Soft, new Phrase(Marimba, "G5 A5 E6", 0.04f)),
        Effect(ui_button_upgrade_first_time, k_Clear, new(Bell, "C5 E5 G5 C6 E6 -"), new(Keys, "C4 - - G4 - -")),
        Effect(ui_button_unlock, k_Clear, new(Hat, "C5 C5", 0.04f), new(Bell, ". . G5 C6 G6 -")),
        Effect(ui_button_gift, k_Clear, new(Bubble, "C5"), new(Bell, ". E5 A5 C6 E6", 0.045f)),
        Effect(button_idol_select, k_Soft, new(Chirp, "E5 A5"), new(Bell, ". E6", Gain: 0.4f)),
    ];

    /// <summary>
    /// The open and close rows come in pairs, WhooshUp against WhooshDown, and the prestige pair
    /// also turns its bell round, from A5 E6 to E6 A5. In transition_new_stage three rests bring
    /// the cymbal in on step 3, with the bell's G6, and both are held for three steps.
    /// </summary>
    private static (AudioEventsEnum, SoundClip)[] Transitions() =>
    [
        Effect(transition_mainmenu_open, k_Faint, new Phrase(WhooshUp, "C5", 0.18f)),
        Effect(transition_mainmenu_close, k_Faint, new Phrase(WhooshDown, "C5", 0.14f)),
        Effect(transition_upgrades_open, k_Faint, new(WhooshUp, "C5", 0.18f), new(Bubble, ". . D5", Gain: 0.2f)),
        Effect(transition_upgrades_close, k_Faint, new(WhooshDown, "C5", 0.14f), new(Droop, "D4", Gain: 0.2f)),
        Effect(transition_prestige_open, k_Faint, new(WhooshUp, "C5", 0.25f), new(Bell, ". A5 E6", Gain: 0.1f)),
        Effect(transition_prestige_close, k_Faint, new(WhooshDown, "C5", 0.2f), new(Bell, "E6 A5", Gain: 0.1f)),
        Effect(transition_window_open, k_Faint, new(WhooshUp, "C5 -"), new(Bubble, ". G4 C5", 0.05f, 0.4f)),
        Effect(transition_window_close, k_Faint, new(WhooshDown, "C5 -"), new(Droop, "G4", Gain: 0.3f)),
        Effect(transition_level, k_Soft, new(WhooshUp, "C5 - -"), new(Marimba, ". C5 D5 G5 D6", 0.05f, 0.5f)),
        Effect(transition_new_stage, k_Clear, new(Bell, "G5 C6 D6 G6 - -", 0.08f), new(Cymbal, ". . . C5 - -", 0.08f, 0.7f)),
        Effect(transition_scenario, k_Clear, new(Bell, "C5 D5 E5 G5 A5 C6 D6 E6 G6 - -"), new(Cheer, "C5", 0.6f, 2f)),
    ];

    /// <summary>
    /// Second phrases either overlap the first or follow it. In level_up the bell's E6 falls on
    /// step 3 with the chip's C6, which is still held when G6 comes on step 4; in otp_consumables
    /// the bubbles fill steps 0 to 3 and the bell waits until step 4. The clips of notify and
    /// play_alert_click_me are also looked up by their stop events.
    /// </summary>
    private static (AudioEventsEnum, SoundClip)[] Rewards() =>
    [
        Effect(level_up, k_Clear, new(Chip, "C5 E5 G5 C6 - -", 0.07f, 0.6f), new(Bell, ". . . E6 G6", 0.07f)),
        Effect(lightstick_pop, k_Faint, new(Bubble, "C5"), new(Bell, "A5 E6", 0.05f, 0.5f)),
        Effect(gem, k_Faint, new Phrase(Bell, "E6 A6", 0.04f)),
        Effect(get_gem, k_Clear, new Phrase(Bell, "A5 C6 E6 A6 E6 A6", 0.05f)),
        Effect(notify, k_Soft, new Phrase(Bell, "G5 C6 -", 0.1f)),
        Effect(play_alert_click_me, k_Faint, new Phrase(Bell, "E6 G6 . . . . . . . . . . E6 G6", 0.1f)),
        Effect(new_item_acquired, k_Big, new(Stab, "G4 C5 E5 G5 - E5 G5 - - -", 0.09f), new(Bell, ". . . C6 . . E6 G6 C7", 0.09f, 0.4f)),
        Effect(buy_item_money, k_Clear, new(Bell, "A5 E6 A5 E6 C6 G6", 0.05f), new(Hat, "C5 C5 . C5 C5", 0.05f)),
        Effect(buy_item_gem, k_Clear, new Phrase(Bell, "E6 C6 G6 E6 C7", 0.05f)),
        Effect(buy_item_comeback, k_Clear, new(Keys, "A4 C5 E5 A5 - -"), new(Bell, ". . . E6 A6", Gain: 0.5f)),
        Effect(buy_item_time, k_Clear, new(Marimba, "G5 . C5 . G5 C5 G5 C5", 0.05f), new(Bell, ". . . . . . . . C6", 0.05f)),
        Effect(otp_consumables, k_Clear, new(Bubble, "C5 E5 G5 A5", 0.05f), new(Bell, ". . . . C6 G6", 0.05f)),
        Effect(vfx_bonus_multiplier, k_Clear, new(Stab, "C5 G5 C6 - -"), new(Bell, ". . E6 G6 C7", Gain: 0.5f)),
        Effect(bonus_multi, k_Soft, new Phrase(Chip, "G5 C6 E6", 0.045f)),
        Effect(bonus_multi_max, k_Clear, new(Chip, "G5 C6 E6 G6 - -", 0.05f), new(Cymbal, ". . . C5 - - -", 0.05f)),
    ];

    /// <summary>
    /// In boss the tom doubles only the stab's A2 notes: both have hits on steps 0, 3 and 8, while
    /// the C3 on step 4 and the B2 on step 6 are the stab's alone. The rests in the tom's phrase
    /// keep them together, so moving a note in one means moving it in the other.
    /// </summary>
    private static (AudioEventsEnum, SoundClip)[] Stage() =>
    [
        Effect(boss, k_Big, new(Stab, "A2 - . A2 C3 - B2 - A2 - - -", 0.09f), new(Tom, "A1 - . A1 . . . . A1 - -", 0.09f, 0.7f)),
        Effect(boss_lightstick_start, k_Soft, new(Pad, "A3 - C4 - E4 - A4 - - -", 0.12f), new(Riser, "C5", 0.9f, 0.8f)),
        Effect(boss_lightstick_full, k_Big, new(Stab, "C5 C5 C5 G5 - - C6 - - -", 0.08f), new(Cheer, "C5", 0.9f, 1.5f)),
        Effect(active_skill, k_Big, new(WhooshUp, "C5", 0.3f, 2f), new(Stab, ". . . E5 A5 E6 - - -"), new(Cymbal, ". C5 -", 0.2f)),
        Effect(showtime_click_hit, k_Clear, new(Marimba, "C6"), new(Clap, "C5", Gain: 0.9f)),
        Effect(showtime_star, k_Clear, new Phrase(Bell, "G5 C6 E6 G6 C7 -", 0.045f)),
        Effect(showtime_cancel, k_Soft, new Phrase(Droop, "E4 D4 A3 -", 0.07f)),
        Effect(vfx_camera_flash, k_Soft, new(Hat, "C5 . C5", 0.03f, 3f), new(Chirp, ". . A6", 0.03f, 0.2f)),
        Effect(comeback, k_Big, new(Riser, "C5", 0.9f, 2f), new(Keys, "A3 C4 E4 A4 C5 E5 A5 C6 E6 - -", 0.1f, 0.6f)),
        Effect(comeback_sfx, k_Clear, new(Cheer, "C5", 3f), new(Whistle, ". . . A6 - . . . . . G6 C7 - . . . . . . . A6 -", 0.12f, 0.05f)),
        Effect(comeback_return, k_Big, new(Stab, "G4 G4 C5 - E5 - G5 - C6 - - - -", 0.09f), new(Cheer, "C5", 1.6f, 1.6f)),
    ];

    /// <summary>
    /// Rests and holds shape the speech: in vo_quib_decided a rest parts the two G5 notes and the
    /// last C6 is held for two steps, while vo_quib_talk is four notes of one step each.
    /// </summary>
    private static (AudioEventsEnum, SoundClip)[] Quib() =>
    [
        Effect(vo_quib_talk, k_Soft, new Phrase(Chirp, "G5 A5 E5 G5", 0.075f)),
        Effect(vo_quib_waving, k_Soft, new Phrase(Chirp, "E5 C6 - A5 C6", 0.075f)),
        Effect(vo_quib_decided, k_Soft, new Phrase(Chirp, "G5 . G5 C6 -", 0.06f)),
        Effect(vo_quib_rear, k_Soft, new Phrase(Chirp, "A5 G5 E5 - D5", 0.08f)),
        Effect(vo_quib_blink, k_Faint, new Phrase(Chirp, "C6 E6", 0.05f)),
        Effect(vo_quib_excited, k_Soft, new Phrase(Chirp, "G5 C6 A5 D6 C6 E6 -", 0.06f)),
        Effect(vo_quib_notbad, k_Soft, new Phrase(Chirp, "E5 - D5 G5 -", 0.08f)),
    ];

    /// <summary>
    /// A row with one phrase has to spell out new Phrase(...), because a bare new(...) would be
    /// taken for the params array itself and not compile. With two or more phrases the short form
    /// works.
    /// </summary>
    private static (AudioEventsEnum, SoundClip) Effect(AudioEventsEnum sound, float peak, params Phrase[] phrases) =>
        (sound, Phrase.Effect(sound.ToString(), peak, phrases));
}
