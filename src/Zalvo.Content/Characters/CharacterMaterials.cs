namespace Zalvo.Content.Characters;

/// <summary>The toon materials of idols, fans and the boss.</summary>
internal static class CharacterMaterials
{
    public const float OutlineWidth = 0.0135f;

    private const float k_BoldOutlineWidth = 0.024f;

    // After the scenery and the sky: a software renderer fills those in on other threads while it works through these many vertices.
    private const int k_Queue = Material.BlendedQueue - 50;

    public static Material Shadow { get; } = new("character_shadow") { Blend = BlendMode.Alpha, Queue = Material.BlendedQueue - 1 };

    /// <summary>Body and outline, in the light of the current world.</summary>
    public static Material[] OnStage { get; } = [Body(), Outline()];

    /// <summary>Body and outline in white light, whatever the stage looks like.</summary>
    public static Material[] InMenus { get; } = [InWhiteLight(Body()), Outline()];

    /// <summary>The bolder outline of what stands right in front of the viewer.</summary>
    public static Material BoldOutline { get; } = Outline(k_BoldOutlineWidth);

    /// <summary>Body and outline of fans and the boss.</summary>
    public static Material[] InForeground { get; } = [InWhiteLight(Body()), BoldOutline];

    /// <summary>A new one for each head, as it holds the pictures of that face.</summary>
    public static Material Face(bool onStage)
    {
        var face = new Material("character_face") { Blend = BlendMode.Alpha, Queue = Material.BlendedQueue - 1 };
        return onStage ? face : InWhiteLight(face);
    }

    private static Material InWhiteLight(Material material)
    {
        material["_CharactersTint"] = Colour.White;
        material["_GroundColor"] = Colour.Clear;
        return material;
    }

    private static Material Body() => new("character") { Queue = k_Queue };

    private static Material Outline(float width = OutlineWidth) =>
        new("character_outline") { Cull = CullMode.Front, Queue = k_Queue + 1, ["_Width"] = width };
}
