/*
 * Defines the stances that the dances pair with gestures. Each gives a place for the left foot,
 * one for the right and, where needed, an offset and angles for the body. Y points up and negative
 * Z towards the viewer. Stances that lift one foot lift the left and shift the body over the
 * right.
 */
using Zalvo.Idols.Dancing;

namespace Zalvo.Content.Characters.Dances;

/// <summary>The footwork the dances are made of. Whatever has a side goes to the viewer's right; flip it for the left.</summary>
internal static class Steps
{
    /// <summary>
    /// These four must stay above the stances, as static fields are initialised in textual order
    /// and a stance would otherwise copy zeros.
    /// </summary>
    private static readonly Vector3 k_Left = new(-0.11f, 0, 0);
    private static readonly Vector3 k_Right = new(0.11f, 0, 0);
    private static readonly Vector3 k_WideLeft = new(-0.23f, 0, 0);
    private static readonly Vector3 k_WideRight = new(0.23f, 0, 0);

    public static readonly Stance Stand = new(k_Left, k_Right) { TurnOut = 6 };
    public static readonly Stance Relax = new(k_Left, k_Right, new(0.045f, -0.012f, 0), new(0, 0, 6)) { TurnOut = 6 };
    public static readonly Stance Crouch = new(k_Left, k_Right, new(0, -0.12f, 0.04f), new(-10, 0, 0)) { TurnOut = -6 };
    public static readonly Stance Twist = new(k_Left, k_Right, new(0.05f, -0.08f, 0.02f), new(0, 24, 8));
    /// <summary>
    /// The feet rise 0.4 but the body just 0.26, so the legs are drawn up in the air.
    /// </summary>
    public static readonly Stance Jump = new(new(-0.2f, 0.4f, 0.16f), new(0.2f, 0.4f, 0.16f), new(0, 0.26f, 0)) { TurnOut = -10 };

    /// <summary>
    /// Shares its right foot place with Close, so that foot stays put when a side step closes.
    /// </summary>
    public static readonly Stance Wide = new(k_WideLeft, k_WideRight, new(0, -0.02f, 0)) { TurnOut = 12 };
    public static readonly Stance HipOut = new(k_WideLeft, k_WideRight, new(0.11f, -0.03f, 0), new(0, 0, 12)) { TurnOut = 12 };
    /// <summary>
    /// Sinks deeper than Crouch, 0.15 against 0.12, on the wide foot places.
    /// </summary>
    public static readonly Stance Squat = new(k_WideLeft, k_WideRight, new(0, -0.15f, 0.03f), new(-8, 0, 0)) { TurnOut = 28 };
    public static readonly Stance Lunge = new(k_WideLeft, k_WideRight, new(0.13f, -0.11f, 0), new(0, -14, -4)) { TurnOut = 24 };

    /// <summary>The end of a side step: the left foot has joined the right.</summary>
    public static readonly Stance Close = new(new(0.05f, 0.04f, 0.02f), k_WideRight, new(0.17f, -0.02f, 0), new(0, 0, 7));

    /// <summary>
    /// The lifted foot goes behind the body here, and in front of it in KneeUp and Kick.
    /// </summary>
    public static readonly Stance HeelFlick = new(new(-0.3f, 0.27f, 0.2f), k_Right, new(0.08f, 0, 0), new(0, -8, -4)) { TurnOut = -16 };
    public static readonly Stance KneeUp = new(new(-0.06f, 0.27f, -0.08f), k_Right, new(0.07f, 0, 0), new(0, -14, -5));
    public static readonly Stance Kick =
        new(new(-0.34f, 0.16f, -0.26f), k_Right, new(0.06f, -0.04f, 0.02f), new(4, 10, -7)) { TurnOut = 14 };
    public static readonly Stance ToePoint = new(new(-0.33f, 0.05f, -0.06f), k_Right, new(0.07f, -0.05f, 0), new(0, 8, 9)) { TurnOut = 16 };
    /// <summary>
    /// The left foot crosses behind: its X of 0.17 lies beyond the right foot's 0.11.
    /// </summary>
    public static readonly Stance Curtsy =
        new(new(0.17f, 0.06f, 0.2f), k_Right, new(0.09f, -0.07f, 0.03f), new(0, -16, 5)) { TurnOut = 10 };
}
