namespace Zalvo.Content.Worlds;

/// <summary>The tracks, by the ids that choose the idols' dances.</summary>
internal enum Music
{
    ShowTime = 0,
    HappyDay = 1,
    BeepClap = 2,
    Whistle = 3,
    Badass = 4,
}
