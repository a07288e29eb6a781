namespace Zalvo.Engine.Graphics;

/// <summary>
/// Draws a mesh bent by a skeleton of scene objects. The bending is done here, once a frame for all passes and cameras: that is faster
/// than a software renderer's vertex shader, and lets any material serve.
/// </summary>
public sealed class SkinnedMeshRenderer(Mesh? mesh, SceneObject[] bones, params Material[] materials) : MeshRenderer(mesh, materials)
{
    private Mesh? m_Modelled;
    private Mesh? m_Posed;
    private Matrix4x4[] m_BoneMatrices = [];
    private long m_PosedFor;

    /// <summary>In the order of the mesh's bind poses.</summary>
    public SceneObject[] Bones { get; set; } = bones;

    protected override Mesh Shape(Mesh modelled, CameraView view)
    {
        var rest = modelled.Geometry;
        if (m_Posed is null || m_Modelled != modelled)
        {
            (m_Modelled, m_PosedFor) = (modelled, 0);
            m_Posed = new Mesh(modelled.Name, CopyOf(rest));
            m_BoneMatrices = new Matrix4x4[rest.BindPoses.Length];
        }

        if (m_PosedFor != view.Stamp && Matrix4x4.Invert(Owner.WorldMatrix, out var worldToLocal))
        {
            m_PosedFor = view.Stamp;
            for (var bone = 0; bone < m_BoneMatrices.Length; bone++)
                m_BoneMatrices[bone] = rest.BindPoses[bone] * Bones[bone].WorldMatrix * worldToLocal;

            Bend(rest, m_Posed.Geometry.Vertices);
            m_Posed.MarkChanged();
        }

        return m_Posed;
    }

    // Apart from Shape, which would otherwise allocate the closure on every call.
    private static Func<MeshGeometry> CopyOf(MeshGeometry rest) => () => new MeshGeometry([.. rest.Vertices], rest.Indices);

    private void Bend(MeshGeometry rest, MeshVertex[] posed)
    {
        for (var i = 0; i < rest.Weights.Length; i++)
        {
            ref readonly var weights = ref rest.Weights[i];
            var matrix = m_BoneMatrices[weights.Bone0];
            if (weights.Shares.X < 1)
            {
                matrix = matrix * weights.Shares.X + m_BoneMatrices[weights.Bone1] * weights.Shares.Y
                    + m_BoneMatrices[weights.Bone2] * weights.Shares.Z + m_BoneMatrices[weights.Bone3] * weights.Shares.W;
            }

            posed[i].Position = Vector3.Transform(rest.Vertices[i].Position, matrix);
            posed[i].Normal = Vector3.TransformNormal(rest.Vertices[i].Normal, matrix);
        }
    }
}
