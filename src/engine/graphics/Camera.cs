namespace Velmara.Engine;

/// <summary>What a camera paints before it draws.</summary>
public enum Backdrop
{
    Sky,
    Color,

    /// <summary>Nothing: it draws over the picture of the cameras before it.</summary>
    None,
}

/// <summary>
/// Looks along its object's forward axis and fills the screen. Viewport points run from 0 to 1 and screen points are
/// in pixels, both from the lower left; the Z of either is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    static readonly List<Camera> Live = [];

    static Camera() => Runtime.Stopped += Live.Clear;

    /// <summary>The cameras that are switched on.</summary>
    public static IReadOnlyList<Camera> All => Live;

    /// <summary>Degrees from the bottom of the picture to the top.</summary>
    [Authored]
    public float FieldOfView { get; set; } = 60;

    [Authored]
    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    [Authored]
    public float OrthographicSize { get; set; } = 5;

    [Authored]
    public float Near { get; set; } = 0.1f;

    [Authored]
    public float Far { get; set; } = 600;

    /// <summary>Cameras draw from the lowest order to the highest.</summary>
    [Authored]
    public int Order { get; set; }

    /// <summary>One bit for each layer that it sees.</summary>
    [Authored]
    public int LayerMask { get; set; } = ~0;

    [Authored]
    public Backdrop Backdrop { get; set; }

    [Authored]
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>
    /// Draws by sorting order before distance, so that models and particles stand between canvases, and lights models
    /// with <see cref="Lighting.Studio"/> unless it has a lighting of its own.
    /// </summary>
    [Authored]
    public bool IsInterface { get; set; }

    [Authored]
    public Lighting? Lighting { get; set; }

    /// <summary>Above 1, blurs the picture so far after shrinking it by this factor.</summary>
    [Authored]
    public float BlurDownsample { get; set; }

    /// <summary>
    /// Keeps the depth of every picture the camera draws in a texture of its own. It costs a copy of the depth per
    /// picture, so a camera has none unless it asks.
    /// </summary>
    public bool HasDepthTexture { get; set; }

    /// <summary>
    /// A line round all that the camera sees, <see cref="OutlineWidth"/> pixels out from its edge where the picture is
    /// clear: the colours at the edge, darkened by this ink. Only a camera that renders into a <see cref="Target"/>
    /// draws it.
    /// </summary>
    public Color? Outline { get; set; }

    public float OutlineWidth { get; set; }

    /// <summary>While set, the camera takes this texture's shape and stays off the screen. See <see cref="Render"/>.</summary>
    public Texture? Target { get; set; }

    /// <summary>Width over height.</summary>
    public float Aspect => PixelSize.X / PixelSize.Y;

    public Vector2 PixelSize => Target is null ? Display.Size : new(Target.Width, Target.Height);

    /// <summary>From the world to a space with the camera at the origin, looking along +Z. Scale plays no part.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Owner.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));

    /// <summary>Half the width and height of what the camera sees at a distance.</summary>
    public Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1)
        * (IsOrthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        var half = HalfSizeAt(local.Z);
        var offset = half.Y == 0 ? Vector2.Zero : new Vector2(local.X, local.Y) / half;
        return new((offset + Vector2.One) / 2, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var offset = (new Vector2(point.X, point.Y) * 2 - Vector2.One) * HalfSizeAt(point.Z);
        return Owner.Position + Vector3.Transform(new Vector3(offset, point.Z), Owner.Rotation);
    }

    public Vector3 ViewportToScreen(Vector3 point) => point * new Vector3(PixelSize, 1);

    public Vector3 ScreenToViewport(Vector3 point) => point / new Vector3(PixelSize, 1);

    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    /// <summary>The line of sight through a point, starting on the near plane.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var start = ViewportToWorld(new(point, Near));
        return new Ray(start, Vector3.Normalize(ViewportToWorld(new(point, Far)) - start));
    }

    public Ray ScreenRay(Vector2 point) => ViewportRay(point / PixelSize);

    public bool Sees(int layer) => (LayerMask >> layer & 1) != 0;

    /// <summary>Draws the scene into a texture's pixels now. With no window, the texture stays as it is.</summary>
    public void Render(Texture target)
    {
        var previous = Target;
        Target = target;
        Picture.Renderer?.Render(Picture.Collect(this, new DrawList()), target);
        Target = previous;
    }

    protected internal override void WhenEnabled() => Live.Add(this);

    protected internal override void WhenDisabled() => Live.Remove(this);
}
