namespace Zalvo.Engine.Graphics;

/// <summary>Shader uniforms by name. One that nobody sets is zero, or a white texture.</summary>
public class ShaderValues
{
    private readonly Dictionary<string, ShaderValue> m_Values = [];

    /// <summary>What every shader reads where its material has no value of its own.</summary>
    public static ShaderValues Global { get; } = new();

    public ShaderValue this[string name]
    {
        get => m_Values.GetValueOrDefault(name);
        set => m_Values[name] = value;
    }

    public bool TryGet(string name, out ShaderValue value) => m_Values.TryGetValue(name, out value);

    public float GetFloat(string name) => this[name].Numbers.X;

    public Colour GetColour(string name) => Colour.FromVector(this[name].Numbers);

    public void CopyValuesFrom(ShaderValues source)
    {
        if (source == this)
            return;

        Clear();
        foreach (var (name, value) in source.m_Values)
            m_Values[name] = value;
    }

    public void Clear() => m_Values.Clear();
}
