using Zalvo.Audio;
using Zalvo.Tween;

namespace Zalvo.Content.Screens;

/// <summary>A page that slides in over a main menu and covers it, with a button in its header that leads back.</summary>
internal sealed class SubMenuFrame
{
    private static readonly Vector2 k_Aside = new(240, 0);

    public SubMenuFrame(string name, string titleTerm, Sprite emblem, Colour colour)
    {
        BackButton = Buttons.Round(Icons.Back).Named("Back").Sounding(AudioEventsEnum.ui_button_cancel).OnBackKey();
        Body = MenuFrame.BuildBody();
        var title = Labels.Title(titleTerm).Aligned(Anchor.Left).Flexible();
        var panel = MenuFrame.BuildPanel(colour, [BackButton, title, Icons.Show(emblem, 108)], Body);

        Canvas = Canvases.Closed(name, SortingOrders.SubMenu, panel);
        (Opening, Closing) = Transitions.OpeningAndClosing(Canvas, panel, Clips.SlideIn(k_Aside, 0.25f), Clips.SlideOut(k_Aside, 0.15f));
    }

    public Canvas Canvas { get; }

    /// <summary>The back key presses it too. What it does is up to the page.</summary>
    public Button BackButton { get; }

    /// <summary>The column under the header. A list in it takes the spare height.</summary>
    public ColumnLayout Body { get; }

    public TweenAnimator Opening { get; }

    public TweenAnimator Closing { get; }

    public void Close()
    {
        if (Canvas.Enabled)
            Closing.Play();
    }
}
