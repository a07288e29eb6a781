namespace Zalvo.ShowTime;

/// <summary>Settles a finished show: offers its money as it is or multiplied for a video, reports the result and lets play go on.</summary>
internal sealed class ShowTimePrize(ShowTimeManager show, GameManager game)
{
    private BigNumber m_BnOwed = BigNumber.k_BnZero;

    private ShowTimeData data => show.m_ShowTimeData;

    public void Offer()
    {
        if (show.bnCurrentMoneyConquered > BigNumber.k_BnZero)
        {
            // Closing the game over the popup must not cost the prize, nor must killing it: the show is saved as played.
            Owe(show.bnCurrentMoneyConquered);
            game.saveManager.Closing += Pay;
            GainsPopUp(m_BnOwed)
                .WithCancel(EndShowtimeWithSimplePrize, data.gainsPopUpData.cancelTerm)
                .WithAds(RequestDoublePrizeAd, data.gainsPopUpData.confirmTerm)
                .Show();
        }
        else
        {
            new PopUpData(data.failedPopUpData).WithConfirm(() => game.FreezeGame(false)).Show();
        }
    }

    private void Pay()
    {
        game.saveManager.Closing -= Pay;
        var bnPaid = m_BnOwed;
        Owe(BigNumber.k_BnZero);
        Bus.Get<AddMoneyVariable>(GlobalVariables.CR_GainMoney).UpdateMoneyDirectly(bnPaid);
        Bus.Raise(GlobalVariables.CR_GainMoney);
        game.FreezeGame(false);
    }

    private void Owe(BigNumber bnAmount)
    {
        m_BnOwed = bnAmount;
        game.currencyManager.SetOwed(show, bnAmount);
    }

    private PopUpData GainsPopUp(BigNumber bnMoney) =>
        ShowTimeManager.FestivePopUp(data.gainsPopUpData).WithTween(data.adPopUpData.tween).WithContentParam(bnMoney.ToStringDecimal());

    // A skipped video takes the way of a failed one.
    private void RequestDoublePrizeAd() =>
        new AdsRequestData(EndShowtimeWithDoubleGains).UseFreezeOnEnter(true).ActionOnFail(EndShowtimeWithSimplePrize).Send();

    private void EndShowtimeWithSimplePrize()
    {
        Report(show.bnCurrentMoneyConquered);
        Pay();
    }

    private void EndShowtimeWithDoubleGains()
    {
        var bnDoubled = show.currentGainsWithAdMultiplier;
        Owe(bnDoubled);
        Bus.Raise(GlobalVariables.GM_RequestSave);
        Report(show.showtimeSkipped ? show.bnCurrentMoneyConquered : bnDoubled);

        // Play stays frozen until this is collected: a boss running out of time would put its popup in the place of this one.
        GainsPopUp(bnDoubled).WithConfirm(Pay, data.gainsPopUpData.cancelTerm, data.gainsPopUpData.cancelSFX).Show();
    }

    private void Report(BigNumber bnGains)
    {
        var result = show.showtimeSkipped ? ShowtimeResultType.GiveUp : ShowtimeResultType.Win;
        Bus.Get<ShowtimeResultVariable>(GlobalVariables.ST_ShowTimeResult)
            .Set(show.showtimeCount, result, bnGains, show.bestMultiplier, show.sucessfulTapsInRun, show.missedTapsInRun);
        Bus.Raise(GlobalVariables.ST_ShowTimeResult);
    }
}
