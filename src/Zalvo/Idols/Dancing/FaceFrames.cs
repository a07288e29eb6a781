namespace Zalvo.Idols.Dancing;

/// <summary>Picks the frames of the eye and mouth pictures, as the face shader takes them: left eye, right eye, mouth.</summary>
public static class FaceFrames
{
    private const int k_OpenEye = 0;
    private const int k_ShutEye = 1;
    private const int k_HappyEye = 2;
    private const int k_Smile = 0;
    private const int k_Parted = 1;
    private const int k_Wide = 2;
    private const int k_Round = 3;
    private const double k_BlinkEvery = 3.7;
    private const double k_BlinkSeconds = 0.12;

    // One syllable for each half beat, and a breath at the end of the line.
    private static readonly int[] k_Lyric =
    [
        k_Wide, k_Parted, k_Round, k_Parted, k_Wide, k_Wide, k_Parted, k_Smile,
        k_Parted, k_Round, k_Wide, k_Parted, k_Wide, k_Wide, k_Smile, k_Smile,
    ];

    public static Vector4 For(Mood mood, float beat, double seconds)
    {
        var eye = seconds % k_BlinkEvery > k_BlinkEvery - k_BlinkSeconds ? k_ShutEye : k_OpenEye;
        var syllable = k_Lyric[(int)Maths.Repeat(beat * 2, k_Lyric.Length) % k_Lyric.Length];
        return mood switch
        {
            Mood.Smiling => new(eye, eye, k_Smile, 0),
            Mood.Beaming => new(k_HappyEye, k_HappyEye, k_Wide, 0),
            Mood.Winking => new(k_OpenEye, k_HappyEye, k_Wide, 0),
            Mood.Dreaming => new(k_ShutEye, k_ShutEye, syllable, 0),
            _ => new(eye, eye, syllable, 0),
        };
    }
}
