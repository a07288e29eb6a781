/*
 * Presents one message: Set opens the panel through the base class, raises the start events, fills
 * in sprite and texts, and locks the button until the manager's delay has passed. A click then
 * runs Exit, which raises the end events and posts the end audio before the base closes the panel
 * and moves on. Exit reads the data that Set stored, so Set has to come first.
 */
using Zalvo.Audio;
using Zalvo.UI;

namespace Zalvo.Onboarding;

/// <summary>Shows the guide with a text, and a button that wakes once there has been time to read.</summary>
public sealed class StoryMessage : StoryItem
{
    public required Button m_MessageCloseBTN;
    public required Label m_Text;
    public required ChangeSpriteWithMovement m_CharacterIMG;
    public required Label m_TextBTN;

    private StoryMessageData m_Data = null!;

    public event Action? onShown;

    public void Set(StoryMessageData data, OnboardingControl manager, bool firstPass)
    {
        Set(manager);
        m_Data = data;
        ExecuteEvents(data.onStartEvents);
        SetButtonInteractable(false);
        // Close stops all routines, so leaving during the wait also cancels the unlock.
        StartRoutine(UnlockButtonAfterDelay(manager.delayToEnableMessageButton));

        if (firstPass)
            m_CharacterIMG.SetSprite(data.sprite);
        else
            m_CharacterIMG.ChangeSprites(data.sprite);
        SetText(data);
        m_TextBTN.SetTerm(data.BTN_Text);
        data.startAudioEvent.Post();
        onShown?.Invoke();
    }

    public override void Exit()
    {
        ExecuteEvents(m_Data.onEndEvents);
        m_Data.endAudioEvent.Post();
        base.Exit();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_MessageCloseBTN.Clicked += Exit;
    }

    /// <summary>
    /// Each replacement is keyed by its position: the texts "gold" and "7" become ("0", "gold") and
    /// ("1", "7").
    /// </summary>
    private void SetText(StoryMessageData data) =>
        m_Text.SetTerm(data.textTag, [.. data.textsToBeReplaced.Select((text, index) => (index.ToString(), (object)text))]);

    private void SetButtonInteractable(bool interactable) => m_MessageCloseBTN.Interactable = interactable;

    private IEnumerator<Wait> UnlockButtonAfterDelay(float seconds)
    {
        yield return Wait.Seconds(seconds);
        SetButtonInteractable(true);
    }
}
