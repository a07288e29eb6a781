namespace Zalvo.Prestige;

/// <summary>The tuning of the comeback.</summary>
public sealed class PrestigeData : DataAsset
{
    /// <summary>The level to pass, by the number of comebacks done. The last one serves for every later comeback.</summary>
    public required int[] m_PrestigeLevels;

    /// <summary>What each lifetime point adds to the money factor.</summary>
    public required float m_PrestigeMoneyGainMultiplier;

    public required PopUpStruct m_ConfirmPopUp;

    public int[] prestigeLevels => m_PrestigeLevels;
    public int qtdPrestigeLevels => m_PrestigeLevels.Length;
    public int lastPrestigeLevelIndex => qtdPrestigeLevels - 1;
    public float prestigeMoneyGainMultiplier => m_PrestigeMoneyGainMultiplier;
    public PopUpStruct confirmPopUp => m_ConfirmPopUp;

    public int PrestigeLevel(int index) => m_PrestigeLevels[index];
}
