/*
 * Films fixed points from two camera poses and checks that the single shift from DrawnFor leads
 * from a point's place in the later view back to its place in the earlier one. Film builds a
 * camera and its View, DrawnFor.Of ties a view to a frame number, and ShiftFor and StillShows are
 * then asked about another view. Both tests take their views from Film, so only the pose differs.
 */
using Downbeat.Desktop;

namespace Downbeat.Playthrough.Tests;

/// <summary>How a picture drawn frames before is laid under a later view, as the glow is.</summary>
public sealed class DrawnForTests : WorldTest
{
    private static readonly Vector3 Eye = new(0f, 2.6f, -5.2f);
    private static readonly Vector3 Ahead = new(0f, -0.25f, 1f);

    public static TheoryData<string, float, float, Vector3> Turns => new()
    {
        { "a turn to the right", 3f, 0f, Vector3.Zero },
        { "a turn to the left and down", -2.5f, 1.5f, Vector3.Zero },
        { "a turn while the camera follows its subject", 2f, -1f, new Vector3(0.08f, 0f, 0.05f) },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void TheShiftFindsWhatTheLaterViewSeesWhereTheEarlierPictureHadIt(string turn, float yaw, float pitch, Vector3 step)
    {
        (Camera before, View beforeView) = Film(Eye, Ahead, yaw: 0f, pitch: 0f);
        (Camera after, View afterView) = Film(Eye + step, Ahead, yaw, pitch);
        Vector2 shift = DrawnFor.Of(beforeView, frame: 1).ShiftFor(afterView);

        // One shift has to serve points from 1 to 12 along z, although a step of the camera moves
        // near ones more than far ones; hence a tolerance of 0.01 of the picture.
        foreach (Vector3 point in new Vector3[] { new(0f, 0.9f, 1f), new(-3f, 2f, 4f), new(4f, 0f, 8f), new(-1f, 5f, 12f) })
        {
            Vector3 now = after.ToViewport(point);
            Vector3 then = before.ToViewport(point);
            float miss = Vector2.Distance(new Vector2(now.X, now.Y) + shift, new Vector2(then.X, then.Y));
            Assert.True(miss < 0.01f, $"After {turn}, {point} is found {miss:P1} of the picture away, with a shift of {shift}.");
        }
    }

    [Fact]
    public void TheSameViewNeedsNoShiftAndACutIsNotStillShown()
    {
        (_, View view) = Film(Eye, Ahead, yaw: 0f, pitch: 0f);
        (_, View turned) = Film(Eye, Ahead, yaw: 30f, pitch: 0f);
        DrawnFor drawn = DrawnFor.Of(view, frame: 5);

        Assert.True(drawn.ShiftFor(view).Length() < 1e-4f);
        // It was drawn in frame 5: 7 less 2 is 5 and matches, while 6 less 2 is 4 and does not,
        // though the view is the same.
        Assert.True(drawn.StillShows(view, frame: 7, framesAgo: 2));
        Assert.False(drawn.StillShows(view, frame: 6, framesAgo: 2));
        Assert.False(drawn.StillShows(turned, frame: 7, framesAgo: 2));
    }

    private (Camera Camera, View View) Film(Vector3 eye, Vector3 ahead, float yaw, float pitch)
    {
        World.Graphics.ScreenSize = new Vector2(1280f, 720f);
        var turn = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), 0f);
        var camera = new SceneObject("Camera").Add(new Camera());
        camera.Transform.Place(eye, Rotations.LookingAlong(Vector3.Transform(ahead, turn)));
        var list = new DrawList();
        World.Graphics.Collect(camera, list);
        return (camera, new View(list, camera.WorldToClip, camera.Spread) { Size = new Vector2(1280f, 720f) });
    }
}
