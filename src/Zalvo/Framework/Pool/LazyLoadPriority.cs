namespace Zalvo;

/// <summary>How soon something that is not needed at once is prepared.</summary>
public enum LazyLoadPriority
{
    High = 0,
    Medium = 1,
    Low = 2,
    NoPreload = 3,
}
