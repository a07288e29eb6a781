/*
 * Tests the sound project and its mixer by pulling samples instead of playing them. The
 * constructor puts a SoundProject over a fresh Mixer into the static SoundEvents.Player, which is
 * how a posted event reaches the mixer under test. Hear mixes the next stretch and returns it, so
 * sound moves on only as far as a test listens. Clips get their samples separately from being
 * played, so tests call WaitForSamples first wherever a sound must be audible at once.
 */
using Zalvo.Audio;
using Zalvo.Content.Sounds;
using Zalvo.Content.Sounds.Synthesis;
using Zalvo.Engine.Headless;
using static Zalvo.Audio.AudioEventsEnum;

namespace Zalvo.Tests.Sounds;

public sealed class SoundTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly Mixer m_Mixer;

    public SoundTests()
    {
        m_Mixer = new Mixer(m_Host.Clock);
        SoundEvents.Player = new SoundProject(m_Mixer);
        // Without these waits a test that starts the music could hear silence, or the music
        // setting in late.
        Songs.HappyDay.Track.WaitForSamples();
        Songs.HappyDay.Tension.WaitForSamples();
    }

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void EveryEventIsKnownAndAllAtOnceDoNotClip()
    {
        foreach (var clip in SoundEffects.ByEvent.Values)
            clip.WaitForSamples();
        // The full volume goes last, so that whatever the other volume events set, the mix is
        // judged at its loudest. The peak must come near full scale, 1, without reaching it.
        foreach (var sound in Enum.GetValues<AudioEventsEnum>().Append(volume_master_max))
            sound.Post();

        Assert.Empty(m_Host.Log.Errors);
        Assert.InRange(Hear(seconds: 1).Max(Math.Abs), 0.8f, 0.995f);
    }

    [Fact]
    public void TracksFillTheirBarsAndLoopWithoutAClick()
    {
        foreach (var song in Songs.All)
        {
            // Each chord spans eight tune tokens, so 4 chords need 32; bar lines and line breaks
            // only separate and are not counted.
            foreach (var (chords, tune) in new[] { song.Verse, song.Chorus })
                Assert.Equal(chords.Split(' ').Length * 8, tune.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries).Length);

            var (track, tension) = (song.Track.WaitForSamples(), song.Tension.WaitForSamples());
            // The tension layer must fit a whole number of times into the track, or the two would
            // drift apart when the track loops.
            Assert.Equal(0, track.Length % tension.Length);
            foreach (var samples in new[] { track, tension })
            {
                // Samples alternate between the two channels, so i + 2 is the same channel one
                // frame later. The seam, from the last frame back to the first, may jump no more
                // than the largest step found near the end.
                var usualStep = Enumerable.Range(samples.Length - 8000, 7998).Max(i => Math.Abs(samples[i + 2] - samples[i]));
                Assert.InRange(Math.Abs(samples[0] - samples[^2]), 0, usualStep);
            }
        }
    }

    /// <summary>
    /// The first and last sample together may reach 20 of 32767, too little to make a click.
    /// </summary>
    [Fact]
    public void EffectsStartAndEndInSilence() =>
        Assert.All(SoundEffects.ByEvent.Values, clip =>
            Assert.InRange(Math.Abs(clip.WaitForSamples()[0]) + Math.Abs(clip.WaitForSamples()[^1]), 0, 20));

    [Fact]
    public void ConcertPitchAndMiddleCAreInTune()
    {
        Assert.Equal(440f, Notation.Frequency(Notation.Degree('A', 4)), 0.01f);
        // Middle C lies nine semitones below A: 440 / 2^(9/12) = 261.63.
        Assert.Equal(261.63f, Notation.Frequency(Notation.Degree('C', 4)), 0.01f);
    }

    [Theory]
    [InlineData(play_music_happyday, mute_music, mute_sfx)]
    [InlineData(notify, mute_sfx, mute_clicker)]
    [InlineData(ui_click, mute_clicker, mute_sfx)]
    public void AMuteSilencesItsOwnBusOnly(AudioEventsEnum sound, AudioEventsEnum ownMute, AudioEventsEnum otherMute)
    {
        // An event without an effect clip is passed over here; the song's samples were awaited in
        // the constructor.
        SoundEffects.ByEvent.GetValueOrDefault(sound)?.WaitForSamples();
        // The other bus is muted first, when the sound must still be heard, and its own second,
        // when it must not. The short listen after each mute lets the change settle, as the first
        // round's sound may still be running.
        foreach (var mute in new[] { otherMute, ownMute })
        {
            mute.Post();
            Hear(seconds: 0.1f);
            sound.Post();
            Assert.Equal(mute == otherMute, Hear(seconds: 0.5f).Any(sample => sample != 0f));
        }
    }

    // A cut-scene skipped, a skill ended or a critic beaten must not leave its sound running on after it.
    [Theory]
    [InlineData(play_alert_click_me, stop_alert_click_me)]
    [InlineData(boss_lightstick_start, boss_lightstick_stop)]
    [InlineData(notify, notifyOff)]
    [InlineData(active_skill, active_skill_stop)]
    [InlineData(comeback_sfx, comeback_sfx_stop)]
    [InlineData(comeback_return, comeback_return_stop)]
    public void AStopEventSilencesItsOwnSound(AudioEventsEnum sound, AudioEventsEnum stop)
    {
        SoundEffects.ByEvent[sound].WaitForSamples();
        sound.Post();
        Hear(seconds: 0.05f);
        stop.Post();
        // Leaves the stop time to fade out; after that the samples must be exactly zero.
        Hear(seconds: 0.55f);

        Assert.All(Hear(seconds: 0.2f), sample => Assert.Equal(0f, sample));
    }

    [Fact]
    public void TheMusicTensesWithTheBossParameterOnlyDuringAFight()
    {
        // TensionHeard compares the mix with the bare track, so effects such as those of the boss
        // events must stay out of it.
        mute_sfx.Post();
        play_music_happyday.Post();
        // Set before the fight, this must neither be heard now nor carry over: the tension just
        // after boss is at most 0.7 of what the same value gives when set during the fight.
        SoundEvents.SetParameter("boss", 100);
        var calm = TensionHeard();
        boss.Post();
        var tense = TensionHeard();
        SoundEvents.SetParameter("boss", 100);
        var tensest = TensionHeard();
        boss_stop.Post();

        Assert.Equal(0, calm, 0.001);
        Assert.InRange(tense, 0.02, tensest * 0.7);
        Assert.Equal(0, TensionHeard(), 0.001);
    }

    [Fact]
    public void AChangeOfMusicKeepsThePlayingTrackUntilTheNewOneCanBeHeard()
    {
        using var rendered = new ManualResetEventSlim();
        var quiet = new SoundClip("quiet", () => new short[2]);
        var slow = new SoundClip("slow", () =>
        {
            rendered.Wait();
            return [.. Enumerable.Repeat((short)1000, Mixer.SampleRate * 2)];
        });
        mute_sfx.Post();
        play_music_happyday.Post();
        Hear(seconds: 1);

        // The new clip cannot render until the gate opens, so two seconds on, well past the 0.9 s
        // fade, the old track must still be audible.
        m_Mixer.PlayMusic(slow, quiet, fadeSeconds: 0.9f);
        var waiting = Hear(seconds: 2);
        // MusicSeconds gives the position at the start of the last mixed block, so this extra
        // block makes it read 3 s: 1 + 2.
        Hear(seconds: 0.1f);
        var heardFor = m_Mixer.MusicSeconds;
        // Going back to the old track and asking again for the clip still being rendered must
        // leave just one change pending. Afterwards each sample is 1000 / 32767, with nothing of
        // the old track mixed in.
        play_music_happyday.Post();
        m_Mixer.PlayMusic(slow, quiet, fadeSeconds: 0.9f);
        rendered.Set();
        slow.WaitForSamples();
        Hear(seconds: 1);
        var changed = Hear(seconds: 0.5f);

        Assert.InRange(waiting[^4410..].Max(Math.Abs), 0.05f, 1f);
        Assert.InRange(heardFor!.Value, 2.9, 3.1);
        Assert.All(changed, sample => Assert.Equal(1000f / short.MaxValue, sample, 0.0001f));
    }

    // Quick taps start one clip again and again: a pile of them would be a din, and two starts in one instant one click twice as loud.
    [Fact]
    public void OneClipSoundsAtMostFourTimesOverAndTwoStartsAtOnceAsOne()
    {
        var steady = Steady("steady");
        m_Mixer.Play(steady, SoundBus.Effects);
        m_Mixer.Play(steady, SoundBus.Effects);
        // The level of one voice, as the two starts in the same instant count once. Five more
        // starts 0.1 s apart would make six voices, all still sounding since the clip lasts four
        // seconds, but four is the limit.
        var once = Hear(seconds: 0.1f)[^1];
        for (var start = 0; start < 5; start++)
        {
            m_Mixer.Play(steady, SoundBus.Effects);
            Hear(seconds: 0.1f);
        }

        Assert.Equal(4, Hear(seconds: 0.1f)[^1] / once, 0.001);
    }

    // A world's music comes in over its fade; asked for again, it goes on where it was rather than starting over.
    [Fact]
    public void MusicFadesInOverItsTimeAndGoesOnWhenAskedForAgain()
    {
        var (track, layer) = (Steady("track"), new SoundClip("quiet", () => new short[2]));
        m_Mixer.PlayMusic(track, layer, fadeSeconds: 1f);
        var halfway = Hear(seconds: 0.5f)[^1];
        // Had this restarted the track or its fade, the level half a second later would not be
        // twice the first, nor the position 1 s.
        m_Mixer.PlayMusic(track, layer, fadeSeconds: 1f);
        var full = Hear(seconds: 0.5f)[^1];
        Hear(seconds: 0.01f);

        Assert.Equal(0.5, halfway / full, 0.01);
        Assert.Equal(1, m_Mixer.MusicSeconds!.Value, 0.01);
    }

    // An alert stopped while the game is still preparing its sound must not be heard once it is ready.
    [Fact]
    public void ASoundStoppedBeforeItCouldBeHeardIsNeverHeard()
    {
        using var rendered = new ManualResetEventSlim();
        var slow = new SoundClip("slow", () =>
        {
            rendered.Wait();
            return [.. Enumerable.Repeat((short)1000, Mixer.SampleRate * 2)];
        });
        m_Mixer.Play(slow, SoundBus.Effects);
        Hear(seconds: 0.1f);
        // The samples arrive 0.1 s into this 1 s fade, so a mixer that merely faded the clip would
        // let the rest of the fade be heard.
        m_Mixer.Stop(slow, fadeSeconds: 1f);
        Hear(seconds: 0.1f);
        rendered.Set();
        slow.WaitForSamples();

        Assert.All(Hear(seconds: 0.5f), sample => Assert.Equal(0f, sample));
    }

    // Minimising lets the sound device go once its fade has been heard; until then the game waits for it.
    [Fact]
    public void AHushIsOverOnceTwoSilentBlocksHaveBeenMixed()
    {
        m_Mixer.Hush(true);
        Hear(seconds: 0.1f);
        var afterOne = m_Mixer.IsHushed;
        Hear(seconds: 0.1f);
        var afterTwo = m_Mixer.IsHushed;
        // Lifting the hush must clear IsHushed at once, without another block being mixed.
        m_Mixer.Hush(false);

        Assert.Equal((false, true, false), (afterOne, afterTwo, m_Mixer.IsHushed));
    }

    /// <summary>Lets the fades end, then gives the most by which what is heard differs from the plain track.</summary>
    private double TensionHeard()
    {
        Hear(seconds: 1);
        // The last block was 1 s long and MusicSeconds is where it began, so the next one starts a
        // second later. Rounding to a frame before doubling keeps the channels aligned. The index
        // does not wrap, so this works only before the track first loops.
        var first = (int)Math.Round((m_Mixer.MusicSeconds!.Value + 1) * Mixer.SampleRate) * 2;
        var track = Songs.HappyDay.Track.WaitForSamples();
        return Hear(seconds: 1).Index().Max(heard => Math.Abs(heard.Item - (track[first + heard.Index] / (double)short.MaxValue)));
    }

    /// <summary>
    /// Two samples per frame, one for each channel. Each call is a single Mix, hence one block,
    /// which matters to MusicSeconds and IsHushed.
    /// </summary>
    private float[] Hear(float seconds)
    {
        var samples = new float[Tape.FramesIn(seconds) * 2];
        m_Mixer.Mix(samples);
        return samples;
    }

    /// <summary>A clip that holds one level for four seconds, ready to play.</summary>
    private static SoundClip Steady(string name)
    {
        var clip = new SoundClip(name, () => [.. Enumerable.Repeat((short)1000, Mixer.SampleRate * 8)]);
        clip.WaitForSamples();
        return clip;
    }
}
