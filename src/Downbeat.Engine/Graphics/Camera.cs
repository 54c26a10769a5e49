namespace Downbeat.Engine;

/// <summary>A viewpoint that looks along its object's forward. The enabled camera of the highest priority is shown.</summary>
public sealed class Camera : Component
{
    /// <summary>The enabled camera that gameplay steers by: the one of the lowest priority, whatever is shown over it.</summary>
    public static Camera? Main => World.Current.Graphics.MainCamera;

    /// <summary>0 for the camera of a scene or of the player; more for one that cuts in.</summary>
    public int Priority { get; set; }

    /// <summary>
    /// The shape of view for which <see cref="FieldOfView"/> is chosen. A narrower view, such as a 4:3 or an upright
    /// window, keeps the width of view of this shape and sees more above and below, so that the sides are not lost.
    /// </summary>
    public const float DesignedAspect = 16f / 9f;

    /// <summary>However narrow the view, the vertical angle is held below this, past which the picture looks warped.</summary>
    private const float WidestVerticalDegrees = 100f;

    /// <summary>The vertical angle in degrees, in a view of <see cref="DesignedAspect"/> or wider.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.1f;

    public float FarClip { get; set; } = 1000f;

    /// <summary>
    /// What the camera keeps in view, or none when it films no one in particular. Fighters that come between it and
    /// the lens are thinned out, so that they never hide it.
    /// </summary>
    public Bounds? Subject { get; set; }

    /// <summary>
    /// The camera has come in on its subject and the one it fights, as a paired blow's does: whoever stands within reach
    /// of the subject then belongs to the picture, and is not thinned out.
    /// </summary>
    public bool FilmsAPair { get; set; }

    public float Aspect => ScreenSize.X / ScreenSize.Y;

    /// <summary>Half the width and height of the view at a distance of one.</summary>
    public Vector2 Spread
    {
        get
        {
            float designed = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2f) * MathF.Max(DesignedAspect / Aspect, 1f);
            float widest = MathF.Tan(float.DegreesToRadians(MathF.Max(WidestVerticalDegrees, FieldOfView)) / 2f);
            return new Vector2(Aspect, 1f) * MathF.Min(designed, widest);
        }
    }

    /// <summary>Takes the left-handed world to OpenGL's clip space.</summary>
    public Matrix4x4 WorldToClip
    {
        get
        {
            (float near, float far) = (NearClip, MathF.Max(FarClip, NearClip * 2f));
            var lens = new Matrix4x4
            {
                M11 = 1f / Spread.X,
                M22 = 1f / Spread.Y,
                M33 = (far + near) / (far - near),
                M34 = 1f,
                M43 = -2f * far * near / (far - near),
            };
            return Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Transform.Rotation.Inverted()) * lens;
        }
    }

    private Vector2 ScreenSize => World.Current.Graphics.ScreenSize;

    /// <summary>x and y from 0 at the bottom left of the view to 1 at its top right; z is the depth ahead.</summary>
    public Vector3 ToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        var projected = local.Z == 0f ? Vector2.Zero : new Vector2(local.X, local.Y) / (Spread * local.Z);
        return new Vector3((projected + Vector2.One) / 2f, local.Z);
    }

    /// <summary>x and y in pixels from the top left of the window; z is the depth in front of the camera.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var viewport = ToViewport(point);
        return new Vector3(viewport.X * ScreenSize.X, (1f - viewport.Y) * ScreenSize.Y, viewport.Z);
    }

    /// <summary>The ray through a pixel, counted from the top left of the window.</summary>
    public (Vector3 Origin, Vector3 Direction) RayThrough(Vector2 pixel)
    {
        var offset = (pixel / ScreenSize * 2f - Vector2.One) * Spread;
        var direction = Vector3.Transform(new Vector3(offset.X, -offset.Y, 1f), Transform.Rotation);
        return (Transform.Position, Vector3.Normalize(direction));
    }

    protected override void OnEnabled() => World.Current.Graphics.Cameras.Add(this);

    protected override void OnDisabled() => World.Current.Graphics.Cameras.Remove(this);
}
