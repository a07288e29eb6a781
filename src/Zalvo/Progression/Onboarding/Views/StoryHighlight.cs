using Zalvo.Audio;

namespace Zalvo.Onboarding;

/// <summary>Frames an object of the interface, and passes a press on the frame through to it.</summary>
public sealed class StoryHighlight : StoryItem
{
    private const float k_Padding = 18;
    private const float k_SmallestSide = 120;
    private const float k_ScreenMargin = 6;

    public required Button m_HighlightBTN;
    public AudioEventsEnum playAudioEvent;
    public AudioEventsEnum stopAudioEvent;

    private StoryHighlightData m_Data = null!;
    private UiRect? m_Target;

    /// <summary>The frame has appeared, and either waits for a press or does not.</summary>
    public event Action<bool>? onFramed;

    private UiRect m_HighlightRect => m_HighlightBTN.Rect;

    public void Set(StoryHighlightData data, OnboardingControl manager)
    {
        Set(manager);
        (m_Data, m_Target) = (data, null);
        m_HighlightBTN.Owner.Active = false;
        StartRoutine(Delay());
    }

    public override void Exit()
    {
        ExecuteEvents(m_Data.onPreExecutionEvents);
        if (m_Data.highlightType == HightlightType.ScreenTap)
            m_Manager.WhileUnfrozen(GameManager.instance.clickerManager.OnboardingClick);
        else if (m_Data.highlightType == HightlightType.ButtonClick)
            m_Manager.WhileUnfrozen(PressButton);

        ExecuteEvents(m_Data.onEndEvents);
        stopAudioEvent.Post();
        m_Target = null;
        base.Exit();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_HighlightBTN.Clicked += Exit;
    }

    // Menus slide and lists scroll, so the frame keeps up with its object.
    protected override void OnAfterFrame() => Frame();

    private IEnumerator<Wait> Delay()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(m_Data.delay);
        DelaySet();
    }

    private void DelaySet()
    {
        ExecuteEvents(m_Data.onStartEvents);
        m_Target = FindTarget();

        // It went while the story waited, as a gift does when it is opened: there is nothing left to point at.
        if (m_Target is { IsShown: false })
        {
            Exit();
            return;
        }

        var waitsForPress = m_Data.highlightType is HightlightType.ButtonClick or HightlightType.ScreenTap;
        m_HighlightBTN.Owner.Active = true;
        m_HighlightBTN.Interactable = waitsForPress;
        m_Target?.Owner.GetInParents<ScrollView>()?.Reveal(m_Target);
        Frame();
        onFramed?.Invoke(waitsForPress);

        if (waitsForPress)
            playAudioEvent.Post();
        else
            StartRoutine(WaitToExit(m_Data.duration));
    }

    private UiRect? FindTarget()
    {
        var path = m_Data.highlightNameObject + m_Data.highlightName;
        var target = SceneLoader.Find(path)?.Get<UiRect>();
        if (target is null && path.Length > 0)
            Log.Error("Not found object with name: " + path);
        return target;
    }

    /// <summary>The frame stays on the screen wherever its object goes, since it is the only way on.</summary>
    private void Frame()
    {
        if (m_Target is not { IsShown: true, ScreenBounds: var bounds })
            return;

        var room = ((Insets)k_ScreenMargin).Shrink(new Box(Vector2.Zero, Screen.Size));
        var framed = ((Insets)(-k_Padding)).Shrink(bounds).Intersect(room);
        var size = Vector2.Round(Vector2.Max(framed.Size, new Vector2(k_SmallestSide)));
        m_HighlightRect.Sized(size.X, size.Y);
        m_HighlightRect.ScreenPosition = Vector2.Clamp(framed.At(Anchor.Centre), room.Min + (size / 2), room.Max - (size / 2));
    }

    private IEnumerator<Wait> WaitToExit(float seconds)
    {
        yield return Wait.Seconds(seconds);
        while (m_Manager.isCovered)
            yield return Wait.Frame;
        Exit();
    }

    private void PressButton()
    {
        if (SceneLoader.Find(m_Data.highlightNameObject)?.GetInChildren<Button>() is not { Rect.IsShown: true } button)
            return;

        var pointer = new PointerEvent(button.Rect.ScreenPosition);
        SceneObject[] receivers = [.. button.Owner.Tree()];
        Array.ForEach(receivers, receiver => PointerDispatch.Press(receiver, pointer));
        Array.ForEach(receivers, receiver => PointerDispatch.Release(receiver, pointer));
        PointerDispatch.Click(button.Owner, pointer);
    }
}
