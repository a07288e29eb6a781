/*
 * Builds the sign-in dialog in a closed canvas and hands its parts to a ProfileDialog component on
 * that canvas. The list starts without rows; the component receives Row as the function that makes
 * one for a profile name. Picking and creating are left to the component, while the close button
 * goes straight to the profiles' Cancel.
 */
using Zalvo.Services.Social;
using Zalvo.UI;

namespace Zalvo.Content.Backend;

/// <summary>The dialog of the local social sign-in.</summary>
internal static class ProfileScreen
{
    /// <summary>
    /// Height of the whole well, which the label shares with the list. Rows are 108 high, so 432
    /// equals four rows before the label takes its part.
    /// </summary>
    private const float k_ListHeight = 432;

    public static SceneObject Build(LocalProfiles profiles)
    {
        var list = Lists.Vertical();
        var known = Panels.Well(Labels.Small("Online/label_Profiles").Tinted(Theme.QuietText), list).High(k_ListHeight);
        var name = Fields.Text().Named("Name");
        var create = Buttons.Ready("Online/btn_CreateProfile").Named("Create");
        var panel = Panels.Dialog(
            "Online/title_Profiles",
            Layout.Holder("Picture", Flares.Glow(Theme.Violet, 420), Icons.Show(Sprite.Load("online/profile"), 240)).High(240),
            Labels.Paragraph("Online/text_Profiles"),
            known,
            Layout.Column(Labels.Quiet("Online/hint_NewProfile"), name).Spaced(Theme.Step),
            create).ClosedBy(Buttons.Close().Doing(profiles.Cancel));

        // Comes after the panel and before the component, because both transitions need the canvas
        // and the panel.
        var canvas = Canvases.Closed("ProfileDialog", SortingOrders.SignIn, Panels.Dimmer(), panel);
        return canvas.Having(new ProfileDialog
        {
            m_Profiles = profiles,
            m_TweenOpen = Transitions.Opening(canvas, panel),
            m_TweenClose = Transitions.Closing(canvas, panel),
            m_KnownArea = known.Owner,
            m_List = list.Content.Owner,
            m_BuildRow = Row,
            m_Name = name,
            m_Create = create,
        }).Owner;
    }

    private static Button Row(string profile)
    {
        // The player typed it, so nothing in it is markup.
        var label = UiRect.Create("Text", new Label { FontSize = Theme.BodySize, ReadsTags = false, Alignment = Anchor.Left })
            .Reading(profile);
        return Buttons.Of(Theme.Violet, Icons.Show(Icons.Fan, 72), label.Flexible()).Named(profile).High(108);
    }
}
