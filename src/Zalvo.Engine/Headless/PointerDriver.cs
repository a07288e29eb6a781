namespace Zalvo.Engine.Headless;

/// <summary>
/// Plays by real pointer input, on objects named by loose paths such as "PopUp/Cancel". Like a player it scrolls a list to reach
/// something, and cannot press what is hidden, covered or off the screen.
/// </summary>
public sealed class PointerDriver(HeadlessHost host)
{
    private const float k_FaintestSeen = 0.05f;
    private const int k_DragFrames = 12;

    /// <summary>The controls a click would operate right now, without scrolling.</summary>
    public IEnumerable<Control> Pressable =>
        SceneLoader.FindAll<Control>()
            .Where(control => control is { IsUsable: true, TakesPointer: true } && Obstacle(control.Rect) is null);

    public void Click(string path) => ClickAt(Reach(path));

    public void Click(UiElement element) => ClickAt(Reach([element.Rect], element.Owner.Path));

    public void ClickAt(Vector2 point)
    {
        // Pressed and let go in one frame, so that a button on a sliding panel has no time to leave the pointer.
        host.Input.Push(InputEvent.PointerMove(point));
        host.Input.Push(InputEvent.PointerDown(point));
        Send(InputEvent.PointerUp(point));
        host.Step();
    }

    /// <summary>The point at which it would be clicked.</summary>
    public Vector2 Locate(string path) => Reach(path);

    public void Hover(string path) => Send(InputEvent.PointerMove(Reach(path)));

    /// <summary>Holds the button down on the object until <see cref="Release"/>.</summary>
    public void Press(string path) => PressAt(Reach(path));

    public void PressAt(Vector2 point)
    {
        host.Input.Push(InputEvent.PointerMove(point));
        Send(InputEvent.PointerDown(point));
    }

    public void Release() => Send(InputEvent.PointerUp(Pointer.Position));

    /// <summary>Moves there over several frames; with the button down, that is a drag.</summary>
    public void MoveTo(Vector2 point)
    {
        var start = Pointer.Position;
        for (var i = 1; i <= k_DragFrames; i++)
            Send(InputEvent.PointerMove(Vector2.Lerp(start, point, (float)i / k_DragFrames)));
    }

    public void Drag(string path, Vector2 by)
    {
        Press(path);
        MoveTo(Pointer.Position + by);
        Release();
    }

    public void Drag(string path, string ontoPath)
    {
        Press(path);
        MoveTo(CentreOf(Seen(ontoPath).FirstOrDefault() ?? throw new InvalidOperationException($"Nothing shown is named {ontoPath}.")));
        Release();
    }

    /// <summary>Negative notches go down a list.</summary>
    public void Wheel(string path, float notches) => Send(InputEvent.Wheel(Reach(path), notches));

    public void Type(string text) => Send(InputEvent.Typed(text));

    public bool IsShown(string path) => Seen(path).Any();

    /// <summary>Whether a click on it would arrive and be acted on.</summary>
    public bool CanClick(string path) =>
        Seen(path).Any(rect => rect.Owner.Get<Control>() is not { IsUsable: false } && Approach(rect) is null);

    /// <summary>The texts shown on and under the first shown object of that path.</summary>
    public IEnumerable<string> Texts(string path) =>
        (Seen(path).FirstOrDefault() ?? throw new InvalidOperationException($"Nothing shown is named {path}."))
        .Owner.GetAllInChildren<Label>().Where(label => label.Enabled && IsSeen(label.Rect)).Select(label => label.Text);

    /// <summary>The same texts, joined by spaces.</summary>
    public string Text(string path) => string.Join(' ', Texts(path));

    private static IEnumerable<UiRect> Named(string path) => SceneLoader.Search(path).Select(found => found.Get<UiRect>()).OfType<UiRect>();

    private static IEnumerable<UiRect> Seen(string path) => Named(path).Where(IsSeen);

    private static bool IsSeen(UiRect rect) => rect.IsShown && rect.InheritedAlpha > k_FaintestSeen;

    private static Vector2 CentreOf(UiRect rect) => rect.ScreenBounds.At(Anchor.Centre);

    private static Vector2 Reach(string path) => Reach([.. Named(path)], path);

    private static Vector2 Reach(UiRect[] candidates, string path)
    {
        if (candidates.FirstOrDefault(rect => Approach(rect) is null) is { } reached)
            return CentreOf(reached);

        var closest = candidates.MinBy(rect => !IsSeen(rect));
        throw new InvalidOperationException(
            $"Cannot point at {path}: {(closest is null ? "there is no such object" : Obstacle(closest))}.");
    }

    private static string? Approach(UiRect rect)
    {
        if (IsSeen(rect) && Obstacle(rect) is not null)
            rect.Owner.Parent?.GetInParents<ScrollView>()?.Reveal(rect);
        return Obstacle(rect);
    }

    private static string? Obstacle(UiRect rect)
    {
        if (!IsSeen(rect))
            return "it is hidden";

        var centre = CentreOf(rect);
        if (centre != Vector2.Clamp(centre, Vector2.Zero, Screen.Size))
            return "it is off the screen";

        // A picture or a label takes no presses itself, and counts as reached when what holds it is.
        var hit = HitTest.At(centre);
        var isPassive = rect.Owner.Get<IPointerListener>() is null && !rect.BlocksPointer;
        if (hit is not null && (hit.IsWithin(rect.Owner) || (isPassive && rect.Owner.IsWithin(hit))))
            return null;
        return hit is null ? "it takes no presses" : $"it is covered by {hit.Path}";
    }

    private void Send(InputEvent input)
    {
        host.Input.Push(input);
        host.Step();
    }
}
