/*
 * Plays through ordinary movement in the practice yard: running, turning about, steps, beam,
 * slope, ledges and drops. Tests place the body, hold a stick or keys for some time and compare
 * speed, height, animator state and camera. A pushed stick stays where it was put, so later waits
 * in a test continue the same movement. Routes over uneven ground go through WalkUntil, which also
 * fails if the body leaves the ground.
 */
using Downbeat.Content;
using Zelk_ThirdPerson;

namespace Downbeat.Gameplay.Tests;

public sealed class LocomotionTests : YardTest
{
    private float Speed => Locomotion.characterController.Velocity.Length();

    [Fact]
    public void RunsSprintsAndWalks()
    {
        StandAt(0f, 0f, -16f);
        Push(0f, 1f, 1f);
        Assert.Equal(4.5f, Speed, 0.01f);

        // The stick is still held, so after 2.5 seconds in all the run has grown into a sprint
        // without a button.
        RunSeconds(1.5f);
        Assert.Equal(6.5f, Speed, 0.01f);

        Push(0f, 0f, 0.5f);
        Assert.Equal(0f, Speed, 0.01f);

        // Tab switches to walking. The same 2.5 seconds now stay at 2, so walking does not build
        // up to a sprint, though Shift overrides it.
        World.Input.Keyboard[Key.Tab].Tap();
        Push(0f, 1f, 2.5f);
        Assert.Equal(2f, Speed, 0.01f);

        World.Input.Keyboard[Key.Shift].Press();
        RunSeconds(0.5f);
        Assert.Equal(6.5f, Speed, 0.01f);
    }

    /// <summary>
    /// The camera looks along 45 degrees and W with D adds another 45, so the character heads for
    /// 90, along X. The speed is 6.5 and not 6.5 times the root of two.
    /// </summary>
    [Fact]
    public void AKeyboardDiagonalIsAFullStickAndFollowsTheCamera()
    {
        Camera.rotationY = 45f;
        StandAt(-12f, 0f, 0f);
        World.Input.Keyboard[Key.W].Press();
        World.Input.Keyboard[Key.D].Press();

        RunSeconds(2.5f);

        Assert.Equal(6.5f, Locomotion.characterController.Velocity.X, 0.01f);
        Assert.Equal(90f, Rotations.YawOf(Body.Forward), 0.5f);
    }

    /// <summary>
    /// The small sideways part of the stick decides which way round the turn goes, and the left
    /// turn uses the mirrored animation.
    /// </summary>
    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(-0.3f, true)]
    public void TurnsAboutOutOfARun(float sideways, bool mirrored)
    {
        Push(0f, 1f, 1f);
        Push(sideways, -1f, 0.2f);
        Assert.Equal("Running Turn 180", AnimatorState);
        Assert.Equal(mirrored, Body.Forward.X < 0f);

        RunSeconds(0.7f);
        Assert.Equal("Locomotion", AnimatorState);
        Assert.True(Locomotion.characterController.Velocity.Z < -4f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void ClimbsTheStepsCrossesTheBeamAndComesDownTheSlopeWithoutLosingTheGround(int fps)
    {
        FrameTime = 1f / fps;
        StandAt(-8f, 0f, 8f);
        WalkUntil(0f, 0.7f, () => Body.Position.Z > 14.6f);
        Assert.Equal(PracticeYard.DeckHeight, Body.Position.Y, 0.01f);

        WalkUntil(1f, 0f, () => Body.Position.X > 1f);
        Assert.True(Locomotion.IsCrouching);
        Assert.Equal(CameraState.Crouching, Camera.currentState);
        Assert.Equal(Locomotion.sprintSpeed * 0.6f, Speed, 0.1f);

        // Steers towards the side of the beam. Coming to a halt at its edge counts as arriving,
        // but falling off fails in WalkUntil.
        WalkUntil(0.4f, 1f, () => Body.Position.X > 2f || Speed < 0.01f);
        WalkUntil(1f, 0f, () => Body.Position.X > 17f);
        Assert.False(Locomotion.IsCrouching);
        Assert.Equal(0f, Body.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(6f, PracticeYard.DeckHeight, 16f, -1f, false)]
    [InlineData(-15.5f, PracticeYard.TowerHeight, 7f, 1f, true)]
    public void StopsAtALedgeDropsOnRequestAndLandsHardFromHigh(float x, float y, float z, float way, bool hard)
    {
        int shakes = 0;
        Hub.OnLand += (_, _) => shakes++;
        StandAt(x, y, z + 1f, way * 90f);
        // Two seconds of pushing against the edge must not carry the character over it. The drop
        // needs the button.
        Push(way, 0f, 2f);
        Assert.True(Locomotion.isOnLedge);
        Assert.Equal(y, Body.Position.Y, 0.02f);

        Pad[GamepadButton.East].Press();
        RunUntil(() => AnimatorState == "Jump Down", 0.1f);
        Pad[GamepadButton.East].Release();
        RunUntil(() => Locomotion.IsGrounded, 3f);

        Assert.Equal(hard, AnimatorState == "Landing");
        // The landing event is expected for the hard landing alone, and the camera shake goes with
        // it.
        Assert.Equal(hard ? 1 : 0, shakes);
        Assert.Equal(hard, Camera.CameraShakeDuration > 0f);
        RunSeconds(1f);
        Assert.Equal(0f, Body.Position.Y, 0.01f);
        // The stick was held throughout, so the run must resume without a new push.
        Assert.True(Speed > 4f);
    }

    [Fact]
    public void AJumpDownStopsAtAWallBeyondTheReachOfItsProbes()
    {
        new SceneObject("Wall").Add(new BoxCollider { Centre = new Vector3(3.3f, 2f, 16f), Size = new Vector3(0.05f, 4f, 1f) });
        StandAt(5f, PracticeYard.DeckHeight, 16f, yaw: -90f);
        Pad[GamepadButton.East].Press();

        Push(-1f, 0f, 2f);

        // The wall is 0.05 thick around 3.3, so its near face is at 3.325. The body stops 0.3
        // short of that, at 3.625.
        Assert.True(Vector3.Distance(new Vector3(3.625f, 0f, 16f), Body.Position) < 0.01f);
    }

    /// <summary>
    /// A shake and a run are both in progress when time stops, so a division by a zero time step or
    /// a smoothing that ignores the clock would show. The values are compared exactly, and the run
    /// must pick up again afterwards.
    /// </summary>
    [Fact]
    public void FrozenTimeMovesNothingAndSpoilsNothing()
    {
        Push(1f, 1f, 0.5f);
        Hub.OnStartCameraShake!(0.5f, 1f);
        (Vector3 body, Vector3 view, float amount) = (Body.Position, Camera.Transform.Position, Locomotion.MoveAmount);

        Clock.TimeScale = 0f;
        RunFrames(100);

        Assert.Equal((body, view, amount), (Body.Position, Camera.Transform.Position, Locomotion.MoveAmount));
        Clock.TimeScale = 1f;
        RunSeconds(0.5f);
        Assert.Equal(4.5f, Speed, 0.01f);
    }

    [Fact]
    public void TheScannerTellsAThinWallFromADeepDeck()
    {
        EnvironmentScanner scanner = Locomotion.environmentScanner;
        Assert.False(scanner.ObstacleCheck(true, 1f).forwardHitFound);

        StandAt(7f, 0f, 12.5f);
        ObstacleHitData deck = scanner.ObstacleCheck(true, 1f);
        Assert.False(scanner.ObstacleCheck(false, 1f).heightHitFound);
        StandAt(12.5f, 0f, 2f, yaw: 90f);
        ObstacleHitData wall = scanner.ObstacleCheck(true, 1f);

        Assert.Equal(PracticeYard.DeckHeight, deck.heightHit.Point.Y, 0.01f);
        // The deck is too deep for a far edge to be found, while the thin wall has one. That
        // difference is what separates the two.
        Assert.Equal((true, true, false), (deck.hasSpace, deck.hasSpaceToVault, deck.ledgeHitFound));
        Assert.True(wall.ledgeHitFound);
    }

    private void WalkUntil(float x, float y, Func<bool> arrived)
    {
        Pad.LeftStick.Move(new Vector2(x, y));
        // Losing the ground ends the wait as well, so the message names the place where it
        // happened.
        RunUntil(() => arrived() || !Locomotion.IsGrounded, 8f);
        Assert.True(Locomotion.IsGrounded, $"Lost the ground at {Body.Position}.");
    }
}
