namespace Zalvo;

/// <summary>How a finished video is reported to the feature that asked for it.</summary>
public enum RequestAdType
{
    blackBoardMessage = 0,
    action = 1,
}
