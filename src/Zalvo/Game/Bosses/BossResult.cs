namespace Zalvo;

/// <summary>How a boss fight ended.</summary>
public enum BossResult
{
    None = 0,
    Win = 1,
    Lose = 2,
    Leave = 3,
}
