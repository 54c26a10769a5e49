namespace Downbeat.Desktop;

/// <summary>What every surface of one pass shares.</summary>
internal readonly record struct View(DrawList List, Matrix4x4 WorldToClip, Vector2 Spread)
{
    /// <summary>The picture's width and height in pixels.</summary>
    public Vector2 Size { get; init; }

    /// <summary>Surfaces lit at their corners take the nearest four lamps, not eight.</summary>
    public bool HasFewLamps { get; init; }

    /// <summary>The floor's mirror image, when this picture has one.</summary>
    public RenderTarget? Mirror { get; init; }

    /// <summary>Takes the left-handed world to OpenGL's clip space.</summary>
    public static Matrix4x4 Project(Camera camera)
    {
        (float near, float far) = (camera.NearClip, MathF.Max(camera.FarClip, camera.NearClip * 2f));
        var lens = new Matrix4x4
        {
            M11 = 1f / camera.Spread.X,
            M22 = 1f / camera.Spread.Y,
            M33 = (far + near) / (far - near),
            M34 = 1f,
            M43 = -2f * far * near / (far - near),
        };
        Transform eye = camera.Transform;
        return Matrix4x4.CreateTranslation(-eye.Position) * Matrix4x4.CreateFromQuaternion(eye.Rotation.Inverted()) * lens;
    }
}
