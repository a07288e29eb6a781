/*
 * Fixes the kind and value of a reward when the gift is built, then runs the popups that pay it
 * out. DisplayDefaultPopUp leads to GivePrize either directly or through a video, and GivePrize
 * announces the collection, ends the gift and pays. Subclasses decide in Collect when that popup
 * may appear. Views follow the gift through onEndGift and through the variables that Inform fills
 * and raises on the Bus.
 */
using Zalvo.Prestige;

namespace Zalvo.FanGifts;

/// <summary>A gift on stage: its reward, and the popups through which the player takes it once, or multiplied for a video.</summary>
public abstract class FanGiftSceneGift
{
    /// <summary>Rolls a new gift.</summary>
    protected FanGiftSceneGift(FanGiftsManager manager, FanGiftBaseData data)
    {
        var reward = data.GetRandomReward(prestige.qtdPrestigeExecuted);
        (this.manager, type, rewardType) = (manager, data.type, reward.rewardType);
        // rewardValue rolls on every read, so it is read once here and the converted result is
        // kept for texts, save and payment alike.
        bnRewardValue = GetPrizeTrueValue(reward.rewardType, reward.rewardValue);
        delayToEnableRewardInMinutes = reward.delayToEnableRewardInMinutes;
    }

    protected FanGiftSceneGift(FanGiftsManager manager, FanGiftSave saved)
    {
        (this.manager, type, rewardType) = (manager, saved.type, saved.rewardType);
        // The saved value was converted when the gift was rolled, so it is taken as it is;
        // converting it again would multiply it a second time.
        bnRewardValue = new BigNumber(saved.rewardValue);
        delayToEnableRewardInMinutes = saved.delayToEnableRewardInMinutes;
    }

    public event Action? onEndGift;

    public FanGiftType type { get; }
    public FanGiftRewardType rewardType { get; }
    public BigNumber bnRewardValue { get; }
    public int delayToEnableRewardInMinutes { get; }

    protected FanGiftsManager manager { get; }

    private static PrestigeManager prestige => GameManager.instance.prestigeManager;

    /// <summary>The player tapped the gift.</summary>
    public abstract void Collect();

    public BigNumber GetRewardWithMultiplier(int multiplier) => bnRewardValue * multiplier;

    public string GetRewardValueAsString(int multiplier) => GetRewardWithMultiplier(multiplier).ToString();

    /// <summary>Runs every frame while play is not frozen.</summary>
    internal virtual void Update()
    {
    }

    internal virtual void SetSubtractedTime(int hours)
    {
    }

    internal void InformGiftCreated() => Inform(GlobalVariables.FA_FanGiftCreated);

    /// <summary>Its cancel button is the plain way to take the gift; its confirm button plays a video for more.</summary>
    protected void DisplayDefaultPopUp()
    {
        var config = manager.configData;
        var preset = config.GetPopUpInfoByRewardType(rewardType);
        BuildPopUp(preset, cancel: () => GivePrize(1), confirm: RequestAdPrize, GetRewardValueAsString(1))
            .Content(config.GetOpenContent(rewardType))
            .Show();
    }

    /// <summary>
    /// The same parameters fill both title and content. A null cancel adds no cancel button, and
    /// the video button needs both a preset that uses ads and a confirm action.
    /// </summary>
    protected static PopUpData BuildPopUp(PopUpStruct preset, Action? cancel, Action? confirm, params string[] parameters)
    {
        var popUp = Decorated(preset).WithTitleBg().WithoutCloseAnimation().WithTitleParam(parameters).WithContentParam(parameters);
        if (cancel is not null)
            popUp.WithCancel(cancel, preset.cancelTerm);
        return preset.useAds && confirm is not null
            ? popUp.WithAds(confirm, preset.confirmTerm)
            : popUp.WithConfirm(confirm, preset.confirmTerm);
    }

    protected void Inform(string key, int multiplier = 1)
    {
        // The variable is filled before the raise, because listeners such as FanGiftUI read the
        // gift from it during the call.
        var variable = Bus.Get<FanGiftVariable>(key);
        (variable.sceneGift, variable.multiplierOnOpen, variable.watchedAdWhenOpening) = (this, multiplier, multiplier > 1);
        Bus.Raise(key);
    }

    protected void EndGift()
    {
        // The gift leaves the manager's list first, so whoever hears onEndGift no longer finds it
        // among the gifts on stage.
        manager.EndGift(this);
        onEndGift?.Invoke();
    }

    private static PopUpData Decorated(PopUpStruct preset) => new PopUpData(preset)
        .WithFlare().UseFlareColor(preset.color).WithParticles().WithExplosion(preset.explosionParticle).WithTween(preset.tween);

    /// <summary>
    /// Gems stay as rolled, and money is multiplied by the current drop. Comeback points are a
    /// percentage: a roll of 10 with 45 points to give makes 4.5, floored to 4, while 5 points make
    /// 0.5 and so 0, which the manager does not place.
    /// </summary>
    private static BigNumber GetPrizeTrueValue(FanGiftRewardType reward, BigNumber baseValue) => reward switch
    {
        FanGiftRewardType.hardCurrency => baseValue,
        FanGiftRewardType.money => baseValue * Bus.Get<AddMoneyVariable>(GlobalVariables.CR_GainMoney).currentMoneyDrop,

        // Whole points only: a fraction would not survive the save.
        _ => new BigNumber(MathF.Floor(baseValue.GetReferenceValue() * prestige.GetPrestigePointsToGive() / 100)),
    };

    private void RequestAdPrize() => new AdsRequestData(() => GivePrize(manager.configData.rewardAdMultiplier))
        .UseFreezeOnEnter(true).UseFreezeOnLeave(false).ActionOnFail(OnAdFailed).Send();

    // The gift stays, and lands on stage afresh.
    private void OnAdFailed()
    {
        // Only the event is raised, not EndGift, so the gift keeps its place in the manager's
        // list. The old box goes back to the pool, and the announcement that follows brings a new
        // one for the same gift with the same reward.
        onEndGift?.Invoke();
        InformGiftCreated();
    }

    private void GivePrize(int multiplier)
    {
        // Runs while the gift is still in the manager's list, so listeners to the collection can
        // find it there.
        InformGiftCollected(multiplier);

        // Gaining gems writes the save, and a gift that is paid must not be in it.
        EndGift();
        // Picks the paying method by kind of reward; the multiplier is applied only here and in
        // the texts, never to the stored value.
        var pay = rewardType.Pick<Action<BigNumber>>(Rewards.PayGems, Rewards.PayMoney, Rewards.PayComebackPoints);
        pay(GetRewardWithMultiplier(multiplier));
    }

    private void InformGiftCollected(int multiplier)
    {
        // The lifetime count goes into the variable before Inform raises the same key, so
        // listeners see a total that includes this gift.
        Bus.Get<FanGiftVariable>(GlobalVariables.FA_InformFanGiftCollected).typeOpenCount =
            type == FanGiftType.golden ? manager.AddGoldenGiftCollected() : manager.AddNormalGiftCollected();
        Inform(GlobalVariables.FA_InformFanGiftCollected, multiplier);

        var preset = manager.configData.GetPopUpInfoByRewardType(rewardType);
        Decorated(preset).UseBgColor(preset.color).HideTitle().WithHighlight()
            .WithContentParam(GetRewardValueAsString(multiplier))
            .WithConfirm(null, manager.buttonAfterTerm, preset.confirmSFX)
            .ShowFull();
    }
}
