using Zalvo.Pool;

namespace Zalvo.UI;

/// <summary>How many seconds after start-up the canvases of a priority are switched on.</summary>
public readonly record struct LazyLoadPriorityDelay(LazyLoadPriority lazyLoadPriority, float delay);
