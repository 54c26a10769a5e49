namespace Downbeat.Engine;

/// <summary>What a camera films, as the thinning of fighters near its lens needs it.</summary>
/// <param name="WorldToClip">Takes the world to the clip space of the picture.</param>
/// <param name="Spread">Half the width and height of the view at a distance of one.</param>
public readonly record struct Shot(Vector3 Eye, Bounds? Subject, bool FilmsAPair, Matrix4x4 WorldToClip, Vector2 Spread)
{
    public static Shot Of(Camera camera) =>
        new(camera.Transform.Position, camera.Subject, camera.FilmsAPair, camera.WorldToClip, camera.Spread);
}
