namespace Zalvo.UI;

/// <summary>What a progress report does to the loading screen's status line.</summary>
public enum LoadStatus
{
    none,
    onlySetPercent,
    game,
    server,
    complete,
    coins,
}
