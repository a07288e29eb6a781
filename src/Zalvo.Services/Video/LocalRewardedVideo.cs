namespace Zalvo.Services.Video;

/// <summary>Plays the game's own spot in the window, so nothing is fetched or sent.</summary>
public sealed class LocalRewardedVideo(AnswerQueue answers) : IRewardedVideo
{
    /// <summary>Puts the spot on the screen and reports how it ended. The scene that holds the spot sets this.</summary>
    public Action<Action<VideoResult>>? Player { get; set; }

    public bool IsInitialised { get; private set; }

    public void Initialise(string gameId, bool testMode) => IsInitialised = true;

    public bool IsReady(string placement) => IsInitialised && Player is not null;

    public void Show(string placement, Action<VideoResult> onResult)
    {
        if (IsReady(placement))
            Player?.Invoke(Answer);
        else
            Answer(VideoResult.Failed);

        void Answer(VideoResult result) => answers.Post(() => onResult(result));
    }
}
