namespace Zalvo.Engine.UI;

/// <summary>
/// A window onto its one laid-out child, which is dragged, flung or wheeled along one axis. Pulled past an end, it springs back.
/// </summary>
public sealed class ScrollView : LayoutGroup, IDragListener, IWheelListener
{
    private const float k_WheelStep = 170;
    private const float k_OverpullResistance = 0.35f;

    // A fling coasts as far as it would travel in this long at its release speed.
    private const float k_CoastSeconds = 0.25f;
    private const float k_CoastRate = 1 / k_CoastSeconds;
    private const float k_SnapRate = 16;
    private const float k_SpeedSampleSeconds = 0.08f;

    private float m_Offset;
    private float m_Range;
    private float m_Goal;
    private float m_GlideRate;
    private float m_Speed;
    private double m_LastDragTime;
    private Routine? m_Glide;

    public required UiRect Content { get; init; }

    public bool IsHorizontal { get; init; }

    /// <summary>Whether the player can scroll it. Code always can.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>How far the content is longer than the view.</summary>
    public float Range
    {
        get
        {
            Rect.UpdateLayout();
            return m_Range;
        }
    }

    /// <summary>How far the view is from the content's top or left end, in design units.</summary>
    public float Offset
    {
        get => m_Offset;
        set
        {
            StopGliding();
            Show(Math.Clamp(value, 0, Range));
        }
    }

    /// <summary>The view's place along the axis, which points up or right: 1 is the top of a list, and 0 the left end of a strip.</summary>
    public float NormalisedPosition
    {
        get => FlipIfVertical(Range > 0 ? Math.Clamp(m_Offset / Range, 0, 1) : 0);
        set => Offset = FlipIfVertical(value) * Range;
    }

    /// <summary>Jumps just far enough to show the whole of a rectangle inside the content.</summary>
    public void Reveal(UiRect item)
    {
        var bounds = item.ScreenBounds;
        var (min, max) = (Rect.FromScreen(bounds.Min), Rect.FromScreen(bounds.Max));
        var outside = Vector2.Min(min, Vector2.Zero) + Vector2.Max(max - Rect.Size, Vector2.Zero);
        Offset = m_Offset - Along(outside);
    }

    public void OnDragStart(PointerEvent pointer)
    {
        StopGliding();
        (m_Speed, m_LastDragTime) = (0, Time.Real);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!Interactable)
            return;

        var step = Along(pointer.Delta);
        m_Speed = FadedSpeed() + step / k_SpeedSampleSeconds;
        m_LastDragTime = Time.Real;
        Show(m_Offset + (m_Offset < 0 || m_Offset > Range ? step * k_OverpullResistance : step));
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (Interactable)
            GlideTo(m_Offset + FadedSpeed() * k_CoastSeconds, m_Offset < 0 || m_Offset > Range ? k_SnapRate : k_CoastRate);
    }

    public void OnWheel(float notches)
    {
        if (Interactable)
            GlideTo((m_Glide is null ? m_Offset : m_Goal) - notches * k_WheelStep, k_SnapRate);
    }

    protected override void OnCreated() => Rect.ClipsChildren = true;

    protected override void OnDisabled() => StopGliding();

    protected override float MeasureWidth(List<UiRect> items) => Content.PreferredWidth;

    protected override float MeasureHeight(List<UiRect> items, float width) =>
        Content.PreferredHeight(IsHorizontal ? Content.PreferredWidth : width);

    protected override void Arrange(List<UiRect> items, Box area)
    {
        var size = IsHorizontal
            ? area.Size with { X = Math.Max(area.Size.X, Content.PreferredWidth) }
            : area.Size with { Y = Content.PreferredHeight(area.Size.X) };
        Content.Place(new Vector2(area.Min.X, area.Max.Y - size.Y), size);

        var range = Math.Max(0, IsHorizontal ? size.X - area.Size.X : size.Y - area.Size.Y);
        if (range < m_Range)
            Show(Math.Min(m_Offset, range));
        m_Range = range;
    }

    private float FlipIfVertical(float fraction) => IsHorizontal ? fraction : 1 - fraction;

    private float Along(Vector2 movement) => IsHorizontal ? -movement.X : movement.Y;

    // Older movement counts for less and less, so a drag that stopped before it let go does not fling.
    private float FadedSpeed() => m_Speed * MathF.Exp((float)(m_LastDragTime - Time.Real) / k_SpeedSampleSeconds);

    private void Show(float offset)
    {
        m_Offset = offset;
        Content.AnchoredPosition = IsHorizontal ? new Vector2(-offset, 0) : new Vector2(0, offset);
    }

    private void GlideTo(float goal, float rate)
    {
        (m_Goal, m_GlideRate) = (Math.Clamp(goal, 0, Range), rate);

        // A glide under way heads for the new goal: one started afresh waits a frame, so a wheel turned in every frame, as a
        // trackpad turns it, would hold the list still until it stopped.
        if (m_Glide is not { IsRunning: true })
            m_Glide = StartRoutine(Glide());
    }

    private void StopGliding()
    {
        m_Glide?.Stop();
        m_Glide = null;
    }

    private IEnumerator<Wait> Glide()
    {
        do
        {
            yield return Wait.Frame;
            m_Goal = Math.Min(m_Goal, Range);
            Show(float.Lerp(m_Goal, m_Offset, MathF.Exp(-m_GlideRate * Time.UnscaledDelta)));
        }
        while (Math.Abs(m_Goal - m_Offset) > 1);

        Show(m_Goal);
        m_Glide = null;
    }
}
