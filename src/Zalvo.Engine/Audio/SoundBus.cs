namespace Zalvo.Engine.Audio;

/// <summary>The groups that are turned up, down and off together. Everything also passes through the master.</summary>
public enum SoundBus
{
    Master,
    Music,
    Effects,
    Taps,
}
