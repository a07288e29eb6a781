using Zalvo.Services.Video;

namespace Zalvo.Analytics;

/// <summary>Runs the game's own rewarded video: a few seconds of animation under a countdown, which the player may skip.</summary>
public sealed class VideoSpot : Component
{
    public const float k_Seconds = 5;

    public required Canvas m_Canvas;

    /// <summary>The animated part, which starts from its beginning whenever it is activated.</summary>
    public required SceneObject m_Film;

    public required Label m_Countdown;
    public required Image m_Progress;

    private Action<VideoResult>? m_OnResult;

    public void Play(Action<VideoResult> onResult)
    {
        End(VideoResult.Failed);
        m_OnResult = onResult;
        m_Film.Active = m_Canvas.Enabled = true;
        StartRoutine(CountDown());
    }

    public void Skip() => End(VideoResult.Skipped);

    private IEnumerator<Wait> CountDown()
    {
        for (var left = k_Seconds; left > 0; left -= Time.UnscaledDelta)
        {
            m_Countdown.Text = ((int)MathF.Ceiling(left)).ToString();
            m_Progress.Fill = left / k_Seconds;
            yield return Wait.Frame;
        }

        End(VideoResult.Finished);
    }

    private void End(VideoResult result)
    {
        StopAllRoutines();
        m_Film.Active = m_Canvas.Enabled = false;
        m_OnResult?.Invoke(result);
        m_OnResult = null;
    }
}
