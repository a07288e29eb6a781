/*
 * Joins show time to a scene that is being put together. AddTo loads the tuning, builds button and
 * screen from it, and then hands the pieces to the shell, the clicker, the pool and a new
 * ShowTimeManager. The scene parts must already hold a ClickerManager, which takes over the
 * screen's ladder as its show-time bar.
 */
using Zalvo.Audio;
using Zalvo.Clicker;
using Zalvo.Content.Play;
using Zalvo.Content.Progression;
using Zalvo.Content.Scenes;
using Zalvo.Pool;
using Zalvo.ShowTime;

namespace Zalvo.Content.ShowTime;

/// <summary>Adds show time to the game scene: its manager with the tuning and popups, its button and its screen.</summary>
internal static class ShowTimeSetup
{
    public static readonly Sprite Microphone = Sprite.Load("showtime/microphone");

    public static void AddTo(SceneParts parts)
    {
        // Loaded first, because the banners fix the length of their clips from it while they are
        // built; a later change of the durations would not reach them.
        var data = LoadData();
        var (entrance, screen) = (ShowTimeEntrance.Build(), ShowTimeScreen.Build(data));
        parts.Add(entrance.Owner, screen.Owner);
        parts.Shell.Hideable.m_CanvasToControll.Add(entrance);
        parts.Get<ClickerManager>().m_ShowtimeMultiplierBar = screen.clickerMultiplierBar;
        // The pool and the manager below are given the same prefab and have to be changed
        // together.
        parts.Pool.Add(new PoolEntry(GainTexts.ShowMoney, 4));
        parts.AddManagers(new ShowTimeManager { m_ShowTimeData = data, m_CanvasShowTime = screen, m_GainTextPrefab = GainTexts.ShowMoney });
    }

    public static ShowTimeData LoadData()
    {
        var data = AssetFiles.ReadJson<ShowTimeData>("data/show_time.json");
        // The popups are set here after reading, so values for them in the JSON file would be
        // overwritten.
        data.tutorialPopUpData = PopUp("tutorial", TargetStars.Picture) with { confirmTerm = "ShowTime/tutorial_Confirm" };
        data.failedPopUpData = PopUp("failed", Icons.QuibSad) with { confirmTerm = "ShowTime/failed_Confirm" };
        data.adPopUpData = PopUp("offer", Microphone) with { confirmTerm = "ShowTime/offer_Confirm", cancelTerm = "ShowTime/offer_Cancel" };
        data.gainsPopUpData = PopUp("gains", Sprite.Load("showtime/takings")) with
        {
            confirmTerm = "ShowTime/gains_Double",
            cancelTerm = "ShowTime/gains_Collect",
            color = Theme.Money,
            explosionParticle = PrizeBursts.Confetti,
            cancelSFX = AudioEventsEnum.showtime_star,
        };
        return data;
    }

    /// <summary>
    /// Fills in what the popups share; callers replace the rest using "with". The name "offer"
    /// gives the terms ShowTime/offer_Title and ShowTime/offer_Content.
    /// </summary>
    private static PopUpStruct PopUp(string name, Sprite picture) => new()
    {
        headerTerm = "ShowTime/title",
        titleTerm = $"ShowTime/{name}_Title",
        contentTerm = $"ShowTime/{name}_Content",
        titleSprite = picture,
        color = Theme.Charm,
        tween = Clips.Sway,
    };
}
