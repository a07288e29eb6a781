/*
 * Draws small scenes into an offscreen display and reads single pixels back. Each test starts with
 * one root that holds a camera with a blue background, adds coloured quads, and asks for the
 * colour at a point of the world or of the middle row. Both helpers step the host before they
 * capture, so a change to the scene shows in the next colour read. Tests of background painting,
 * of two threads or of a wide window replace the display first.
 */
using SkiaSharp;
using Zalvo.Dev;
using Zalvo.Engine.Headless;

namespace Zalvo.Tests.Desktop;

/// <summary>Small scenes drawn by the real renderer, judged by their pixels.</summary>
public sealed class RenderingTests : IDisposable
{
    private static readonly Colour k_Red = new(1, 0, 0);
    private static readonly Colour k_Green = new(0, 1, 0);
    private static readonly Colour k_Blue = new(0, 0, 1);

    private const int k_CoresForTwoThreads = 8;

    private readonly HeadlessHost m_Host = new();
    /// <summary>
    /// Not readonly, since some tests need another size or mode; they dispose of this one before
    /// they replace it.
    /// </summary>
    private OffscreenDisplay m_Display = new(108, 192);
    /// <summary>
    /// Shared by the quads that name no material of their own, so a texture set on it changes them
    /// all.
    /// </summary>
    private readonly Material m_Unlit = new("unlit");
    private readonly Camera m_Camera = new() { OrthographicSize = 2, Background = k_Blue };
    private readonly SceneObject m_Root;

    /// <summary>
    /// xUnit makes a new instance for each test, so no scene carries over to the next.
    /// </summary>
    public RenderingTests() => m_Root = m_Host.Show(new SceneObject("Root").With(Back(m_Camera)));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CopiesOfAMeshShareADrawCallAndHideEachOtherByDepth(bool orthographic)
    {
        m_Camera.Orthographic = orthographic;
        AddQuad(k_Red, Vector3.Zero);
        // One unit further from the camera than the red quad and overlapping its corner: at (0.25,
        // 0.25) red must hide it, at (0.8, 0.8) it shows alone.
        AddQuad(k_Green, new Vector3(0.5f, 0.5f, 1));
        // Turned by 180 degrees, it has its back to the camera, and blue is expected where it
        // stands.
        AddQuad(k_Red, new Vector3(0, -1.2f, 0)).LocalEuler = new Vector3(0, 180, 0);

        Assert.Equal(k_Red, ColourAt(new Vector3(0.25f, 0.25f, 0)));
        Assert.Equal(k_Green, ColourAt(new Vector3(0.8f, 0.8f, 1)));
        Assert.Equal(k_Blue, ColourAt(new Vector3(0, -1.2f, 0)));
        Assert.Equal(1, m_Display.DrawCalls);

        var point = new Vector3(0.3f, -0.7f, 1);
        // The camera stands at z = -5 and the point at z = 1, hence the depth of 6 that leads back
        // to it.
        Assert.True(Vector3.Distance(point, m_Camera.ScreenToWorld(m_Camera.WorldToScreen(point), depth: 6)) < 1e-3f);
    }

    [Fact]
    public void AMirroredObjectKeepsItsFrontAndASkinFollowsItsBone()
    {
        // A negative scale on one axis reverses the winding of the triangles, which would make the
        // front pass for a back and vanish.
        AddQuad(k_Red, Vector3.UnitY).LocalScale = new Vector3(-1, 1, 1);
        var bone = m_Root.AddChild(new SceneObject("Bone") { LocalPosition = -Vector3.UnitY });
        // All four corners hang wholly on bone 0 with an identity bind pose, so the quad is drawn
        // just where the bone is.
        var skin = Mesh.Quad.Geometry with { Weights = [.. Enumerable.Repeat(BoneWeights.Rigid(0), 4)], BindPoses = [Matrix4x4.Identity] };
        m_Root.AddChild(new SceneObject("Skin", new SkinnedMeshRenderer(new Mesh("Skin", () => skin), [bone], m_Unlit)));

        Assert.Equal((k_Red, Colour.White), (ColourAt(Vector3.UnitY), ColourAt(-Vector3.UnitY)));
        bone.LocalPosition = Vector3.Zero;
        Assert.Equal((Colour.White, k_Blue), (ColourAt(Vector3.Zero), ColourAt(-Vector3.UnitY)));
    }

    [Fact]
    public void TexturesStandUprightFollowEditsAndAMaterialsOwnBeatsTheGlobal()
    {
        var texture = new Texture("Test", 8, 8, canvas => canvas.Clear(SKColors.Lime));
        ShaderValues.Global["_Texture"] = texture;
        AddQuad(Colour.White, Vector3.Zero);
        var (topLeft, bottomLeft) = (new Vector3(-0.25f, 0.25f, 0), new Vector3(-0.25f, -0.25f, 0));
        Assert.Equal(k_Green, ColourAt(topLeft));

        // Only the upper left quarter of the 8 by 8 texture is repainted. Were the picture upside
        // down, the red would turn up at the lower point instead.
        texture.Paint(new PixelRect(0, 0, 4, 4), canvas => canvas.Clear(SKColors.Red));
        Assert.Equal((k_Red, k_Green), (ColourAt(topLeft), ColourAt(bottomLeft)));

        m_Unlit["_Texture"] = Texture.White;
        Assert.Equal(Colour.White, ColourAt(topLeft));
    }

    [Fact]
    public void APictureThatCanWaitIsPaintedWhileFramesGoOnAndArrivesWithItsSmallerCopies()
    {
        m_Display.Dispose();
        m_Display = new OffscreenDisplay(108, 192, forStills: false);
        using var mayPaint = new ManualResetEventSlim();
        m_Unlit["_Texture"] = new Texture("Test", 256, 256, canvas =>
        {
            // The painter is held until the first colour has been read, so that read cannot come
            // too late. The limit of 5 seconds keeps a painter that runs on the drawing thread
            // from hanging the test, which then fails on finding green too early.
            mayPaint.Wait(TimeSpan.FromSeconds(5));
            canvas.Clear(SKColors.Lime);
        })
        { CanWait = true, Mipmaps = true };
        AddQuad(Colour.White, Vector3.Zero);

        Assert.NotEqual(k_Green, ColourAt(Vector3.Zero));
        mayPaint.Set();
        // The picture arrives at no fixed frame, so up to fifty are tried, at least 10 ms apart.
        Assert.Contains(k_Green, Enumerable.Range(0, 50).Select(_ =>
        {
            Thread.Sleep(10);
            return ColourAt(Vector3.Zero);
        }));
    }

    [Fact]
    public void APictureThatFailsWhileTheSecondThreadDrawsLeavesTheStageWholeOnBoth()
    {
        Assert.SkipUnless(Environment.ProcessorCount >= k_CoresForTwoThreads, "The stage is drawn on one thread.");
        m_Display.Dispose();
        m_Display = new OffscreenDisplay(108, 192, forStills: false);
        AddQuad(k_Red, -Vector3.UnitX);
        AddQuad(k_Green, Vector3.UnitX, new Material("unlit"));

        // Solid but not written to the depths, so this thread draws it while the other draws the quads.
        var broken = new Material("unlit") { WritesDepth = false };
        broken["_Texture"] = new Texture("Broken", 8, 8, _ => throw new InvalidOperationException("Unpaintable"));
        AddQuad(Colour.White, Vector3.UnitY, broken);
        m_Host.Step();
        Assert.Throws<InvalidOperationException>(() => m_Display.Draw());

        // The broken quad stays in the scene, so these frames also show that the failure is not
        // thrown again and that drawing does not fall back to one thread.
        for (var frame = 0; frame < 30; frame++)
        {
            Assert.Equal((k_Red, k_Green), (ColourAt(-Vector3.UnitX), ColourAt(Vector3.UnitX)));
            Assert.True(m_Display.SharedTheStage);
        }
    }

    [Fact]
    public void ACameraDrawsItsOwnLayersIntoATextureThatTheInterfaceShows()
    {
        const int Layer = 20;
        var picture = new RenderTexture("Preview", Screen.Width, Screen.Height) { AntiAliased = true };
        // Mask 1 is layer 0 alone, so this camera misses the quad on layer 20. The first read
        // confirms that it is blue there, and any red later must come through the texture.
        m_Camera.LayerMask = 1;
        // The clear background lets the stage show through the picture where nothing is drawn,
        // hence the blue at the lower point.
        m_Root.AddChild(Back(new Camera { OrthographicSize = 2, LayerMask = 1 << Layer, Background = Colour.Clear, Target = picture }));
        AddQuad(k_Red, Vector3.UnitY).Layer = Layer;
        Assert.Equal(k_Blue, ColourAt(Vector3.UnitY));

        var view = UiRect.Create("View", new Image { Texture = picture }).Stretched();
        m_Root.AddChild(UiRect.Create("Canvas", new Canvas()).With(view).Owner);
        Assert.Equal((k_Red, k_Blue), (ColourAt(Vector3.UnitY), ColourAt(-Vector3.UnitY)));
    }

    [Fact]
    public void TheStageStaysUpWhileItsCameraRestsAndCostsNoDrawCall()
    {
        AddQuad(k_Red, Vector3.Zero);
        m_Camera.Enabled = false;

        Assert.Equal(k_Red, ColourAt(Vector3.Zero));
        Assert.Equal(k_Red, ColourAt(Vector3.Zero));
        // Read after the second capture, so that drawing the stage for the first one is not held
        // against it.
        Assert.Equal(0, m_Display.DrawCalls);
    }

    // A window wider than the game shows the stage and the interface over it in the middle, between bands of the night sky.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWideWindowShowsTheGameInTheMiddleBetweenBandsOfSky(bool forStills)
    {
        m_Display.Dispose();
        // The game keeps its width of 108 in a window of 216, so it spans 54 to 162. Of the pixels
        // read, 58 and 158 lie just inside, 20 and 196 in the bands.
        m_Display = new OffscreenDisplay(216, 192, forStills);
        var row = MiddleRow(20, 58, 158, 196);
        Assert.Equal([k_Blue, k_Blue], row[1..3]);
        Assert.All([row[0], row[3]], IsSky);

        m_Root.AddChild(UiRect.Create("Canvas", new Canvas()).With(UiRect.Create("Cover", new Image { Colour = k_Red }).Stretched()).Owner);
        row = MiddleRow(20, 58, 158, 196);
        Assert.Equal([k_Red, k_Red], row[1..3]);
        Assert.All([row[0], row[3]], IsSky);
    }

    // Where no camera shows a stage, as behind the loading screen, the sky fills the window rather than the last picture.
    [Fact]
    public void WithoutAStageTheSkyFillsTheWholeWindow()
    {
        // The stage has to be drawn once first, or there would be no last picture that could
        // wrongly stay.
        Assert.Equal(k_Blue, ColourAt(Vector3.Zero));
        m_Root.Active = false;

        IsSky(ColourAt(Vector3.Zero));
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        AddQuad(k_Red, Vector3.Zero);
        var style = new ParticleStyle { Rate = 30, Size = 0.2f, Speed = 1 };
        m_Root.AddChild(new ParticleEmitter(style) { Loops = true }.InScene("Sparks"));
        var sparks = new ParticleEmitter(style with { Size = 40 }) { Loops = true }.InInterface("Sparks");
        m_Root.AddChild(UiRect.Create("Canvas", new Canvas()).With(sparks, UiRect.Create("Text", new Label { Text = "Zalvo" })).Owner);
        // Allocations made once, on the first frames, are over before the count begins.
        RunFrames(120);

        // This counts the calling thread alone, so work that another thread does is not measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AMissingShaderIsNamed()
    {
        // Making the material does not fail; the missing file comes to light when the quad is
        // drawn.
        m_Root.AddChild(new SceneObject("Quad", new MeshRenderer(Mesh.Quad, new Material("nowhere"))));

        Assert.Contains("shaders/nowhere.frag", Assert.Throws<AssetException>(() => m_Display.Draw()).Message);
    }

    public void Dispose()
    {
        m_Display.Dispose();
        m_Host.Dispose();
    }

    /// <summary>
    /// Five units back, so what stands at z = 0 is at depth 5 and a greater z is further away.
    /// </summary>
    private static SceneObject Back(Camera camera) => new("Camera", camera) { LocalPosition = new Vector3(0, 0, -5) };

    /// <summary>
    /// The tint belongs to the renderer and not to the material, so quads of different colours can
    /// still share a material and a draw call. The object is returned for the test to turn, scale
    /// or put on a layer.
    /// </summary>
    private SceneObject AddQuad(Colour tint, Vector3 position, Material? material = null) => m_Root.AddChild(
        new SceneObject("Quad", new MeshRenderer(Mesh.Quad, material ?? m_Unlit) { Tint = tint }) { LocalPosition = position });

    private void RunFrames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            m_Host.Step();
            m_Display.Draw();
        }
    }

    /// <summary>The night sky is dark and blue-violet, and no colour of these scenes.</summary>
    private static void IsSky(Colour colour) => Assert.True(colour.B > colour.G && colour.B is > 0.05f and < 0.5f, $"{colour} is not the sky.");

    /// <summary>Of the middle row, so many pixels from the left, once the frame's pictures are all painted.</summary>
    private Colour[] MiddleRow(params int[] xs)
    {
        m_Host.Step();
        // Without this wait a display that is not for stills could be captured before its pictures
        // are there.
        m_Display.DrawUntilPainted();
        using var picture = m_Display.Capture();
        return [.. xs.Select(x => Colour.Hex((uint)picture.GetPixel(x, picture.Height / 2)))];
    }

    private Colour ColourAt(Vector3 point)
    {
        m_Host.Step();
        using var picture = m_Display.Capture();
        var pixel = m_Camera.WorldToScreen(point) * Screen.PixelScale;
        // Screen heights count up from the bottom and bitmap rows down from the top: in a picture
        // 192 high, height 0 is row 191.
        return Colour.Hex((uint)picture.GetPixel((int)pixel.X, picture.Height - 1 - (int)pixel.Y));
    }
}
