using Zalvo.Art;
using Zalvo.Content.Modelling;
using Zalvo.Level;

namespace Zalvo.Content.Crowd;

/// <summary>Fills the pit with rows of fans. The view has no perspective, so the rows nearer the viewer are simply larger.</summary>
internal static class CrowdSetup
{
    private const int k_Rows = 8;
    private const int k_Seed = 11;

    /// <summary>From one fan of a row to the next, in head radii.</summary>
    private const float k_Spacing = 3.35f;

    private static readonly Mesh k_Stick = Model.Textured("FanStick", () => FanBodies.Stick);

    private static readonly uint[] k_Shirts = [0xFF5FAE, 0x4FC8FF, 0xFFD04F, 0xB57BFF, 0x5BE8AC, 0xFFFFFF, 0xFF7A5C, 0x6F7BFF];
    private static readonly uint[] k_Hair =
        [0x4A3A6A, 0x7A4A3A, 0xA8643C, 0x5A4058, 0xF5CE7A, 0xE0703C, 0x8A5640, 0xFF8CC6, 0x6FB4FF, 0xD8D0F0, 0x4A3A6A, 0xA880F0];

    private static readonly uint[] k_OwnSticks = [0xFF4FA3, 0x3DD0FF, 0xFFC83D, 0x4BE3A0, 0xB57BFF];

    public static SceneObject Build(Camera camera)
    {
        var random = Rng.Separate(k_Seed);
        SceneObject[] figures = [.. Enumerable.Range(0, k_Rows).SelectMany(row => Row(row, random))];

        // A world's own looks go to the first who ask, and should not all stand at the front.
        random.Shuffle(figures);
        var hopping = new FanScriptAnim
        {
            m_CrowdData = AssetFiles.ReadJson<FanCrowdData>("data/crowd.json"),
            m_AnimationCurve =
                Curve.Smooth((0, 0), (0.06f, -0.15f), (0.15f, 0.65f), (0.25f, 1), (0.35f, 0.65f), (0.44f, -0.12f), (0.5f, 0)),
            m_LoopDelayRange = new Vector2(0, 0.35f),
            m_MainCamera = camera,
            m_FansGameObjects = figures,
        };
        return new SceneObject("Crowd", hopping, new FanCrowdControlEvents { m_FanScriptAnim = hopping }).With(figures);
    }

    private static IEnumerable<SceneObject> Row(int row, Random random)
    {
        var nearness = row / (k_Rows - 1f);
        var radius = Maths.Lerp(0.138f, 0.275f, nearness);
        var count = (int)MathF.Round(2 * Maths.Lerp(3.2f, 3.6f, nearness) / (radius * k_Spacing));
        var middle = new Vector3(row % 2 - 0.5f, 0, 0) * radius
            + new Vector3(0, -0.44f - 0.8f * nearness - 0.85f * nearness * nearness, Maths.Lerp(-2.5f, -6.1f, nearness));
        for (var i = 0; i < count; i++)
        {
            var across = (i - (count - 1) / 2f + random.Range(-0.18f, 0.18f)) * k_Spacing;
            var figure = Figure(random);
            figure.LocalPosition = middle + new Vector3(across * radius, random.Range(-0.35f, 0.35f) * radius, i % 3 * 0.12f);
            figure.LocalScale = new Vector3(random.Next(5) == 0 ? -1 : 1, 1, 1) * radius * random.Range(0.94f, 1.06f);
            yield return figure;
        }
    }

    // The shaders take the skin's tone from the shirt's alpha, and the place in the wave from after the hair's colour.
    private static SceneObject Figure(Random random)
    {
        Colour AnyOf(uint[] colours, float alpha) => Colour.Hex(colours[random.Next(colours.Length)], alpha);

        var custom = AnyOf(k_Hair, random.NextSingle()).ToVector();
        var body = new MeshRenderer(null, CrowdMaterials.Fans) { Tint = AnyOf(k_Shirts, random.NextSingle()), Custom = custom };
        var stick = new MeshRenderer(k_Stick, CrowdMaterials.Sticks) { Tint = AnyOf(k_OwnSticks, random.Next(2)), Custom = custom };
        return new SceneObject(
            "Figure", body, stick, new FanSkin { m_Skin = body },
            new MaterialGetter { m_Renderer = body }, new MaterialGetter { m_Renderer = stick });
    }
}
