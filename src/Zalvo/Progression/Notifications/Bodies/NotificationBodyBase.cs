using System.Text.Json.Serialization;
using Zalvo.Upgrade;

namespace Zalvo.Notifications;

/// <summary>Writes a notification's text from one of several terms. An empty text keeps the notification back.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(NotificationBodySimpleText), "simpleText")]
[JsonDerivedType(typeof(NotificationBodyMoneyWon), "moneyWon")]
[JsonDerivedType(typeof(NotificationBodyNextPurchasableCharmUpgrade), "nextUpgrade")]
[JsonDerivedType(typeof(NotificationBodyStageBought), "stageBought")]
[JsonDerivedType(typeof(NotificationBodyUpgradeBought), "upgradeBought")]
public abstract class NotificationBodyBase : DataAsset
{
    public required string[] m_BodyMsgTerms;
    public required NotificationIntentData m_IntentData;
    public required Sprite m_GiftSprite;

    public NotificationIntentData intentData => m_IntentData;
    public Sprite giftSprite => m_GiftSprite;

    protected static RuntimeUpgrade[] upgrades => GameManager.instance.upgradeManager.upgradesRuntime;

    /// <summary>Runs when loading is done and after every scheduling.</summary>
    public virtual void Init()
    {
    }

    /// <param name="moneyWon">What the player can expect to have earned by the time it is delivered.</param>
    public abstract string GetBody(BigNumber moneyWon);

    /// <summary>The upgrade now on stage names the stage; before there is one, the given upgrade does.</summary>
    protected static string GetTranslatedStageName(RuntimeUpgrade upgrade)
    {
        var onStage = Bus.Get<MilestoneVariable>(GlobalVariables.UP_MilestoneUpgradeBought).worldNameTerm;
        return Localiser.Translate(onStage.Length > 0 ? onStage : upgrade.data.nameTerm);
    }

    /// <summary>A random text with its placeholders filled in order; empty when it needs a value that is null.</summary>
    protected string GetRandomBody(params ReadOnlySpan<string?> values)
    {
        var text = Localiser.Translate(Rng.Pick(m_BodyMsgTerms));
        for (var i = 0; i < values.Length; i++)
        {
            var placeholder = $"{{{i}}}";
            if (values[i] is null && text.Contains(placeholder, StringComparison.Ordinal))
                return "";
            text = text.Replace(placeholder, values[i], StringComparison.Ordinal);
        }

        return text;
    }
}
