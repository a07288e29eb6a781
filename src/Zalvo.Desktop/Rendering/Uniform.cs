/*
 * Each Set compares the value with the last one sent and calls the driver only when they differ;
 * the program that owns the location must then be in use.
 */
using Silk.NET.OpenGL;

namespace Zalvo.Desktop.Rendering;

/// <summary>One input of a shader program. It remembers what it holds, so that the driver hears only of changes.</summary>
internal sealed class Uniform(GL gl, string name, UniformType type, int location)
{
    /// <summary>
    /// Starts at zero, as uniforms do after linking, so a first zero needs no call.
    /// </summary>
    private Matrix4x4 m_Matrix;
    private Vector4 m_Numbers;

    public string Name => name;

    public UniformType Type => type;

    public unsafe void Set(Matrix4x4 matrix)
    {
        if (matrix == m_Matrix)
            return;

        m_Matrix = matrix;
        // Untransposed, the rows become GLSL columns, so matrix * vector there equals vector *
        // matrix here.
        gl.UniformMatrix4(location, 1, transpose: false, &matrix.M11);
    }

    public void Set(Vector4 numbers)
    {
        if (numbers == m_Numbers)
            return;

        m_Numbers = numbers;
        switch (type)
        {
            case UniformType.Float: gl.Uniform1(location, numbers.X); break;
            case UniformType.FloatVec2: gl.Uniform2(location, numbers.X, numbers.Y); break;
            case UniformType.FloatVec3: gl.Uniform3(location, numbers.X, numbers.Y, numbers.Z); break;
            case UniformType.FloatVec4: gl.Uniform4(location, numbers.X, numbers.Y, numbers.Z, numbers.W); break;
            // Other types get X alone as an integer, cut toward zero: 2.9 sends 2.
            default: gl.Uniform1(location, (int)numbers.X); break;
        }
    }
}
