/*
 * Turns event names into calls on the mixer. The constructor fills m_Actions from the effects
 * table, the songs and the stop, mute and volume events, and Post then looks a name up and runs
 * what was registered for it. An event can gather several actions, which run in the order they
 * were registered. The boss events also set m_InBossFight, which decides whether SetParameter lets
 * the music's tension layer be heard.
 */
using Zalvo.Audio;
using static Zalvo.Audio.AudioEventsEnum;

namespace Zalvo.Content.Sounds;

/// <summary>What each sound event does to the mixer: play, stop, cross-fade or mute.</summary>
public sealed class SoundProject : ISoundPlayer
{
    private const string k_BossParameter = "boss";
    private const float k_CrossFadeSeconds = 0.9f;
    private const float k_StopSeconds = 0.5f;
    private const float k_LeastTension = 0.5f;
    private const float k_PitchSpread = 0.025f;
    private const float k_LowestVolume = 0.2f;

    /// <summary>
    /// Keys are the enum members' names, matched exactly and with case, so renaming a member
    /// changes the name that Post accepts.
    /// </summary>
    private readonly Dictionary<string, Action> m_Actions = [];
    private readonly Random m_Variation = Rng.Separate(seed: 1);
    private readonly Mixer m_Mixer;
    private bool m_InBossFight;

    public SoundProject(Mixer mixer)
    {
        m_Mixer = mixer;
        foreach (var (sound, clip) in SoundEffects.ByEvent)
        {
            var (bus, varies) = (sound == ui_click ? SoundBus.Taps : SoundBus.Effects, sound is ui_click or lightstick_pop);
            // The bus is settled once at registration, but the pitch is drawn anew at each post,
            // between 0.975 and 1.025 times normal for the two effects that vary.
            On(sound, () => mixer.Play(clip, bus, varies ? 1f + m_Variation.Range(-k_PitchSpread, k_PitchSpread) : 1f));
        }

        Music(Songs.HappyDay, play_music_happyday, stop_music_day);
        Music(Songs.BeepClap, play_music_beepclap, stop_music_beepclap);
        Music(Songs.Whistling, play_music_whistle, stop_music_whistle);
        Music(Songs.Badass, play_music_badass, stop_music_night);
        Music(Songs.ShowTime, play_music_showtime, stop_music_showtime);

        Stops(stop_alert_click_me, play_alert_click_me);
        Stops(boss_lightstick_stop, boss_lightstick_start);
        Stops(notifyOff, notify);
        Stops(active_skill_stop, active_skill);
        Stops(comeback_sfx_stop, comeback_sfx);
        Stops(comeback_return_stop, comeback_return);

        Mutes(SoundBus.Master, mute_master, unmute_master);
        Mutes(SoundBus.Music, mute_music, unmute_music);
        Mutes(SoundBus.Effects, mute_sfx, unmute_sfx);
        Mutes(SoundBus.Taps, mute_clicker, unmute_clicker);
        On(volume_master_max, () => mixer.SetVolume(SoundBus.Master, 1f));
        On(volume_master_min, () => mixer.SetVolume(SoundBus.Master, k_LowestVolume));

        // The effects loop has already registered the boss clip, so this adds a second action:
        // posting boss plays the clip and then starts the fight.
        On(boss, () => SetBossFight(true));
        On(boss_stop, () => SetBossFight(false));
    }

    public double? MusicSeconds => m_Mixer.MusicSeconds;

    /// <summary>Renders the effects in the background, one after another, so that none is late the first time it is played.</summary>
    public static void Prepare() => Task.Run(() =>
    {
        foreach (var clip in SoundEffects.ByEvent.Values)
            clip.WaitForSamples();
    });

    public void Post(string eventName)
    {
        if (m_Actions.TryGetValue(eventName, out var action))
            action();
        else
            Log.Error($"There is no sound event named \"{eventName}\".");
    }

    /// <summary>"boss" is how full the boss's lightstick is, from 0 to 100: the music tenses with it.</summary>
    public void SetParameter(string name, float value)
    {
        // In a fight a value of 0 gives 0.5, 50 gives 0.75 and 100 gives 1; outside one the layer
        // stays at 0 whatever the value.
        if (name == k_BossParameter)
            m_Mixer.SetMusicLayer(m_InBossFight ? Maths.Lerp(k_LeastTension, 1f, value / 100f) : 0f);
    }

    private void SetBossFight(bool inFight)
    {
        // Set before the call below, which reads it: entering a fight then puts the layer at 0.5
        // and leaving it at 0.
        m_InBossFight = inFight;
        SetParameter(k_BossParameter, 0f);
    }

    private void Music(Song song, AudioEventsEnum play, AudioEventsEnum stop)
    {
        On(play, () => m_Mixer.PlayMusic(song.Track, song.Tension, k_CrossFadeSeconds));
        On(stop, () => m_Mixer.Stop(song.Track, k_StopSeconds));
        // Runs once per song, so stop_music_all gathers a stop for each track.
        On(stop_music_all, () => m_Mixer.Stop(song.Track, k_StopSeconds));
    }

    private void Stops(AudioEventsEnum stop, AudioEventsEnum effect) =>
        On(stop, () => m_Mixer.Stop(SoundEffects.ByEvent[effect], k_StopSeconds));

    private void Mutes(SoundBus bus, AudioEventsEnum mute, AudioEventsEnum unmute)
    {
        On(mute, () => m_Mixer.SetMuted(bus, true));
        On(unmute, () => m_Mixer.SetMuted(bus, false));
    }

    /// <summary>
    /// The first action for an event is added to null, which gives the action itself; later ones
    /// are chained after it.
    /// </summary>
    private void On(AudioEventsEnum sound, Action action) =>
        m_Actions[sound.ToString()] = m_Actions.GetValueOrDefault(sound.ToString()) + action;
}
