namespace Zalvo;

/// <summary>
/// A feature's request for a rewarded video, with what to do for each outcome. The steps chain, and end in <see cref="Send"/>.
/// </summary>
public sealed class AdsRequestData
{
    public AdsRequestData(string blackboardOnSucess)
    {
        requestType = RequestAdType.blackBoardMessage;
        this.blackboardOnSucess = blackboardOnSucess;
    }

    public AdsRequestData(Action actionOnSuccess)
    {
        requestType = RequestAdType.action;
        actionOnSucess = actionOnSuccess;
    }

    public RequestAdType requestType { get; }
    public bool useDefaultActionOnFail { get; private set; } = true;
    public string? blackboardOnSucess { get; }
    public Action? actionOnSucess { get; }
    public Action? actionOnFail { get; private set; }
    public Action? actionOnSkip { get; private set; }
    public bool changeFreezeOnEnter { get; private set; }
    public bool freezeValueOnEnter { get; private set; }
    public bool changeFreezeOnLeave { get; private set; }
    public bool freezeValueOnLeave { get; private set; }

    /// <summary>Runs when the video cannot be shown, and after a skip when there is no action for that.</summary>
    public AdsRequestData ActionOnFail(Action? action)
    {
        actionOnFail = action;
        return this;
    }

    /// <summary>Runs when the player skips the video: whatever declining the offer would have done.</summary>
    public AdsRequestData ActionOnSkip(Action? action)
    {
        actionOnSkip = action;
        return this;
    }

    public AdsRequestData DontUseDefaultActionOnFail()
    {
        useDefaultActionOnFail = false;
        return this;
    }

    public AdsRequestData UseFreezeOnEnter(bool frozen)
    {
        (changeFreezeOnEnter, freezeValueOnEnter) = (true, frozen);
        return this;
    }

    public AdsRequestData UseFreezeOnLeave(bool frozen)
    {
        (changeFreezeOnLeave, freezeValueOnLeave) = (true, frozen);
        return this;
    }

    public void Send()
    {
        Bus.Get<RequestAdsVariable>(GlobalVariables.AD_ResquestAd).data = this;
        Bus.Raise(GlobalVariables.AD_ResquestAd);
    }
}
