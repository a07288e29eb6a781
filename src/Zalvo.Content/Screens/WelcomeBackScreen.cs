/*
 * Builds the dialog for time away and connects it to a WelcomeBackPopUp. The labels are made
 * first, because the same objects are placed in the panel and handed to the pop-up, which receives
 * them blank. Collect and the video button call the pop-up's methods, and the shell's backdrop is
 * given the canvas. The shell must therefore exist before this runs.
 */
using Zalvo.Audio;
using Zalvo.Content.Play;
using Zalvo.Content.Scenes;
using Zalvo.Pool;
using Zalvo.UI;

namespace Zalvo.Content.Screens;

/// <summary>The dialog that greets a returning player with the time away and what it earned.</summary>
internal static class WelcomeBackScreen
{
    public static void AddTo(SceneParts parts)
    {
        var (days, hours, minutes, seconds) = (Labels.Heading(), Labels.Heading(), Labels.Heading(), Labels.Heading());
        var fans = Labels.Amount(Icons.Fan).Named("Fans");
        var levels = Labels.Amount(Sprite.Load("hud/level_flag")).Named("Levels");
        var money = Labels.Amount(Icons.Coin, 96).Named("Money").Tinted(Theme.Money);
        var collect = Buttons.Ready("Game/btn_Collect").Named("Collect").Flexible();
        // The pop-up also keeps this button, as m_MultiplierAdGainsBtn, besides having its ad
        // request on the click.
        var video = Buttons.Video("Game/welcome_Double").Named("Double").Flexible();

        var panel = Panels.Dialog("Game/welcome_Title",
            Layout.Holder("Picture", Flares.Rays(Theme.Comeback, 460), Icons.Show(Sprite.Load("hud/time_away"), 240), Flares.Sparkles())
                .High(276),
            Labels.Paragraph("Game/welcome_Text"),
            Layout.Row(Figure(days, "Days"), Figure(hours, "Hours"), Figure(minutes, "Minutes"), Figure(seconds, "Seconds"))
                .Spaced(Theme.Step),
            Layout.Row(Figure(fans, "Fans"), Figure(levels, "Levels")).Spaced(Theme.Step),
            Cards.Column(Labels.Quiet("Game/welcome_Money"), money).Spaced(0),
            Layout.Row(collect, video));

        // The menus' backdrop darkens the stage for this screen too, so it only needs to keep the pointer off the bars.
        var canvas = Canvases.Closed("WelcomeBack", SortingOrders.WelcomeBack, Layout.Holder("Blocker").Stretched().Blocking(), panel);

        // The m_PopUp fields describe a second message with its own title, coin picture and burst.
        // It reuses the dialog's heading and the collect caption.
        var popUp = new WelcomeBackPopUp
        {
            m_TxtFans = fans,
            m_TxtMoneys = money,
            m_TxtLevels = levels,
            m_TxtDays = days,
            m_TxtHours = hours,
            m_TxtMinutes = minutes,
            m_TxtSeconds = seconds,
            m_Canvas = canvas,
            m_TransformToAnimate = panel.Rect,
            m_OpenTween = Clips.PopIn,
            m_CloseTween = Clips.PopOut,
            m_AudioPlayer = canvas.Owner.Add(new AudioEventPlayer { m_Event = AudioEventsEnum.transition_window_open }),
            m_MultiplierAdGainsBtn = video,
            m_PopUpHeaderTerm = "Game/welcome_Title",
            m_PopUpTitleTerm = "Game/welcome_PopUpTitle",
            m_PopUpBtConfirmTerm = "Game/btn_Collect",
            m_PopUpSprite = Icons.Coin,
            m_PopUpExplosionParticle = Bursts.Coins,
            m_PopUpFlareColor = Theme.Money,
        };
        // The back key presses this button too, so leaving that way closes with the gains sent,
        // just as collecting does.
        collect.Doing(() => popUp.Close(sendGainsNow: true)).Sounding(AudioEventsEnum.buy_item_money).OnBackKey();
        video.Doing(popUp.RequestAd);

        parts.Add(canvas.Having(popUp).Owner);
        // Reserves one copy of the coin burst that the pop-up names as its explosion.
        parts.Pool.Add(new PoolEntry(Bursts.Coins, 1));
        // Links this canvas to the menus' backdrop. Without it the backdrop would have no
        // reference to the dialog it has to darken the stage for.
        parts.Shell.Backdrop.m_WelcomebackCanvas = canvas;
    }

    /// <summary>
    /// The name makes both the term and the object name: "Days" reads Game/welcome_Days and is
    /// called DaysWell. A new figure therefore needs a matching term.
    /// </summary>
    private static ColumnLayout Figure(Label value, string name) =>
        Panels.Well(value, Labels.Quiet($"Game/welcome_{name}")).Named($"{name}Well").Spaced(0).Padded(Theme.Step).Flexible();
}
