namespace Zalvo.Content.Modelling;

/// <summary>Turns shapes into meshes, which are built only when first drawn.</summary>
public static class Model
{
    /// <summary>A mesh without a texture. Shaders find each vertex's glow in its u coordinate and its gloss in v.</summary>
    public static Mesh Lazy(string name, Func<Shape> build) => new(name, () =>
    {
        var shape = build();
        return new MeshGeometry([.. shape.Vertices.Select(v => ToMeshVertex(v, new Vector2(v.Glow, v.Gloss)))], shape.Indices);
    });

    /// <summary>As <see cref="Lazy"/>, with the outline's width in the colour's alpha and a finer version for close-ups.</summary>
    /// <param name="joints">For a skinned mesh, where each bone's joint is in the shape.</param>
    public static Mesh Inked(string name, Func<Shape> build, params Vector3[] joints) => new(name, () => InkedGeometry(build(), joints))
    {
        CloseUp = new Mesh(name, () => InkedGeometry(build().Refined(), joints), isVariant: true),
    };

    /// <summary>A mesh that keeps the shape's texture coordinates.</summary>
    public static Mesh Textured(string name, Func<Shape> build, Mesh? closeUp = null) => new(name, () =>
    {
        var shape = build();
        return new MeshGeometry([.. shape.Vertices.Select(v => ToMeshVertex(v, v.Uv))], shape.Indices);
    })
    { CloseUp = closeUp };

    private static MeshGeometry InkedGeometry(Shape shape, Vector3[] joints)
    {
        var vertices = shape.Vertices.Select(v => ToMeshVertex(v with { Colour = v.Colour.WithAlpha(v.Ink) }, new(v.Glow, v.Gloss)));
        return new MeshGeometry([.. vertices], shape.Indices)
        {
            Weights = joints.Length > 0 ? [.. shape.Vertices.Select(v => v.Bones)] : [],
            BindPoses = [.. joints.Select(joint => Matrix4x4.CreateTranslation(-joint))],
        };
    }

    private static MeshVertex ToMeshVertex(ShapeVertex vertex, Vector2 uv) => new(vertex.Position, vertex.Normal, uv, vertex.Colour);
}
