namespace Zalvo.Art;

/// <summary>How far a module has come with one of its objects.</summary>
public sealed class AnimationModuleTarget
{
    public required SceneObject transform;

    /// <summary>The position, rotation or scale that the object had at setup.</summary>
    public Vector3 defaultValue;

    /// <summary>The offset that the module applies right now.</summary>
    public Vector3 currentValue;

    public float timer;
    public float inBetweenTimer;
    public float evaluatedValue;
    public bool going;
    public bool inversed;
    public bool isDone;

    public float signedValue => inversed ? -evaluatedValue : evaluatedValue;
}
