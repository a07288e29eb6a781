/*
 * Shows one RuntimeUpgrade and passes on the pushes of its buttons. SetData binds the upgrade and
 * has to come first, since the update and button methods read runtimeUpgrade, which is null until
 * then. Afterwards the owner calls UpdateInfo for level, income and milestones, and
 * UpdateCostsAndGains for price and preview, whenever the upgrade may have changed. A purchase
 * goes out through onPurchaseButtonClick, while a selection goes to the UpgradeManager first and
 * then to onSelectionButtonClick.
 */
using Zalvo.Audio;
using Zalvo.Pool;
using Zalvo.UI;

namespace Zalvo.Upgrade;

/// <summary>One upgrade in the list. The four templates share this class, and each binds only the parts that it shows.</summary>
public class UpgradeCard : Component
{
    private const string s_IncomeString = "{0} ({1}%)";
    private const string s_MilestoneString = "/{0}";
    private const string s_CostString = "$ {0}";
    private static readonly Colour k_Gray = new(0.5f, 0.5f, 0.5f);

    public required UpgradeCardType m_CardType;
    public required Label m_Title;
    public required Image m_Icon;
    public required Label m_Level;
    public required string m_LevelTerm;
    public string m_LevelReachedTerm = "";
    public required NamingGuidelineApplier m_NamingGuidelineApplier;
    public Label? m_TextIncome;
    public Label? m_TextLevelUp;
    public Label? m_TextIncomeUp;

    public Slider? m_MilestoneSlider;
    public UpgradeCardMilestones? m_Milestones;
    public Label? m_TxtMilestone;
    public Label? m_TxtMilestoneMax;
    public Template? m_MilestoneReachedFx;
    public AudioEventsEnum m_MilestoneReachedAudio = AudioEventsEnum.vfx_bonus_multiplier;

    public Button? m_BuyButton;
    public Label? m_TextCost;
    public Colour m_CostColour = Colour.White;
    public Colour m_CostDiscountColour = Colour.White;

    public Animator? m_SelectionAnimator;
    public string m_StartTrigger = "Start";
    public string m_LockBool = "Locked";

    /// <summary>Shown while a new upgrade can be bought, or a locked one unlocked.</summary>
    public SceneObject? m_NewHighlight;

    public float m_EnableDuration = 0.5f;

    /// <summary>Names the world that unlocking opens, if it is a new one.</summary>
    public Label? m_NewWorld;

    private UpgradeManager m_UpgradeManager = null!;

    public RuntimeUpgrade runtimeUpgrade { get; private set; } = null!;
    public UpgradeCardType cardType => m_CardType;
    public Action? onPurchaseButtonClick { get; set; }
    public Action? onSelectionButtonClick { get; set; }

    public void SetParent(SceneObject holder)
    {
        if (Owner.Parent != holder)
            Owner.SetParent(holder);
    }

    /// <summary>
    /// Clears what an earlier use of a pooled card may have left behind, then fills the card in.
    /// Prices are not written here; they come with UpdateCostsAndGains.
    /// </summary>
    public void SetData(RuntimeUpgrade upgrade, UpgradeManager manager, int currentWorld)
    {
        runtimeUpgrade = upgrade;
        m_UpgradeManager = manager;
        // A tint still running from LightUpIcon would overwrite the colour set below.
        Tweens.Kill(m_Icon);
        m_Icon.Sprite = upgrade.data.sprite;
        m_Icon.Colour = upgrade.isUnlocked ? Colour.White : k_Gray;
        // LightUpIcon acts only on a highlight that is off, so this also readies the tint for the
        // new upgrade.
        m_NewHighlight?.Active = false;
        m_Title.SetTerm(upgrade.data.nameTerm);
        m_NewWorld?.Owner.Active = upgrade.data.worldToEnable > manager.higherWorldBought;
        m_NewWorld?.SetParameter("0", $"Worlds/name_{upgrade.data.worldToEnable}");
        m_NamingGuidelineApplier.ApplyNaming(upgrade.data.id.ToString());
        m_Milestones?.SetMarkers(upgrade.milestoneQtd);
        UpdateInfo(currentWorld);
    }

    public virtual void UpdateInfo(int currentWorld)
    {
        var upgrade = runtimeUpgrade;
        if (upgrade.isUnlocked)
        {
            UpdateInfoBase();
            var income = upgrade.bnIncome.ToStringDecimal();
            // The share can be the text "< 1", which gives for instance "12 (< 1%)". Before the
            // first purchase there is no share to show.
            m_TextIncome?.Text = upgrade.isAcquired ? string.Format(s_IncomeString, income, upgrade.percentage) : income;
        }
        else if (upgrade.isAvailableToUnlock)
        {
            m_Level.SetTerm(m_LevelReachedTerm);
            LightUpIcon();
        }
        else
        {
            m_Level.SetTerm(m_LevelTerm, ("0", upgrade.data.levelToEnable));
        }

        UpdateAnimator(currentWorld);
    }

    /// <summary>
    /// A card without a buy button or a cost label leaves at once, so its highlight stays as
    /// LightUpIcon set it.
    /// </summary>
    public void UpdateCostsAndGains(bool discountShown)
    {
        if (m_BuyButton is null || m_TextCost is null)
            return;

        var upgrade = runtimeUpgrade;
        m_TextCost.Colour = discountShown ? m_CostDiscountColour : m_CostColour;
        m_TextCost.Text = string.Format(s_CostString, upgrade.bnCost);
        m_BuyButton.Interactable = upgrade.isAvailableToAcquire;
        m_NewHighlight?.Active = upgrade.isAvailableToAcquire;
        m_TextIncomeUp?.SetParameter("0", upgrade.bnIncomePreview.ToStringDecimal());
        m_TextLevelUp?.SetParameter("0", upgrade.levelPreview);
    }

    /// <summary>The select button is locked for an upgrade out of reach, and for one whose world is already on stage.</summary>
    public void UpdateAnimator(int currentWorld)
    {
        // With world 2 on stage, an unlocked upgrade of world 2 is locked here and one of world 1
        // is not. An upgrade at level -1 stays locked until CheckUnlock has made it available.
        var locked = runtimeUpgrade.isUnlocked ? runtimeUpgrade.data.worldToEnable == currentWorld : !runtimeUpgrade.isAvailableToUnlock;
        m_SelectionAnimator?.SetTrigger(m_StartTrigger);
        m_SelectionAnimator?.SetBool(m_LockBool, locked);
    }

    /// <summary>
    /// Availability is tested at the push itself, because LevelUpUpgrade takes the price without
    /// looking at the money.
    /// </summary>
    public void BuyButtonPushed()
    {
        if (runtimeUpgrade.isAvailableToAcquire)
            onPurchaseButtonClick?.Invoke();
    }

    public void SelectButtonPushed()
    {
        if (!runtimeUpgrade.isUnlocked && !runtimeUpgrade.isAvailableToUnlock)
            return;

        // The manager goes first, so that the callback already finds the new world on stage when
        // it refreshes the animators.
        m_UpgradeManager.AcquireMilestoneUpgrade(runtimeUpgrade);
        onSelectionButtonClick?.Invoke();
    }

    /// <summary>
    /// The effect is optional, and the pool may have none to give; the sound plays in either case.
    /// </summary>
    public void OnMilestoneReached(PoolManager pool)
    {
        if (m_MilestoneReachedFx is not null)
            pool.Request(m_MilestoneReachedFx.Name)?.SetParent(m_Icon.Owner);
        m_MilestoneReachedAudio.Post();
    }

    /// <summary>
    /// The part that UpdateInfo shares with TapUpgradeCard, which formats its income differently.
    /// </summary>
    protected void UpdateInfoBase()
    {
        var upgrade = runtimeUpgrade;
        m_Level.SetTerm(m_LevelTerm, ("0", upgrade.level));
        m_MilestoneSlider?.Value = upgrade.milestonePercentage;
        // A milestoneLevel of -1 means that no milestone is left. The text written next would then
        // read "/-1", but its label is hidden here.
        SetMilestoneToMax(upgrade.milestoneLevel < 0);
        m_TxtMilestone?.Text = string.Format(s_MilestoneString, upgrade.milestoneLevel);
        m_Milestones?.UpdateMarkers(upgrade.milestoneIndex);
    }

    private void SetMilestoneToMax(bool atMax)
    {
        m_TxtMilestoneMax?.Owner.Active = atMax;
        m_TxtMilestone?.Owner.Active = !atMax;
    }

    /// <summary>
    /// UpdateInfo runs at each refresh, so the highlight doubles as the mark that the tint has
    /// begun; without this test the tween would restart each time. A card with no highlight keeps
    /// its grey icon.
    /// </summary>
    private void LightUpIcon()
    {
        if (m_NewHighlight is not { Active: false })
            return;

        m_NewHighlight.Active = true;
        UiTweens.Tint(m_Icon, Colour.White, m_EnableDuration);
    }
}
