using Zalvo.Fan;
using Zalvo.IAP;

namespace Zalvo;

/// <summary>The lightsticks screen. Its list is made once: a while after loading, or when it is opened if that comes first.</summary>
public sealed class LightstickTab : SkinsTab<LightstickSkinButton>
{
    private const float k_SetUpDelay = 4;

    public required RarityEnum[] m_SiblingOrder;

    private bool m_IsSetUp;

    private static FansManager fans => GameManager.instance.fansManager;

    protected override void OnEnabled()
    {
        this.Listen(GlobalVariables.GM_LoadingDone, () => StartRoutine(SetUpLater()));
        this.Listen(GlobalVariables.UI_Lightsticks, Open);
        this.Listen(GlobalVariables.FA_LightstickBought, RefreshButton);
    }

    protected override void Preview(LightstickSkinButton entry) =>
        Bus.Raise(GlobalVariables.UI_UpdateLightsticksRT, entry.iapProduct.simpleID);

    protected override void Equip(LightstickSkinButton entry) => fans.ChangeBarSkin(entry.iapProduct.simpleID);

    private void Open()
    {
        SetUp();
        RefreshActionButton();
    }

    private IEnumerator<Wait> SetUpLater()
    {
        yield return Wait.Seconds(k_SetUpDelay);
        SetUp();
    }

    private void SetUp()
    {
        if (m_IsSetUp)
            return;

        m_IsSetUp = true;
        LightstickSkinButton? equipped = null;
        foreach (var bar in fans.fanBarsData.OrderBy(bar => Array.IndexOf(m_SiblingOrder, bar.rarityData?.rarityEnum)))
        {
            var entry = GameManager.instance.poolManager.Request<LightstickSkinButton>(m_EntryTemplate.Name);
            entry?.Setup(bar, OnSkinSelected, m_ButtonHolder);

            // A saved id that is no lightstick's shows as the default one on stage, and so it does here.
            if (bar == fans.GetBarById(fans.currentBarId))
                equipped = entry;
        }

        StartOn(equipped);
    }
}
