/*
 * Checks the event bus: the order of listeners, behaviour while a raise is running, failures, and
 * resetting of stored values. A fresh host and bus are set up for each case, and showing the bus
 * in the constructor makes it the one that the static Bus calls reach. Listeners append letters to
 * m_Heard, so one string records who ran and in what order.
 */
using Zalvo.Content.Framework;
using Zalvo.Engine.Headless;

namespace Zalvo.Tests.Framework;

public sealed class BlackboardTests : IDisposable
{
    private const string k_Key = GlobalVariables.FA_FanToGoUpdate;

    private readonly HeadlessHost m_Host = new();
    private readonly BlackboardManager m_Bus = BusPayloads.Build();
    private string m_Heard = "";

    public BlackboardTests() => m_Host.Show(new SceneObject("Bus", m_Bus));

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void TheNewestListenerRunsFirstAndChangesWaitForTheNextRaise()
    {
        m_Bus.ListenWithKey(k_Key, (_, _) => m_Heard += "K");
        m_Bus.Listen(k_Key, () => m_Heard += "A");
        m_Bus.ListenOnce(k_Key, () =>
        {
            m_Heard += "B(";
            m_Bus.Listen(k_Key, () => m_Heard += "N");
            Bus.Raise(k_Key);
            m_Heard += ")";
        });

        Bus.Raise(k_Key);
        // B, the newest, runs first and is already gone when it raises the key again, so the inner
        // raise runs N, A, K. The outer raise then goes on with A and K, skipping N, which joined
        // after it began.
        Assert.Equal("B(NAK)AK", m_Heard);
    }

    [Fact]
    public void AComponentHearsOnlyWhileEnabledAndSurvivesAnUnknownKey()
    {
        var listener = m_Bus.Owner.Add(new BlackboardEventListener().On("XX_Typo", () => { }).On(k_Key, () => m_Heard += "A"));
        // The raise while disabled is missed, not queued, so three raises give two letters.
        foreach (bool enabled in (bool[])[true, false, true])
        {
            listener.Enabled = enabled;
            Bus.Raise(k_Key);
        }

        Assert.Equal("AA", m_Heard);
        Assert.Contains("### Bus\nCant find XX_Typo", m_Host.Log.Warnings);
    }

    [Fact]
    public void AFaultyListenerDoesNotSilenceTheOthers()
    {
        m_Bus.Listen<IntVariable>(k_Key, fans => m_Heard += fans.value);
        // Registered last, so it runs first and throws before the other listener has had its turn.
        m_Bus.Listen(k_Key, () => throw new InvalidOperationException("broken"));
        Bus.Raise(k_Key, 7);

        Assert.Equal(("7", 1), (m_Heard, m_Host.Log.TakeErrors("broken")));
        // A key carries one variable type; asking for another fails on listening, not at the next
        // raise.
        Assert.Throws<InvalidOperationException>(() => m_Bus.Listen<BoolVariable>(k_Key, _ => { }));
    }

    [Fact]
    public void PlayNeverChangesTheAuthoredValue()
    {
        // The increment changes the number object in place, so a play value sharing that object
        // with the authored one would still read 1 after the reload.
        Bus.Get<BigNumberVariable>(GlobalVariables.CR_MoneyUpdate).value++;
        m_Bus.ReloadBlackboard(GlobalVariables.CR_MoneyUpdate);
        Assert.Equal("0", Bus.Get<BigNumberVariable>(GlobalVariables.CR_MoneyUpdate).value.ToStringFull());

        // The position sits in a nested object, which a shallow copy would share.
        Bus.Get<CameraVariable>(GlobalVariables.GP_SetCameraPosition).SetXPosition(3);
        m_Bus.ReloadBlackboard(GlobalVariables.GP_SetCameraPosition);
        Assert.Equal(0, Bus.Get<CameraVariable>(GlobalVariables.GP_SetCameraPosition).cameraPosition.localPosition.X);
    }
}
