using Zalvo.Engine.Headless;

namespace Zalvo.Tests.Engine;

/// <summary>An empty loop with a pointer, for testing the toolkit without the game.</summary>
public abstract class UiFixture : IDisposable
{
    protected UiFixture() => Driver = new PointerDriver(Host);

    protected HeadlessHost Host { get; } = new();

    protected PointerDriver Driver { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Canvas Show(params ReadOnlySpan<UiElement> children)
    {
        var canvas = UiRect.Create("Canvas", new Canvas()).With(children);
        Host.Show(canvas.Owner);
        Host.Step();
        return canvas;
    }
}
