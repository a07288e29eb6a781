namespace Zalvo.Services.Video;

/// <summary>Shows the videos for which the game gives rewards.</summary>
public interface IRewardedVideo
{
    bool IsInitialised { get; }

    void Initialise(string gameId, bool testMode);

    bool IsReady(string placement);

    /// <summary>Exactly one result follows, on a later frame.</summary>
    void Show(string placement, Action<VideoResult> onResult);
}
