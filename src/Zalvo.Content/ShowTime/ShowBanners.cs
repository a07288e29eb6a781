/*
 * Puts up the words that frame a show: the title with its hint, a count-in, the call to go, and
 * one of two endings. Build makes a holder with a hidden child for each part, and blackboard
 * events choose which animator state plays. The clips in turn raise events at set moments, which
 * hide the main screen and bring the show's interface in and out. Open turns on the canvas passed
 * to Build, and Close turns it off and asks for the main screen back. The child names, k_Parts and
 * the names in the clips have to agree.
 */
using Zalvo.Audio;
using Zalvo.Content.Cutscenes;
using Zalvo.ShowTime;
using static Zalvo.Blackboard.GlobalVariables;

namespace Zalvo.Content.ShowTime;

/// <summary>A show's opening, with its title and count-in, and its two endings. They also swap the main screen for the show's.</summary>
internal static class ShowBanners
{
    /// <summary>
    /// Counted from the centre with y pointing up, so the banners sit below the middle of the
    /// screen.
    /// </summary>
    private const float k_BannerY = -396;

    /// <summary>The stage's flash is at its whitest.</summary>
    private const float k_FlashPeak = 0.3f;
    /// <summary>
    /// Clip's pop-in takes 0.25 seconds and its pop-out 0.1, so anything under 0.35 would put its
    /// keys out of order.
    /// </summary>
    private const float k_CountSeconds = 0.45f;

    /// <summary>
    /// Each string is the text on screen, the name of its holder and the part's name in the clips,
    /// all at once.
    /// </summary>
    private static readonly string[] k_CountIn = ["3", "2", "1"];
    /// <summary>
    /// Has to stay below k_CountIn, because static fields are set in written order and the spread
    /// would otherwise meet a null. A part missing here would not be put away by the clips that
    /// leave it out.
    /// </summary>
    private static readonly string[] k_Parts = ["Opening", "Hint", .. k_CountIn, "Go", "Bravo", "Over"];

    public static UiRect Build(ShowTimeData data, Canvas canvas)
    {
        var animator = new Animator(Graph(data));
        var cues = new BlackboardEventListener()
            .On(ST_ShowTimeEntered, () => Open(canvas, animator))
            .On(ST_ShowTimeBeginInteractions, () => animator.Play("Go"))
            .On(ST_ShowTimeSucess, () => animator.Play("Bravo"))
            .On(ST_ShowTimeVisualOver, () => animator.Play("Over"))
            .On(ST_ShowTimeExited, () => Close(canvas, animator));
        return Layout.Holder("Banners",
        [
            Banner("Opening", "ShowTime/title", Theme.Charm, ShowTimeSetup.Microphone),
            Labels.Title("ShowTime/hint").Named("Hint").CentredAt(Anchor.Centre, 0, k_BannerY - 264).Hidden(),
            .. k_CountIn.Select(number => Call(number, Labels.Title().Reading(number), Theme.Gems)),
            Call("Go", Labels.Title("ShowTime/go"), Theme.Ready),
            Banner("Bravo", "ShowTime/bravo", Theme.Legendary, TargetStars.Picture)
                .With(Confetti.Cannons("Cannons").Sized(Screen.Width, Screen.Height).At(Anchor.Centre, 0, -k_BannerY)),
            Banner("Over", "ShowTime/over", Theme.Violet, Icons.QuibNeutral),
        ]).Stretched().Having(animator, cues);
    }

    private static void Open(Canvas canvas, Animator animator)
    {
        // The main screen is still up at this moment; the opening clip hides it 0.3 seconds later,
        // under the flash.
        canvas.Enabled = true;
        animator.Play("Opening");
    }

    private static void Close(Canvas canvas, Animator animator)
    {
        canvas.Enabled = false;
        // Waiting's clip shows no part, so it puts away whatever banner was up.
        animator.Play("Waiting");
        Bus.Raise(GM_ShowAllCanvas);
    }

    private static UiRect Banner(string name, string term, Colour colour, Sprite picture)
    {
        var words = Labels.Title(term);
        words.FontSize = 144;
        // The cloth is 264 on a strip of 300, which leaves an edge of 18 on both sides in the
        // money colour.
        var strip = Letterbox.Strip("Strip", Theme.Money, 300).At(Anchor.Centre)
            .With(Letterbox.Strip("Cloth", colour, 264).At(Anchor.Centre), Flares.Sparkles(), words.Sized(984, 200).At(Anchor.Centre));
        strip.Owner.LocalEuler = new Vector3(0, 0, 6);
        var emblem = Layout.Holder("Emblem", Flares.Rays(Theme.Money, 620), Icons.Show(picture, 264).At(Anchor.Centre));
        var stars = Confetti.Stars().InInterface("Stars").At(Anchor.Centre);
        // Later children cover earlier ones, so the stars stay behind the strip and the emblem
        // lies on top.
        return Layout.Holder(name, stars, strip, emblem.Sized(264).At(Anchor.Centre, 0, 216))
            .Sized(0).CentredAt(Anchor.Centre, 0, k_BannerY).Hidden();
    }

    private static UiRect Call(string name, Label words, Colour colour)
    {
        words.FontSize = 264;
        return Layout.Holder(name, Flares.Rays(colour, 760), words.At(Anchor.Centre))
            .Sized(0).CentredAt(Anchor.Centre, 0, k_BannerY).Hidden();
    }

    private static AnimatorGraph Graph(ShowTimeData data)
    {
        // The count is laid out backwards from the end of the intro. With an intro of 4 seconds it
        // starts at 2.65, and the digits change at 3.1 and 3.55.
        var countFrom = data.m_IntroDuration - (k_CountIn.Length * k_CountSeconds);
        (string, float, float)[] count =
            [.. k_CountIn.Select((number, i) => (number, countFrom + (i * k_CountSeconds), countFrom + ((i + 1) * k_CountSeconds)))];
        // The title gives way to the count, while the hint stays below it until the intro ends.
        var opening = Clip(data.m_IntroDuration, [("Opening", k_FlashPeak, countFrom), ("Hint", 1, data.m_IntroDuration), .. count])
            .Raising(k_FlashPeak, GM_HideAllCanvas).Raising(1, ST_ShowTimeUiIntro).Sounding(k_FlashPeak, AudioEventsEnum.showtime_star);
        foreach (var (_, at, _) in count)
            opening.Sounding(at, AudioEventsEnum.showtime_click_hit);

        var graph = new AnimatorGraph();
        graph.State("Waiting", Clip(0, []));
        graph.State("Opening", opening);
        graph.State("Go", Clip(0.6f, [("Go", 0, 0.55f)]).Sounding(0, AudioEventsEnum.showtime_star));
        graph.State("Bravo", Ending("Bravo", data.m_EndingDuration, AudioEventsEnum.showtime_star));
        graph.State("Over", Ending("Over", data.m_EndingDurationOnSkip, AudioEventsEnum.showtime_cancel));
        return graph;
    }

    /// <summary>
    /// For an ending of 3 seconds the outro is raised at 2.6, the banner starts to shrink at 2.8
    /// and is gone at 2.9.
    /// </summary>
    private static AnimationClip Ending(string banner, float seconds, AudioEventsEnum sound) =>
        Clip(seconds, [(banner, 0, seconds - 0.1f)]).Sounding(0, sound).Raising(seconds - 0.4f, ST_ShowTimeUiOutro);

    /// <summary>Pops each of these parts in and out, and keeps the others away.</summary>
    private static AnimationClip Clip(float seconds, (string Part, float From, float Until)[] shown)
    {
        var clip = new AnimationClip("Banners", seconds);
        // States can follow one another before a clip has finished, so each clip also switches off
        // the parts it doesn't show.
        foreach (var part in k_Parts.Except(shown.Select(entry => entry.Part)))
            clip.Inactive(part);
        foreach (var (part, from, until) in shown)
        {
            clip.Active(part, from, until)
                .Scale(part, Curve.Eased((from, 0), (from + 0.12f, 1.2f), (from + 0.25f, 1), (until - 0.1f, 1), (until, 0)));
        }

        return clip;
    }

    private static AnimationClip Sounding(this AnimationClip clip, float at, AudioEventsEnum sound) =>
        clip.Event(at, () => sound.Post());
}
