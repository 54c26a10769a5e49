/*
 * Checks the camera's projection both ways, how its view adapts to the shape of the screen, and
 * which camera is shown. Screen size belongs to the world's graphics, so the tests set it before
 * they ask the camera for anything.
 */
namespace Downbeat.Engine.Tests;

public sealed class CameraTests : WorldTest
{
    [Fact]
    public void ARayThroughAPointsPixelMeetsThePoint()
    {
        World.Graphics.ScreenSize = new Vector2(2000f, 1000f);
        Camera camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 90f });
        camera.Transform.Place(Vectors.Up, Rotations.Yaw(90f));
        // From the camera at (0, 1, 0), looking along +X, the point is 4 ahead, 4 right and 2 up.
        // At that depth the view reaches 8 sideways and 4 up, so the pixel is at 3/4 of the width
        // and 1/4 of the height from the top. The distance is √(16 + 16 + 4) = 6.
        var aboveAndToTheRight = new Vector3(4f, 3f, -4f);

        Vector3 pixel = camera.ToScreen(aboveAndToTheRight);
        (Vector3 origin, Vector3 direction) = camera.RayThrough(pixel.AsVector2());

        Assert.True(Vector3.Distance(new Vector3(1500f, 250f, 4f), pixel) < 0.01f);
        Assert.True(Vector3.Distance(aboveAndToTheRight, origin + direction * 6f) < 0.001f);
        Assert.True(camera.ToViewport(-Vectors.Right).Z < 0f);
    }

    /// <summary>
    /// The designed shape is 16:9. At 4:3 the view grows taller by (16/9) / (4/3) = 4/3 to keep its
    /// width. At 540 by 960 that would be 3.16, but the limit of 2.443 corresponds to a vertical
    /// angle of about 100 degrees.
    /// </summary>
    [Theory]
    [InlineData(2560f, 1080f, 1f)]
    [InlineData(1600f, 900f, 1f)]
    [InlineData(1024f, 768f, 4f / 3f)]
    [InlineData(900f, 600f, 32f / 27f)]
    [InlineData(540f, 960f, 2.443f)]
    public void AViewNarrowerThanItWasDesignedForKeepsItsWidthUpToALimit(float width, float height, float taller)
    {
        World.Graphics.ScreenSize = new Vector2(width, height);
        Camera camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 52f });
        float designed = MathF.Tan(float.DegreesToRadians(26f));

        Assert.Equal(designed * taller, camera.Spread.Y, tolerance: 0.01f);
        Assert.Equal(camera.Spread.Y * width / height, camera.Spread.X, tolerance: 0.0001f);
    }

    [Fact]
    public void ACameraThatCutsInIsShownButNeverBecomesTheMainOne()
    {
        Camera player = new SceneObject("Player camera").Add(new Camera());
        Camera intro = new SceneObject("Intro camera").Add(new Camera { Priority = 1 });
        Assert.Equal((player, intro), (Camera.Main, World.Graphics.ShownCamera));

        intro.SceneObject.IsActive = false;
        Assert.Same(player, World.Graphics.ShownCamera);
    }
}
