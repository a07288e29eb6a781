namespace Zalvo.Tests.Desktop;

/// <summary>Tests that drive an X server, and so are skipped where there is none to be had.</summary>
public abstract class DesktopTest
{
    protected DesktopTest() => Assert.SkipUnless(OperatingSystem.IsLinux(), "The window tests drive an X server.");
}
