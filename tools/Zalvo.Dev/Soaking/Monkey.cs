/*
 * Drives a running game with weighted random input: presses, drags, wheel turns, pauses, clock
 * shifts and backend trouble. A caller sets IsRough and calls Move repeatedly; each call ends
 * trouble that is over, picks a frame length, makes one move, notes it and steps a few frames. The
 * choices come from the Random passed in, so a seed can repeat them. The notes form a short
 * history for failure reports, while the press counts steer later choices.
 */
using Zalvo.Dev.Playing;

namespace Zalvo.Dev.Soaking;

/// <summary>Makes random moves, and remembers the last of them.</summary>
internal sealed class Monkey(TestGame game, Random random)
{
    private const int k_Remembered = 14;

    // These put another player's progress in place, on purpose; they have playthroughs of their own.
    private static readonly string[] k_LeftAlone = ["SettingsScreen/Delete", "SettingsScreen/Profile/Switch"];

    private readonly Queue<string> m_Moves = new();
    /// <summary>
    /// Keyed by path rather than by object, so a control that is rebuilt under the same path keeps
    /// its count.
    /// </summary>
    private readonly Dictionary<string, int> m_Presses = [];
    private double m_TroubleEnds;

    /// <summary>Whether it may do what ends in a restart: leave the game, and disturb the backend.</summary>
    public bool IsRough { get; set; } = true;

    /// <summary>Set when it has made the backend slow or fail, after which a save may rightly be missing.</summary>
    public bool HasMadeTrouble { get; set; }

    public string LastMoves => string.Join("\n    ", m_Moves);

    public void Note(string move)
    {
        // The invariant format keeps the decimal point the same under any system culture. The
        // fifteenth note pushes out the first.
        m_Moves.Enqueue(FormattableString.Invariant($"{Time.Real:0.00} {move}"));
        if (m_Moves.Count > k_Remembered)
            m_Moves.Dequeue();
    }

    public void Move()
    {
        if (Time.Real > m_TroubleEnds)
            game.Backend.Mend();

        game.Host.FrameSeconds = Pick<double>([1.0 / 60, 0.05, 0.1, 0.25]);
        // The bounds are cumulative, out of 1000: 530 to 629 taps the stage, for example, a chance
        // of 10%. When not rough, 792 and 793 fall through to Idle. The move runs before Note is
        // called, so one that throws is not in the history.
        Note(random.Next(1000) switch
        {
            < 530 => PressAControl(),
            < 630 => PressAt(PlayMoves.k_OnStage, times: random.Next(1, 12)),
            < 670 => PressAt(AnyPoint(), times: 1),
            < 700 => Drag(),
            < 730 => Wheel(),
            < 770 => Escape(),
            < 785 => Minimise(),
            < 792 => ShiftClock(),
            < 794 when IsRough => DisturbBackend(),
            _ => Idle(),
        });
        // Zero to five frames; at zero the next move can land in the same frame.
        game.Step(random.Next(6));
    }

    private string PressAControl()
    {
        // Mostly what it has pressed least: left to chance it would stay on the menu bar, and seldom get as far as a purchase.
        var pressable = game.Pointer.Pressable.ToArray();
        // MinBy takes the first of equal counts, so without the shuffle ties would go to the same
        // control each time. One pick in four ignores the counts.
        random.Shuffle(pressable);
        var control = random.Next(4) == 0
            ? pressable.FirstOrDefault()
            : pressable.MinBy(candidate => m_Presses.GetValueOrDefault(candidate.Owner.Path));
        if (control is null)
            return "find nothing to press";

        var path = control.Owner.Path;
        // Counted even if PressAt then declines, or a control in k_LeftAlone would stay the least
        // pressed and be picked again and again.
        m_Presses[path] = m_Presses.GetValueOrDefault(path) + 1;
        PressAt(control.Rect.ScreenBounds.At(Anchor.Centre), times: random.Next(8) == 0 ? 2 : 1);
        return $"press {path}";
    }

    private string PressAt(Vector2 point, int times)
    {
        // The target is looked up again before each click, because the last click may have put
        // something else under the point.
        for (var press = 0; press < times && MayPress(HitTest.At(point)); press++)
            game.Pointer.ClickAt(point);
        return $"press {times}x at {point}";
    }

    private bool MayPress(SceneObject? target) =>
        target is null || (!k_LeftAlone.SelectMany(SceneLoader.Search).Any(target.IsWithin) && (IsRough || !LeavesTheGame(target)));

    /// <summary>
    /// The popup is shared, so its Confirm button leaves the game only while the text holds the
    /// close question, compared in the current language.
    /// </summary>
    private bool LeavesTheGame(SceneObject target) =>
        SceneLoader.Search("PopUp/Confirm").Any(target.IsWithin)
        && game.IsShown("PopUp")
        && game.Text("PopUp").Contains(Localiser.Translate(SceneLoader.Find<BackButtonManager>()!.m_CloseQuestionTerm));

    private string Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        if (!MayPress(HitTest.At(from)))
            return Idle();

        game.Pointer.PressAt(from);
        game.Pointer.MoveTo(to);
        game.Pointer.Release();
        return $"drag from {from} to {to}";
    }

    private string Wheel()
    {
        game.Host.Input.Push(InputEvent.Wheel(Screen.Size / 2, random.Next(-8, 5)));
        return "wheel";
    }

    private string Escape()
    {
        game.Escape();
        return "escape";
    }

    private string Minimise()
    {
        var away = AnySpan();
        game.Minimise();
        game.Clock.Advance(away);
        game.Host.Loop.SetPaused(false);
        return $"minimise for {away}";
    }

    private string ShiftClock()
    {
        var shift = AnySpan() * Pick<int>([-1, 1]);
        game.Clock.ShiftDate(shift);
        return $"shift the clock by {shift}";
    }

    private string DisturbBackend()
    {
        // A delay of 0, two picks in five, means that requests fail; any other delay slows them
        // without failing. Move mends the backend after 1 to 44 seconds, but HasMadeTrouble stays
        // set until the caller clears it.
        var (seconds, delay) = (random.Next(1, 45), Pick<double>([0, 0, 0.7, 3, 8]));
        (m_TroubleEnds, HasMadeTrouble) = (Time.Real + seconds, true);
        (game.Backend.Fails, game.Backend.Delay) = (_ => delay == 0, _ => delay);
        return delay == 0 ? $"fail the backend for {seconds} s" : $"slow the backend by {delay} s for {seconds} s";
    }

    private string Idle()
    {
        var seconds = Pick<double>([0.3, 0.3, 0.6, 0.6, 1, 1, 3, 12]);
        game.Skip(seconds);
        return $"wait {seconds} s";
    }

    private TimeSpan AnySpan() => TimeSpan.FromSeconds(Pick<int>([2, 20, 90, 600, 7200, 100_000]));

    private Vector2 AnyPoint() => new(random.Next(Screen.Width), random.Next(Screen.Height));

    /// <summary>
    /// Repeating a value in the array raises its odds. An empty array throws.
    /// </summary>
    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
