/*
 * Fades a panel in when a subclass calls Set, and out again through Close. Exit closes the panel
 * and then asks the manager for the next step, so Set must have run first: the manager is null
 * until then.
 */
namespace Zalvo.Onboarding;

/// <summary>What the two step views share: a panel that comes and goes, and the hand-over to the next step.</summary>
public abstract class StoryItem : Component
{
    private const float k_FadeSeconds = 0.15f;

    public required CanvasGroup m_Panel;

    protected OnboardingControl m_Manager = null!;

    public static void ExecuteEvents(StoryEvent[] events)
    {
        foreach (var storyEvent in events)
        {
            // The type of the stored variable picks the payload: for a BigNumberVariable, an
            // intValue of 5 goes out as BigNumber 5. A missing manager instance gives null and so
            // the bare raise.
            switch (BlackboardManager.instance?.GetValue(storyEvent.name))
            {
                case BoolVariable: Bus.Raise(storyEvent.name, storyEvent.boolValue); break;
                case BigNumberVariable: Bus.Raise(storyEvent.name, new BigNumber((float)storyEvent.intValue)); break;
                default: Bus.Raise(storyEvent.name); break;
            }
        }
    }

    public void Close()
    {
        StopAllRoutines();
        ShowPanel(false);
    }

    public virtual void Exit()
    {
        Close();
        m_Manager.NextStep();
    }

    protected void Set(OnboardingControl manager)
    {
        m_Manager = manager;
        ShowPanel(true);
    }

    protected override void OnCreated() => (m_Panel.Alpha, m_Panel.BlocksPointer) = (0, false);

    private void ShowPanel(bool shown)
    {
        m_Panel.BlocksPointer = shown;
        // The running fade is killed first, so that a Close soon after a Set does not leave two
        // fades working on one alpha.
        Tweens.Kill(m_Panel);
        UiTweens.Fade(m_Panel, shown ? 1 : 0, k_FadeSeconds);
    }
}
