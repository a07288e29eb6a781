namespace Zalvo.Engine.Graphics;

/// <summary>A component that cameras see while it runs, if their mask holds its object's layer.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> k_Running = [];

    internal static List<Renderer> Running => k_Running;

    /// <summary>What it would draw with, whether or not it runs.</summary>
    internal virtual IEnumerable<Material> MaterialsInUse => [];

    /// <summary>Adds what this shows to one camera's view.</summary>
    protected internal abstract void Submit(CameraView view);

    protected override void OnEnabled() => k_Running.Add(this);

    protected override void OnDisabled() => k_Running.Remove(this);
}
