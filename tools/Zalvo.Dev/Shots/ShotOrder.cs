namespace Zalvo.Dev.Shots;

/// <summary>What the command line asked for. The language is a place in the localiser's list; with none, each shot keeps its own.</summary>
internal sealed record ShotOrder(DirectoryInfo Folder, string[] Names, int? Language)
{
    /// <summary>How many pictures have been written for it.</summary>
    public int Written { get; set; }
}
