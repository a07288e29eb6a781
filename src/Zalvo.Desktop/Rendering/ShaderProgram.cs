using Silk.NET.OpenGL;

namespace Zalvo.Desktop.Rendering;

/// <summary>A linked pair of shaders, and the uniforms that they read.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL m_Gl;
    private readonly uint m_Handle;

    /// <exception cref="AssetException">A file is missing or does not compile.</exception>
    public ShaderProgram(GL gl, string vertexFile, string fragmentFile)
    {
        (m_Gl, m_Handle) = (gl, gl.CreateProgram());
        Attach(ShaderType.VertexShader, vertexFile);
        Attach(ShaderType.FragmentShader, fragmentFile);
        gl.LinkProgram(m_Handle);
        if (gl.GetProgram(m_Handle, GLEnum.LinkStatus) == 0)
            throw new AssetException(ShaderSource.PathOf(fragmentFile), $"with {vertexFile}: {gl.GetProgramInfoLog(m_Handle).Trim()}");

        Uniforms = [.. Enumerable.Range(0, gl.GetProgram(m_Handle, GLEnum.ActiveUniforms)).Select(Describe)];
        Samplers = [.. Uniforms.Where(uniform => uniform.Type == UniformType.Sampler2D).Select(uniform => uniform.Name)];
    }

    public Uniform[] Uniforms { get; }

    /// <summary>The names of the uniforms that are pictures.</summary>
    public string[] Samplers { get; }

    public void Use() => m_Gl.UseProgram(m_Handle);

    public void Dispose() => m_Gl.DeleteProgram(m_Handle);

    private Uniform Describe(int index)
    {
        var name = m_Gl.GetActiveUniform(m_Handle, (uint)index, out _, out var type);
        return new Uniform(m_Gl, name, type, m_Gl.GetUniformLocation(m_Handle, name));
    }

    private void Attach(ShaderType type, string file)
    {
        var shader = m_Gl.CreateShader(type);
        m_Gl.AttachShader(m_Handle, shader);
        m_Gl.DeleteShader(shader); // It lives on for as long as the program holds it.
        m_Gl.ShaderSource(shader, ShaderSource.Read(file));
        m_Gl.CompileShader(shader);
        if (m_Gl.GetShader(shader, GLEnum.CompileStatus) == 0)
            throw new AssetException(ShaderSource.PathOf(file), m_Gl.GetShaderInfoLog(shader).Trim());
    }
}
