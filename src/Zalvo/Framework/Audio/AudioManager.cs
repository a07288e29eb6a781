/*
 * Holds one mute flag each for music, sfx and clicker, and posts the matching sound event whenever
 * a flag is set. The flags come in from GameStateConfigData through Init and go back through
 * RetrieveSaveData, while bus keys invert them in between. Raising UI_ButtonSettings stores a
 * snapshot of the three, and SettingsScreenClosed compares it with the current states to report
 * the differences.
 */
namespace Zalvo.Audio;

/// <summary>Keeps the three mutes, and reports those that changed while the settings screen was open.</summary>
public sealed class AudioManager : Component
{
    public AudioEventsEnum m_MuteMusicEvent = AudioEventsEnum.mute_music;
    public AudioEventsEnum m_UnmuteMusicEvent = AudioEventsEnum.unmute_music;
    public AudioEventsEnum m_MuteSfxEvent = AudioEventsEnum.mute_sfx;
    public AudioEventsEnum m_UnmuteSfxEvent = AudioEventsEnum.unmute_sfx;
    public AudioEventsEnum m_MuteClickerEvent = AudioEventsEnum.mute_clicker;
    public AudioEventsEnum m_UnmuteClickerEvent = AudioEventsEnum.unmute_clicker;

    /// <summary>
    /// Empty until UI_ButtonSettings is first raised, so closing without that raise reports
    /// nothing.
    /// </summary>
    private (string Name, bool Muted)[] m_StatesOnSettingOpen = [];

    public bool musicMute { get; private set; }

    public bool sfxMute { get; private set; }

    public bool clickerMute { get; private set; }

    /// <summary>
    /// Goes through the setters, so each flag's event is posted even when the flag already has the
    /// loaded value.
    /// </summary>
    public void Init(GameStateConfigData data)
    {
        SetMusicMute(data.musicMute);
        SetSfxMute(data.sfxMute);
        SetClickerMute(data.clickerMute);
    }

    public void RetrieveSaveData(GameStateConfigData data) =>
        (data.musicMute, data.sfxMute, data.clickerMute) = (musicMute, sfxMute, clickerMute);

    public void SetMusicMute(bool mute)
    {
        musicMute = mute;
        (mute ? m_MuteMusicEvent : m_UnmuteMusicEvent).Post();
    }

    public void SetSfxMute(bool mute)
    {
        sfxMute = mute;
        (mute ? m_MuteSfxEvent : m_UnmuteSfxEvent).Post();
    }

    public void SetClickerMute(bool mute)
    {
        clickerMute = mute;
        (mute ? m_MuteClickerEvent : m_UnmuteClickerEvent).Post();
    }

    /// <param name="name">As reported when the settings close. Any other gives null.</param>
    public bool? IsMuted(string name) => States().Where(state => state.Name == name).Select(state => (bool?)state.Muted).FirstOrDefault();

    public void SettingsScreenClosed()
    {
        // Pairs are compared by name and value: ("musicMute", false) against ("musicMute", true)
        // is reported, while a mute toggled twice matches its snapshot and is left out.
        foreach (var (name, _) in m_StatesOnSettingOpen.Except(States()))
            Bus.Raise(GlobalVariables.SE_InformAudioStateChange, name);
    }

    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.UI_ButtonSettings, () => m_StatesOnSettingOpen = States());
        this.Listen(GlobalVariables.SE_MuteMusicPressed, () => SetMusicMute(!musicMute));
        this.Listen(GlobalVariables.SE_MuteSfxPressed, () => SetSfxMute(!sfxMute));
        this.Listen(GlobalVariables.SE_MuteTapPressed, () => SetClickerMute(!clickerMute));
    }

    /// <summary>
    /// The property names serve as the reported payload and as the argument of IsMuted, so renaming
    /// a property changes both.
    /// </summary>
    private (string Name, bool Muted)[] States() =>
        [(nameof(musicMute), musicMute), (nameof(sfxMute), sfxMute), (nameof(clickerMute), clickerMute)];
}
