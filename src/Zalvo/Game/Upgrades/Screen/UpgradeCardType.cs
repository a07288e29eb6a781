namespace Zalvo.Upgrade;

/// <summary>Which of the four templates a card was made from.</summary>
public enum UpgradeCardType
{
    simpleUpgrade = 0,
    newUpgrade = 1,
    lockedUpgrade = 2,
    tapUpgrade = 3,
}
