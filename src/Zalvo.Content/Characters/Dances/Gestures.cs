using Zalvo.Idols.Dancing;

namespace Zalvo.Content.Characters.Dances;

/// <summary>The arm work the dances are made of. Whatever has a side goes to the viewer's right; flip it for the left.</summary>
internal static class Gestures
{
    // Places for the right wrist.
    private static readonly Vector3 k_Low = new(0.46f, 0.89f, -0.06f);
    private static readonly Vector3 k_Hip = new(0.27f, 1.07f, -0.07f);
    private static readonly Vector3 k_LowOut = new(0.6f, 1.01f, -0.08f);
    private static readonly Vector3 k_Out = new(0.66f, 1.38f, -0.22f);
    private static readonly Vector3 k_High = new(0.58f, 1.64f, -0.33f);
    private static readonly Vector3 k_Wave = new(0.5f, 1.44f, -0.32f);
    private static readonly Vector3 k_Cheek = new(0.33f, 1.44f, -0.35f);
    private static readonly Vector3 k_Heart = new(0.13f, 1.2f, -0.26f);
    private static readonly Vector3 k_Clap = new(0.07f, 1.27f, -0.33f);
    private static readonly Vector3 k_Reach = new(0.42f, 1.34f, -0.46f);
    private static readonly Vector3 k_Across = new(-0.02f, 1.24f, -0.3f);

    public static readonly Gesture Rest = Make(k_Low, k_Low, lean: 3, tilt: -4) with { Mood = Mood.Smiling };
    public static readonly Gesture Akimbo = Make(k_Hip, k_Hip, lean: 7, tilt: -10);
    public static readonly Gesture Penguin = Make(k_LowOut, k_LowOut, lean: 8, tilt: -11);
    public static readonly Gesture Open = Make(k_Out with { Y = 1.14f }, k_Out with { Y = 1.5f }, lean: 6, tilt: 10, bow: -4);
    public static readonly Gesture Cheer = Make(k_High, k_High, bow: -6) with { Mood = Mood.Beaming };
    public static readonly Gesture Gather = Make(k_Heart, k_Heart, tilt: 5, bow: 9);
    public static readonly Gesture Ready = Make(k_Wave, k_Wave);
    public static readonly Gesture Clap = Make(k_Clap, k_Clap with { X = 0.2f }, lean: -10, tilt: -12, turn: -16);
    public static readonly Gesture Wipers = Make(k_Cheek with { X = 0.16f, Y = 1.33f }, k_Wave with { X = 0.62f }, lean: -11, tilt: -13);
    public static readonly Gesture Point = Make(k_Hip, k_High, lean: 10, tilt: 7, turn: -6);
    public static readonly Gesture PointDown = Make(k_Hip, k_Across with { Y = 1.05f }, lean: -6, tilt: -6, turn: 20, bow: 7);
    public static readonly Gesture Slash = Make(k_LowOut, k_High, lean: 13, tilt: 8);
    public static readonly Gesture Archer = Make(k_Heart, k_Out, lean: -7, tilt: -5, turn: -14);
    public static readonly Gesture Offer = Make(k_Heart, k_Reach, lean: -6, tilt: -10, turn: 8);
    public static readonly Gesture Flow = Make(k_Across with { Y = 1.08f }, k_Out with { Y = 1.22f }, lean: -10, tilt: -12, turn: -14);
    public static readonly Gesture Pray = Make(k_Clap, k_Clap, lean: -6, tilt: -14) with { Mood = Mood.Dreaming };
    public static readonly Gesture Punch = Make(k_Cheek with { Y = 1.28f }, k_Reach, turn: 22, bow: 6);
    public static readonly Gesture Folded = Make(k_Across, k_Across with { Y = 1.14f }, lean: 7, tilt: 10, turn: -12, bow: -5);
    public static readonly Gesture Pump = Make(k_Low, k_Wave, lean: -4, bow: 12);
    public static readonly Gesture Peace =
        Make(k_Hip, k_Cheek with { X = 0.5f, Y = 1.5f }, lean: 8, tilt: -13) with { Mood = Mood.Winking };
    public static readonly Gesture Paws = Make(k_Cheek, k_Cheek, lean: -7, tilt: -13) with { Mood = Mood.Beaming };

    /// <param name="left">Given as a place for the right wrist, and mirrored.</param>
    /// <param name="lean">Of the chest, to the left.</param>
    /// <param name="tilt">Of the head, to the left.</param>
    /// <param name="turn">Of the chest, to the left; the head follows part of the way.</param>
    /// <param name="bow">Of the chest, forwards; the head follows part of the way.</param>
    private static Gesture Make(Vector3 left, Vector3 right, float lean = 0, float tilt = 0, float turn = 0, float bow = 0) =>
        new(Skeleton.Across(left), right, new Vector3(-bow, turn, lean), new Vector3(-bow / 2, turn * 0.7f, tilt));
}
