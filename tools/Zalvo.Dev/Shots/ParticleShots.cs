/*
 * Bursts the same particles twice, once as a scene object and once on a canvas, and captures both
 * in one picture. Celebration builds a new emitter from the same styles for each, so a difference
 * between the halves comes from how they are drawn and not from their settings.
 */
namespace Zalvo.Dev.Shots;

/// <summary>The same effect in the scene (above) and in the interface (below), which should look alike.</summary>
internal static class ParticleShots
{
    private const float k_Apart = 420;

    [Shot("particles")]
    public static void SceneAndInterface(Studio studio)
    {
        // Looking 420 below the origin puts the scene's burst above the middle by as much as the
        // interface's is set below it.
        studio.LookAt(new Vector3(0, -k_Apart, 0), Screen.Height);
        studio.Show(() => Celebration().InScene("Scene"));
        var flat = Celebration().InInterface("Interface").CentredAt(Anchor.Centre, 0, -k_Apart);
        studio.Show(() => UiRect.Create("Canvas", new Canvas()).With(flat).Owner);
        studio.Host.Wait(0.4);
        studio.Capture();
    }

    private static ParticleEmitter Celebration()
    {
        var confetti = new ParticleStyle
        {
            Burst = 40,
            Speed = (300, 1400),
            Drag = 3,
            Gravity = 400,
            Size = 24,
            Aspect = 1.6f,
            Angle = (0, 360),
            Tumble = (1, 3),
            Sprite = null,
            Colours = [Colour.Hex(0xFF4FA3), Colour.Hex(0xFFC83D), Colour.Hex(0x3DE0FF)],
        };
        var streaks = new ParticleStyle { Burst = 16, Speed = (500, 900), Size = 30, Aspect = 5, FacesMotion = true, Additive = true };
        var badges = new ParticleStyle { Burst = 4, Speed = (300, 600), Size = 110, Sprite = Sprite.Load("app_icon") };
        return new ParticleEmitter(confetti, streaks, badges);
    }
}
