namespace Zalvo.Engine.Audio;

/// <summary>What stands behind <see cref="SoundEvents"/>.</summary>
public interface ISoundPlayer
{
    /// <summary>How far the playing music is into its loop, or null when none is being heard.</summary>
    double? MusicSeconds { get; }

    void Post(string eventName);

    void SetParameter(string name, float value);
}
