namespace Zalvo.Engine.Graphics;

/// <summary>Looks along its object's +z while it runs, and draws to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    public const int AllLayers = ~0;

    private static readonly List<Camera> k_Running = [];

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The height of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 200;

    /// <summary>Bit n is set if objects of layer n are seen.</summary>
    public int LayerMask { get; set; } = AllLayers;

    /// <summary>Lower orders are drawn first. Cameras with a target come before all that draw to the screen.</summary>
    public int Order { get; set; }

    /// <summary>What the picture is cleared to. With none, the camera draws over the cameras before it.</summary>
    public Colour? Background { get; set; } = Colour.Black;

    public RenderTexture? Target { get; set; }

    public float Aspect => Target is null ? (float)Screen.Width / Screen.Height : (float)Target.Width / Target.Height;

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));

    /// <summary>From view space into a cube that runs from -1 to 1 on every axis.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var depthFromZero = Orthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);
            return depthFromZero * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
        }
    }

    internal static List<Camera> Running => k_Running;

    /// <summary>The camera that last stopped filling the screen, whose picture stays up behind the interface.</summary>
    internal static Camera? Resting { get; private set; }

    internal bool HasDrawn { get; set; }

    internal bool FillsScreen => Target is null && Background is not null;

    /// <summary>Where a point shows, in design units.</summary>
    public Vector2 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, View * Projection);
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size;
    }

    /// <summary>The point that shows at a place on the screen and lies the given depth in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 position, float depth)
    {
        var halfHeight = Orthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        var fromCentre = position / Screen.Size * 2 - Vector2.One;
        var inView = new Vector3(fromCentre.X * halfHeight * Aspect, fromCentre.Y * halfHeight, depth);
        return Owner.Position + Vector3.Transform(inView, Owner.Rotation);
    }

    protected override void OnEnabled() => k_Running.Add(this);

    protected override void OnDisabled()
    {
        k_Running.Remove(this);
        if (FillsScreen)
            Resting = this;
    }
}
