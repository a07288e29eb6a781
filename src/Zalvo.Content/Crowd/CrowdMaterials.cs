namespace Zalvo.Content.Crowd;

/// <summary>What the crowd is drawn with. The look of the world on show gives both their values.</summary>
internal static class CrowdMaterials
{
    /// <summary>Before the scenery, much of which it hides. Without culling, left-handed fans share the others' draw calls.</summary>
    public static readonly Material Fans = new("crowd_fan") { Cull = CullMode.None, Queue = Material.OpaqueQueue - 1 };

    public static readonly Material Sticks = new("crowd_stick") { Blend = BlendMode.Alpha, Cull = CullMode.None };
}
