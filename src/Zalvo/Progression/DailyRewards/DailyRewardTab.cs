using Zalvo.Audio;
using Zalvo.Tween;

namespace Zalvo.DailyRewards;

/// <summary>The screen of day cards. Play is frozen while it is open.</summary>
public sealed class DailyRewardTab : Component
{
    /// <summary>One for each prize, in the order of the days.</summary>
    public required DailyRewardItemCard[] m_Cards;
    public required AudioEventPlayer m_AudioPlayer;
    public required Canvas m_Canvas;
    public required UiRect m_TransformToAnimate;
    public required TransformTweenClip m_OpenTween;
    public required TransformTweenClip m_CloseTween;

    private bool m_IsOpen;

    public void CloseByUI()
    {
        if (m_IsOpen)
            DailyRewardManager.CloseUI();
    }

    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.UI_OpenDailyReward, Open);
        this.Listen(GlobalVariables.UI_CloseDailyReward, Close);
        this.Listen<BoolVariable>(GlobalVariables.GM_FreezeGame, frozen => GameManager.KeepFrozenWhile(m_IsOpen, frozen));
    }

    // Asked again while up, after a return from minimise, it only shows the days as they now stand.
    private void Open()
    {
        GameManager.instance.FreezeGame(true);
        SetupCards(GameManager.instance.dailyRewardManager);
        if (m_IsOpen)
            return;

        m_CloseTween.Stop(m_TransformToAnimate);
        m_OpenTween.Play(m_TransformToAnimate);
        m_Canvas.Enabled = m_IsOpen = true;
        m_AudioPlayer.Play();
    }

    private void SetupCards(DailyRewardManager manager)
    {
        foreach (var (index, card) in m_Cards.Index())
            card.Setup(manager.dailyRewardData.rewardList[index], rewardDay: index + 1, manager);
    }

    private void Close()
    {
        m_IsOpen = false;
        GameManager.instance.FreezeGame(false);
        m_OpenTween.Stop(m_TransformToAnimate);
        m_CloseTween.Play(m_TransformToAnimate, CloseCanvas);
    }

    private void CloseCanvas() => m_Canvas.Enabled = false;
}
