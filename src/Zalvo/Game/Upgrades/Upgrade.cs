namespace Zalvo.Upgrade;

/// <summary>The definition of one charm upgrade. Its id is its slot; slot 0 is the tap upgrade.</summary>
public sealed class Upgrade
{
    public required string m_Name;
    public required int m_Id;
    public required string m_NameTerm;
    public required int m_WorldToEnable;
    public required int m_LevelToEnable;

    /// <summary>The price of the first level in decimal digits, since it may be far too large for a float.</summary>
    public required string m_BaseCostHelperFull;

    /// <summary>The income of one level in decimal digits.</summary>
    public required string m_BaseGPSHelperFull;

    public required UpgradeCurveData m_UpgradeCurveData;
    public required Sprite m_Sprite;

    public BigNumber baseCost { get; private set; } = BigNumber.k_BnZero;
    public BigNumber baseGPS { get; private set; } = BigNumber.k_BnZero;

    public string name => m_Name;
    public string nameTerm => m_NameTerm;
    public int id => m_Id;
    public Sprite sprite => m_Sprite;
    public int worldToEnable => m_WorldToEnable;
    public int levelToEnable => m_LevelToEnable;
    public string baseCostHelper => baseCost.ToString();
    public string baseCostHelperFull => m_BaseCostHelperFull;
    public string baseGPSHelper => baseGPS.ToString();
    public string baseGPSHelperFull => m_BaseGPSHelperFull;
    public UpgradeCurveData upgradeCurveData => m_UpgradeCurveData;

    public void Setup()
    {
        SetBaseCost(m_BaseCostHelperFull);
        SetGPS(m_BaseGPSHelperFull);
    }

    public void SetBaseCost(string digits) => (m_BaseCostHelperFull, baseCost) = (digits, new BigNumber(digits));

    public void SetGPS(string digits) => (m_BaseGPSHelperFull, baseGPS) = (digits, new BigNumber(digits));

    public void SetCurveData(UpgradeCurveData curve) => m_UpgradeCurveData = curve;
}
