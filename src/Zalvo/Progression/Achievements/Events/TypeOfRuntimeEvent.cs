namespace Zalvo.Achievements;

/// <summary>What an achievement asks of an upgrade.</summary>
public enum TypeOfRuntimeEvent
{
    id = 0,
    level = 1,
}
