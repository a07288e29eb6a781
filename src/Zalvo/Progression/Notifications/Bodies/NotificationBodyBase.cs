using System.Globalization;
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

    /// <summary>The term and the values of the text last written.</summary>
    public (string Term, string[] Values) written { get; private set; } = ("", []);

    protected static RuntimeUpgrade[] upgrades => GameManager.instance.upgradeManager.upgradesRuntime;

    /// <summary>Runs when loading is done and after every scheduling.</summary>
    public virtual void Init()
    {
    }

    /// <param name="moneyWon">What the player can expect to have earned by the time it is delivered.</param>
    public abstract string GetBody(BigNumber moneyWon);

    /// <summary>The upgrade now on stage names the stage; before there is one, the given upgrade does.</summary>
    protected static string GetStageNameTerm(RuntimeUpgrade upgrade)
    {
        var onStage = Bus.Get<MilestoneVariable>(GlobalVariables.UP_MilestoneUpgradeBought).worldNameTerm;
        return onStage.Length > 0 ? onStage : upgrade.data.nameTerm;
    }

    /// <summary>
    /// A random text with its placeholders filled in order; empty when it needs a value that is null. A value that is a term, such
    /// as a stage's name, is translated.
    /// </summary>
    protected string GetRandomBody(params ReadOnlySpan<string?> values)
    {
        var term = Rng.Pick(m_BodyMsgTerms);
        var text = Localiser.Translate(term);
        var filled = new (string Name, string Value)[values.Length];
        for (var i = 0; i < values.Length; i++)
        {
            if (values[i] is null && text.Contains($"{{{i}}}", StringComparison.Ordinal))
                return "";
            filled[i] = (i.ToString(CultureInfo.InvariantCulture), values[i] ?? "");
        }

        written = (term, [.. filled.Select(value => value.Value)]);
        return Localiser.Translate(term, filled);
    }
}
