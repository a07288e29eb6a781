namespace Zalvo.Services.Video;

/// <summary>How the showing of a rewarded video ended.</summary>
public enum VideoResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}
