namespace Zalvo.Content.Worlds;

/// <summary>The materials that all worlds are drawn with. The look of the world on show gives them their values.</summary>
internal static class StageMaterials
{
    public static readonly Material Props = new("props");
    public static readonly Material Deck = new("deck");
    public static readonly Material Light = new("stage_light") { Blend = BlendMode.Additive, Cull = CullMode.None };

    /// <summary>Last of the opaque things, so that only what shows of it is shaded.</summary>
    public static readonly Material Sky = new("sky") { Queue = Material.BlendedQueue - 100, Cull = CullMode.None, WritesDepth = false };
}
