namespace Zalvo.Engine.Audio;

/// <summary>What stands behind <see cref="SoundEvents"/>.</summary>
public interface ISoundPlayer
{
    /// <summary>For how long the present track has played, or null when none is being heard.</summary>
    double? MusicSeconds { get; }

    void Post(string eventName);

    void SetParameter(string name, float value);
}
