namespace Zalvo.Content.Modelling;

/// <summary>One corner of a <see cref="Shape"/>, with everything a mesh will need to know about it.</summary>
public readonly record struct ShapeVertex(Vector3 Position, Vector3 Normal, Vector2 Uv)
{
    public Colour Colour { get; init; } = Colour.White;

    /// <summary>From 0, shaded by the lights, to 1, shining by itself.</summary>
    public float Glow { get; init; }

    /// <summary>From 0 to 1, how bright a highlight the surface takes. Hair uses higher numbers, for its band of shine.</summary>
    public float Gloss { get; init; }

    /// <summary>The width of the outline here, as a share of the usual one.</summary>
    public float Ink { get; init; } = 1;

    public BoneWeights Bones { get; init; } = BoneWeights.Rigid(0);
}
