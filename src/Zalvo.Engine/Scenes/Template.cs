namespace Zalvo.Engine.Scenes;

/// <summary>A named recipe for an object of which the game makes copies.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A dormant copy, to be set up before it is attached.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Name = name;
        return copy;
    }
}
