/*
 * Shows the state of one skill runtime and passes taps on to it. ActiveSkillBar assigns the idol
 * or empties the pin, then calls UpdatePin each frame, which reads the runtime afresh; the pin
 * itself keeps only the runtime and the last second shown. To block the pins, the bar disables
 * them and stops those calls.
 */
using System.Globalization;
using Zalvo.Idols;
using Zalvo.UI;

namespace Zalvo.Skill;

/// <summary>Fires one idol's skill. It glows while the skill runs, and counts down and fills a ring while it cools down.</summary>
public sealed class ActiveSkillPin : Component
{
    /// <summary>Everything that an empty pin does not show.</summary>
    public required SceneObject m_Content;

    public required Image m_Portrait;
    public required Image m_Image;
    public required Label m_RemaningTimeTxt;
    public required Button m_Button;
    public required Colour m_ColorInCooldown;
    public required Colour m_ColorInAction;
    public required SceneObject m_VfxOnActiveSkillActive;
    public required SceneObject m_ReadyMark;
    public required SceneObject m_DoubledMark;
    public required Image m_ActiveSlider;
    public required NamingGuidelineApplier m_NamingGuidelineApplier;

    private ActiveSkillRuntime? m_ActiveSkillRuntime;
    private int m_ShownSeconds;

    public void SetUp(IdolRuntime idol)
    {
        m_ActiveSkillRuntime = idol.activeSkillRuntime;
        m_Content.Active = true;
        m_Portrait.Sprite = idol.idolData.pinSprite;
        m_Image.Sprite = m_ActiveSkillRuntime.GetPin();
        m_NamingGuidelineApplier.ApplyNaming(m_ActiveSkillRuntime.id);
        // Filling the pin at once can also enable it, which is why the bar blocks its pins again
        // after a set-up made during a block.
        UpdatePin();
    }

    public void SetupEmpty()
    {
        // Without a runtime, UpdatePin and TriggerAction do nothing, so the bar can go on treating
        // empty pins like the others.
        m_ActiveSkillRuntime = null;
        m_Content.Active = false;
    }

    public void SetEnabled(bool enabled)
    {
        m_Button.Interactable = m_ReadyMark.Active = enabled;
        // A disabled pin keeps its colours while its skill is in action or in trigger. Otherwise
        // it goes grey, as does one with no skill.
        m_Portrait.Greyed = m_Image.Greyed = !enabled && m_ActiveSkillRuntime is not ({ inAction: true } or { inTrigger: true });
    }

    public void TriggerAction() => m_ActiveSkillRuntime?.TriggerByUI();

    public void UpdatePin()
    {
        if (m_ActiveSkillRuntime is not { } skill)
            return;

        var remaining = skill.GetRemaningTime();
        SetEnabled(skill.available);
        SetRemaingTime(remaining);
        m_RemaningTimeTxt.Colour = skill.inAction ? m_ColorInAction : m_ColorInCooldown;
        m_VfxOnActiveSkillActive.Active = skill.inAction;
        m_DoubledMark.Active = skill is { available: true, doubleEffectOn: true };
        // The ring fills as the wait runs down: with 30 s left of a 120 s cooldown it stands at 1
        // - 30 / 120 = 0.75. It is empty during the action and once nothing remains.
        m_ActiveSlider.Fill = skill.inAction || remaining <= TimeSpan.Zero
            ? 0
            : 1 - ((float)remaining.TotalSeconds / skill.Cooldown(currentLevel: true));
    }

    private void SetRemaingTime(TimeSpan remaining)
    {
        // Rounded up, so that it never reads 00:00 while the pin is still waiting; the text is made once a second.
        var seconds = Math.Max((int)Math.Ceiling(remaining.TotalSeconds), 0);
        // UpdatePin comes here each frame; 4.9 s and 4.2 s both round up to 5, so the second call
        // leaves the text alone.
        if (seconds == m_ShownSeconds)
            return;

        m_ShownSeconds = seconds;
        var shown = TimeSpan.FromSeconds(seconds);
        // The hours appear only when there are some: 75 s reads 01:15, and 3600 s reads 01:00:00.
        var format = shown.Hours > 0 ? @"hh\:mm\:ss" : @"mm\:ss";
        m_RemaningTimeTxt.Text = seconds == 0 ? "" : shown.ToString(format, CultureInfo.InvariantCulture);
    }
}
