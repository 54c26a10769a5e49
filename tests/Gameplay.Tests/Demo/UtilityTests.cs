/*
 * Checks small helpers one at a time in a bare world: the crosshair's scaling, the stick as a
 * button, the platform probes, the scratch calculation and the debug box. Each test builds just
 * the scene objects it needs, runs frames where the helper works per frame, then compares the
 * result with worked numbers. Drawn output is read back from the world's list of debug lines.
 */
using Zelk_ThirdPerson;

namespace Downbeat.Gameplay.Tests;

public sealed class UtilityTests : WorldTest
{
    /// <summary>
    /// The expected scale is distance / (5 * mesh height): 10 away with a mesh 4 high gives 10 / 20
    /// = 0.5.
    /// </summary>
    [Theory]
    [InlineData(5f, 1f, 1f)]
    [InlineData(10f, 1f, 2f)]
    [InlineData(10f, 4f, 0.5f)]
    public void ACrosshairKeepsOneSteadySizeOnScreen(float distance, float meshHeight, float scale)
    {
        new SceneObject("Camera").Add<Camera>();
        var marker = new SceneObject("Marker") { Transform = { Position = Vectors.Forward * distance } };
        marker.Add(new MeshRenderer { Mesh = new MeshBuilder().Panel(Vector3.Zero, new Vector2(meshHeight)).Build() });
        marker.Add<Crosshair>();
        // The second frame shows that the scale is not multiplied onto the one already set.
        for (int frame = 0; frame < 2; frame++)
        {
            RunFrames();
            Assert.Equal(scale, marker.Transform.LocalScale.Y, 1e-4f);
        }
    }

    [Fact]
    public void AnAxisGoesDownOnceEachTimeItLeavesTheMiddle()
    {
        JoystickHelper helper = new SceneObject("Helper").Add<JoystickHelper>();
        // The jump from 1 straight to -1 gives false, because the axis never came back to the
        // middle in between.
        Assert.Equal([false, true, false, false, true], new[] { 0f, 1f, -1f, 0f, -1f }.Select(x =>
        {
            World.Input.Gamepad.LeftStick.Move(new Vector2(x, 0f));
            RunFrames();
            return helper.GetAxisDown("<Gamepad>/leftStick/x");
        }).ToArray());
    }

    [Theory]
    [InlineData(0f, true, true, 3, 0f)]
    [InlineData(0.9f, true, false, 0, 0.7f)]
    [InlineData(-0.9f, false, true, 3, -0.7f)]
    public void ProbesFindTheEdgesOfAPlatform(float x, bool allHit, bool found, int lines, float movedTo)
    {
        // The platform's edges lie at x = -1 and 1. From 0.9 the probes fall at 0.6, 0.9 and 1.2,
        // so one misses and a call that wants all three fails and draws nothing.
        new SceneObject("Platform").Add(new BoxCollider { Size = new Vector3(2f) });
        bool result = PhysicsUtil.ThreeRayCasts(
            new Vector3(x, 2f, 0f), Vectors.Down, 0.3f, Vectors.Right, out List<HitRecord> hits, 2f, LayerMask.All, allHit,
            debugDraw: true);

        Assert.Equal((found, lines), (result, World.Graphics.DebugLines.Lines.Count));
        // The spot is pulled inwards by the 0.2 passed in, so 0.9 becomes 0.7, while one in the
        // middle stays put.
        Assert.Equal(movedTo, PhysicsUtil.ValidatePosition(hits[0], 0.2f, LayerMask.All).X, 1e-3f);
    }

    [Theory]
    [InlineData(130, new[] { "N in Loop 26", "N in Loop 5", "N in Loop 1", "N return 1" })]
    [InlineData(25, new[] { "N in Loop 5", "N in Loop 1", "N return 1" })]
    [InlineData(4, new[] { "N return 4" })]
    public void TheScratchPadDividesByFiveUntilUnderFive(int n, string[] lines)
    {
        List<string> log = [];
        void Listen(LogLevel level, string line) => log.Add(line);
        Log.IsOn = true;
        Log.Written += Listen;
        new SceneObject("Scratch").Add<Test>().Calculate(n);
        // The event is static, so a listener left on it would outlive the test.
        Log.Written -= Listen;

        Assert.Equal(lines, log);
    }

    [Fact]
    public void ADrawnBoxHasItsTwelveEdges()
    {
        // The size is given as half extents, so the edges measure 1, 2 and 3, four of each,
        // whatever the yaw.
        BoxCastDebug.DrawBox(Vectors.Up, new Vector3(0.5f, 1f, 1.5f), Rotations.Yaw(30f), Color.White);
        Assert.Equal(
            [1, 1, 1, 1, 2, 2, 2, 2, 3, 3, 3, 3],
            World.Graphics.DebugLines.Lines.Select(line => MathF.Round(Vector3.Distance(line.From, line.To), 3)).Order());
    }
}
