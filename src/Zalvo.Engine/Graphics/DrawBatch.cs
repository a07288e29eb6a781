namespace Zalvo.Engine.Graphics;

/// <summary>A run of a <see cref="DrawList"/>'s indices that takes one draw call.</summary>
public record struct DrawBatch(Texture Texture, Material? Material, Box? Clip, int FirstIndex, int IndexCount);
