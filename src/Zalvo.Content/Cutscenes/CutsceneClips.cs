namespace Zalvo.Content.Cutscenes;

/// <summary>The moves that cut-ins and cutscenes are made of.</summary>
internal static class CutsceneClips
{
    private const float k_PopSeconds = 0.35f;

    extension(AnimationClip clip)
    {
        /// <summary>Springs up from nothing, and shrinks away again if given an end.</summary>
        public AnimationClip PopIn(string path, float at, float until = 1000) => clip.Scale(
            path, Curve.Eased((at, 0), (at + (k_PopSeconds * 0.6f), 1.2f), (at + k_PopSeconds, 1), (until - 0.15f, 1), (until, 0)));

        public AnimationClip Tint(string path, Colour colour, Curve alpha) =>
            clip.Field<Graphic>(path, alpha, (graphic, value) => graphic.Colour = colour.WithAlpha(value));

        public AnimationClip Fade(string path, Curve alpha) => clip.Field<CanvasGroup>(path, alpha, (group, value) => group.Alpha = value);

        public AnimationClip Raising(float at, string key) => clip.Event(at, () => Bus.Raise(key));
    }
}
