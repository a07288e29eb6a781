using Silk.NET.OpenGL;

namespace Zalvo.Desktop.Rendering;

/// <summary>Makes a material the GPU's current state: its program, uniforms, textures, blending, culling and depth.</summary>
internal sealed class MaterialBinder : IDisposable
{
    private const int k_Samples = 4;
    private const string k_MainTexture = "_MainTex";
    private const string k_MeshVertexFile = "mesh.vert";

    private readonly GL m_Gl;
    private readonly Dictionary<(string Shader, string StockVertexFile), ShaderProgram> m_Programs = [];
    private readonly GpuCache<Texture, GpuTexture> m_Textures;
    private readonly GpuCache<RenderTexture, RenderTarget> m_Targets;
    private readonly ShaderValues m_BuiltIn = new();
    private readonly HashSet<GpuTexture> m_Painting = [];
    private readonly StageObjects? m_Prepared;
    private Matrix4x4 m_View;
    private Matrix4x4 m_ViewProjection;

    public MaterialBinder(GL gl, PaintingBudget budget, bool multisampled)
    {
        m_Gl = gl;
        m_Textures = new(texture => new GpuTexture(gl, texture, budget));
        m_Targets = new(texture => new RenderTarget(
            gl, texture.OneChannel ? InternalFormat.R8 : InternalFormat.Rgba8, texture.AntiAliased && multisampled ? k_Samples : 0));
    }

    /// <summary>For a context that shares the window's: it finds its pictures ready, and has only programs of its own.</summary>
    public MaterialBinder(GL gl, StageObjects prepared)
        : this(gl, new PaintingBudget(unlimited: false), multisampled: false)
    {
        m_Prepared = prepared;
    }

    /// <summary>How many materials were bound in this frame: one for each draw call.</summary>
    public int Bindings { get; set; }

    public RenderTarget TargetOf(RenderTexture texture) => m_Targets[texture];

    /// <summary>Sets the uniforms of common.glsl for the draws that follow.</summary>
    public void SetView(Matrix4x4 view, Matrix4x4 projection, int width, int height)
    {
        (m_View, m_ViewProjection) = (view, view * projection);
        m_BuiltIn["_CameraForward"] = new Vector3(view.M13, view.M23, view.M33);
        m_BuiltIn["_TargetSize"] = new Vector2(width, height);
        m_BuiltIn["_Time"] = (float)Time.Elapsed;
    }

    public void BindForMesh(Material material, bool mirrored)
    {
        Bind(material, k_MeshVertexFile, null);
        SetBlend(material.Blend);

        // Depth is written only while the test is on, so "no test" is a test that always passes.
        m_Gl.Enable(GLEnum.DepthTest);
        m_Gl.DepthFunc(material.TestsDepth ? GLEnum.Lequal : GLEnum.Always);
        m_Gl.DepthMask(material.WritesDepth);
        m_Gl.FrontFace(mirrored ? GLEnum.Ccw : GLEnum.CW);
        Switch(GLEnum.CullFace, material.Cull != CullMode.None);
        m_Gl.CullFace(material.Cull == CullMode.Front ? GLEnum.Front : GLEnum.Back);
    }

    /// <summary>The interface always blends, whatever the material says of being opaque.</summary>
    public void BindForInterface(Material material, Texture texture)
    {
        Bind(material, "ui.vert", texture);
        SetFlat(material.Blend == BlendMode.Opaque ? BlendMode.Alpha : material.Blend);
    }

    public void BindForPass(Material material, Texture picture)
    {
        Bind(material, "screen.vert", picture);
        SetFlat(material.Blend);
    }

    /// <summary>
    /// Sets off the painting of what is new on the pictures that a mesh's material draws with. The interface does without: a menu
    /// that opens for the first time would hold all of its pictures in memory at once.
    /// </summary>
    public void PaintAhead(Material material)
    {
        foreach (var sampler in ProgramOf(material.Shader, k_MeshVertexFile).Samplers)
        {
            if (ValueOf(sampler, material).Texture is { } texture and not RenderTexture)
                m_Textures[texture].PaintAhead();
        }
    }

    /// <summary>Puts a mesh material's pictures on the GPU, for contexts that share this one's, and notes them there.</summary>
    public void Prepare(Material material, StageObjects prepared)
    {
        m_Gl.ActiveTexture(GLEnum.Texture0);
        foreach (var sampler in ProgramOf(material.Shader, k_MeshVertexFile).Samplers)
        {
            var texture = ValueOf(sampler, material).Texture ?? Texture.White;
            if (!prepared.Textures.ContainsKey(texture))
                prepared.Textures[texture] = Ready(texture);
        }
    }

    /// <summary>Whether a picture drawn with is still being painted, or waits to be handed over, so that a frame shows it unfinished.</summary>
    public bool IsPainting => m_Painting.Count > 0;

    /// <summary>Puts on the GPU the pictures that were painted in the background since the last frame.</summary>
    public void HandOverPainted()
    {
        // A texture freed while it was still being painted is painting no more.
        foreach (var texture in m_Painting)
        {
            if (texture.IsPainting)
                texture.HandOverPainted();
        }

        m_Painting.RemoveWhere(texture => !texture.IsPainting);
    }

    public void EndFrame()
    {
        m_Textures.EndFrame();
        m_Targets.EndFrame();
    }

    public void Dispose()
    {
        m_Textures.Dispose();
        m_Targets.Dispose();
        foreach (var program in m_Programs.Values)
            program.Dispose();
    }

    private void Bind(Material material, string stockVertexFile, Texture? mainTexture)
    {
        Bindings++;
        var program = ProgramOf(material.Shader, stockVertexFile);
        program.Use();
        var unit = 0;
        foreach (var uniform in program.Uniforms)
        {
            if (uniform.Type == UniformType.FloatMat4)
            {
                uniform.Set(uniform.Name == "_View" ? m_View : m_ViewProjection);
            }
            else if (uniform.Type == UniformType.Sampler2D)
            {
                var given = uniform.Name == k_MainTexture ? mainTexture : null;
                BindTexture(unit, given ?? ValueOf(uniform.Name, material).Texture ?? Texture.White);
                uniform.Set(new Vector4(unit++));
            }
            else
            {
                uniform.Set(ValueOf(uniform.Name, material).Numbers);
            }
        }
    }

    private ShaderValue ValueOf(string name, Material material) =>
        material.TryGet(name, out var value) || m_BuiltIn.TryGet(name, out value) ? value : ShaderValues.Global[name];

    private ShaderProgram ProgramOf(string shader, string stockVertexFile)
    {
        if (m_Programs.TryGetValue((shader, stockVertexFile), out var program))
            return program;

        var vertexFile = AssetFiles.Exists(ShaderSource.PathOf($"{shader}.vert")) ? $"{shader}.vert" : stockVertexFile;
        return m_Programs[(shader, stockVertexFile)] = new ShaderProgram(m_Gl, vertexFile, $"{shader}.frag");
    }

    private void BindTexture(int unit, Texture texture)
    {
        m_Gl.ActiveTexture(GLEnum.Texture0 + unit);
        if (m_Prepared is not null)
            m_Gl.BindTexture(GLEnum.Texture2D, m_Prepared.Textures[texture]);
        else
            Ready(texture);
    }

    /// <returns>The texture's name on the GPU, where it is now bound.</returns>
    private uint Ready(Texture texture)
    {
        if (texture is RenderTexture drawn && m_Targets[drawn] is { Width: > 0 } target)
        {
            target.BindTexture();
            return target.Texture;
        }

        var copy = m_Textures[texture is RenderTexture ? Texture.Clear : texture];
        copy.Bind();
        if (copy.IsPainting)
            m_Painting.Add(copy);
        return copy.Handle;
    }

    private void SetFlat(BlendMode blend)
    {
        SetBlend(blend);
        m_Gl.Disable(GLEnum.DepthTest);
        m_Gl.Disable(GLEnum.CullFace);
    }

    private void SetBlend(BlendMode blend)
    {
        Switch(GLEnum.Blend, blend != BlendMode.Opaque);
        switch (blend)
        {
            case BlendMode.Alpha: m_Gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha); break;
            case BlendMode.Additive: m_Gl.BlendFuncSeparate(GLEnum.One, GLEnum.One, GLEnum.Zero, GLEnum.One); break;
            case BlendMode.Multiply: m_Gl.BlendFuncSeparate(GLEnum.DstColor, GLEnum.OneMinusSrcAlpha, GLEnum.Zero, GLEnum.One); break;
        }
    }

    private void Switch(GLEnum feature, bool on)
    {
        if (on)
            m_Gl.Enable(feature);
        else
            m_Gl.Disable(feature);
    }
}
