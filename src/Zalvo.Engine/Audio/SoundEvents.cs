namespace Zalvo.Engine.Audio;

/// <summary>All the game knows of sound: it posts named events and sets named parameters. Without a player it is silent.</summary>
public static class SoundEvents
{
    /// <summary>Every posted event, heard or not.</summary>
    public static event Action<string>? Posted;

    public static ISoundPlayer? Player { get; set; }

    /// <summary>The position in the music, for moving to its beat. In a silent game it is simply the game's time.</summary>
    public static double MusicSeconds => Player?.MusicSeconds ?? Time.Elapsed;

    public static void Post(string eventName)
    {
        Player?.Post(eventName);
        Posted?.Invoke(eventName);
    }

    public static void SetParameter(string name, float value) => Player?.SetParameter(name, value);

    internal static void Reset() => (Posted, Player) = (null, null);
}
