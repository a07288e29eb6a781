using Zalvo.Services.Social;
using Zalvo.Tween;

namespace Zalvo.UI;

/// <summary>Opens while the local sign-in waits for the player to pick a profile, name a new one, or cancel.</summary>
public sealed class ProfileDialog : Component
{
    public required LocalProfiles m_Profiles;
    public required TweenAnimator m_TweenOpen;
    public required TweenAnimator m_TweenClose;

    /// <summary>Holds the list, and is hidden while there is no profile to pick.</summary>
    public required SceneObject m_KnownArea;
    public required SceneObject m_List;
    public required Func<string, Button> m_BuildRow;
    public required InputField m_Name;
    public required Button m_Create;

    private bool m_IsOpen;

    protected override void OnCreated()
    {
        m_Name.MaxLength = LocalProfiles.k_MaxNameLength;
        m_Name.Changed += name => m_Create.Interactable = LocalProfiles.IsValidName(name);
        m_Name.Submitted += _ => m_Create.Click();
        m_Create.Clicked += () => m_Profiles.Choose(m_Name.Text);
    }

    protected override void OnFrame()
    {
        if (m_Profiles.IsAsking == m_IsOpen)
            return;

        m_IsOpen = !m_IsOpen;
        m_Name.IsFocused = m_IsOpen;
        if (m_IsOpen)
            Fill();
        (m_IsOpen ? m_TweenClose : m_TweenOpen).Stop(callEvent: false);
        (m_IsOpen ? m_TweenOpen : m_TweenClose).Play();
    }

    private void Fill()
    {
        m_Name.Text = "";
        m_Create.Interactable = false;
        m_KnownArea.Active = m_Profiles.Names.Count > 0;

        // Profiles are only ever added, so the rows made so far still stand.
        foreach (string name in m_Profiles.Names.Skip(m_List.Children.Count))
        {
            var row = m_BuildRow(name);
            row.Clicked += () => m_Profiles.Choose(name);
            m_List.AddChild(row.Owner);
        }
    }
}
