using System.Globalization;
using Zalvo.Dev.Windowed;

namespace Zalvo.Tests.Desktop;

/// <summary>The real window under a real X server, with a probe in place of the game.</summary>
public sealed class WindowTests : DesktopTest, IDisposable
{
    private readonly VirtualDesktop m_Desktop = new();
    private readonly ChildProcess m_Probe;
    private readonly string m_Window;

    public WindowTests()
    {
        m_Probe = ChildProcess.Dotnet(m_Desktop.Display, "Zalvo.Dev", "probe");
        m_Window = m_Desktop.FindWindow();
        m_Probe.Expect("scale 0.50");
    }

    [Fact]
    public void TwentyInstantClicksAllArriveAndSoDoWheelAndKeys()
    {
        m_Desktop.Do($"mousemove --window {m_Window} 270 480 click --repeat 20 --delay 0 1 click 3 click 4 key Escape key z");

        for (var click = 0; click < 20; click++)
        {
            m_Probe.Expect("PointerDown");
            m_Probe.Expect("PointerUp");
        }

        Assert.EndsWith(" 1", m_Probe.Expect("Wheel"));
        Assert.Equal("Escape", m_Probe.Expect("key"));
        Assert.Equal("z", m_Probe.Expect("text"));
    }

    [Fact]
    public void AResizedWindowDrawsAtItsNewScaleAndMapsClicksThroughTheLetterbox()
    {
        m_Desktop.Do($"windowsize {m_Window} 870 480");
        m_Probe.Expect("scale 0.25");

        // The surface is now 270 pixels wide, after a bar of 300.
        m_Desktop.Do($"mousemove --window {m_Window} 325 380 click 1");
        Assert.Equal("100 400 0", m_Probe.Expect("PointerDown"));
    }

    // The pointer's movement stands in for tilting the phone, and the wheel scrolls whatever list is under the pointer.
    [Fact]
    public void ThePointersMovesAndItsWheelArriveWhereThePointerIs()
    {
        m_Desktop.Do($"windowsize {m_Window} 870 480");
        m_Probe.Expect("scale 0.25");

        // The middle of the surface, which is 270 pixels wide after a bar of 300.
        m_Desktop.Do($"mousemove --window {m_Window} 435 240 sleep 0.3 click 4");
        Assert.Equal("0", m_Probe.Expect("PointerMove 540 960"));
        Assert.Equal("540 960 1", m_Probe.Expect("Wheel"));
    }

    [Fact]
    public void ATallWindowCentresTheSurfaceBetweenBandsAboveAndBelow()
    {
        m_Desktop.Do($"windowsize {m_Window} 270 960");
        m_Probe.Expect("scale 0.25");

        // The surface is now 480 pixels high, under a band of 240.
        m_Desktop.Do($"mousemove --window {m_Window} 70 300 click 1");
        Assert.Equal("280 1680 0", m_Probe.Expect("PointerDown"));
    }

    [Fact]
    public void NoFramesRunWhileMinimisedAndASignalStillQuits()
    {
        m_Desktop.Do($"windowminimize {m_Window}");
        var pausedAtFrame = m_Probe.Expect("paused");
        m_Desktop.Do($"sleep 0.3 windowmap {m_Window}");
        Assert.Equal(pausedAtFrame, m_Probe.Expect("resumed"));
        m_Probe.Expect("frame");

        m_Desktop.Do($"windowminimize {m_Window}");
        m_Probe.Expect("paused");
        m_Probe.Signal("TERM");
        AssertQuitsCleanly();
    }

    // The hang-up of the terminal that started the game takes the game's own quit path, as the system's stop does. The launch tests
    // try it and Ctrl+C on the game itself, with its last save.
    [Fact]
    public void AHangUpOfTheTerminalQuitsCleanly()
    {
        m_Probe.Expect("frame");
        m_Probe.Signal("HUP");
        AssertQuitsCleanly();
    }

    [Fact]
    public void TheLoopRestsWithoutVerticalSyncAndClosingQuits()
    {
        var (first, second) = (SecondsAtNextReport(), SecondsAtNextReport());
        Assert.True(second - first > 0.4, $"Thirty frames took {second - first} s.");

        m_Desktop.Do($"mousemove --window {m_Window} 100 100 key F4");
        AssertQuitsCleanly();
    }

    public void Dispose()
    {
        m_Probe.Dispose();
        m_Desktop.Dispose();
    }

    private double SecondsAtNextReport() => double.Parse(m_Probe.Expect("frame").Split(' ')[1], CultureInfo.InvariantCulture);

    private void AssertQuitsCleanly()
    {
        m_Probe.Expect("quit");
        Assert.Equal(0, m_Probe.WaitForExitCode());
    }
}
