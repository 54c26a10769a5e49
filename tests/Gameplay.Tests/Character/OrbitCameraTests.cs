/*
 * Checks how the orbit camera follows the stick, a finger, the mouse, walls, the character's
 * heading and requests sent through the hub. Tests give one of these inputs, let time pass and
 * read the camera's angles, distance or position. Angles are in degrees and may run past 360, so
 * expected values depend on the direction of turning.
 */
using Downbeat.Content;
using Zelk_ThirdPerson;

namespace Downbeat.Gameplay.Tests;

public sealed class OrbitCameraTests : YardTest
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void TheStickTurnsItAtOneRateWhateverTheFrameRateAndPitchIsLimited(int fps)
    {
        FrameTime = 1f / fps;

        Pad.RightStick.Move(Vector2.UnitX);
        RunSeconds(1f);
        Pad.RightStick.Move(-Vector2.UnitY);
        RunSeconds(1f);

        // Both frame rates must reach the same angle within a degree, so the turn is scaled by
        // time and not by frames. The pitch has to stop exactly at its limit.
        Assert.Equal(187f, Camera.rotationY, 1f);
        Assert.Equal(Camera.settings.maxVerticalAngle, Camera.rotationX);
    }

    [Fact]
    public void TheTouchPanelFollowsOneFingerAndLeavesTheMouseAloneOtherwise()
    {
        var panel = new SceneObject("Panel").Add(new MobileCameraInputController { locomotionInput = Locomotion.inputManager });
        Touchscreen screen = World.Input.Touchscreen;
        // Both fingers touch the panel, but the first keeps it. The large move of finger 2 below
        // would show at once if it were followed.
        foreach (int finger in new[] { 1, 2 })
        {
            screen.Begin(finger, Vector2.Zero);
            RunFrames();
            panel.OnPointerDown();
        }

        screen.Move(1, new Vector2(30f, 10f));
        screen.Move(2, new Vector2(99f, 99f));
        RunFrames();
        Assert.Equal(new Vector2(30f, -10f), Locomotion.inputManager.CameraInput);

        screen.End(1);
        World.Input.Mouse.Capture();
        RunFrames();
        World.Input.Mouse.MoveBy(new Vector2(70f, 0f));
        RunFrames();
        // The finger's 30 and the mouse's 70 add up to 100, so the mouse counts once the finger is
        // lifted and its earlier move is not applied twice.
        Assert.Equal(100f * Camera.settings.sensitivity, Camera.rotationY, 0.01f);
    }

    [Fact]
    public void PullsInAtAWallAndEasesBackOut()
    {
        // One metre from the yard's edge there is no room for the full distance, so the camera has
        // to come closer instead of passing the wall.
        StandAt(0f, 0f, 1f - PracticeYard.Reach);
        Assert.InRange(Camera.currDistance, 0.9f, 1.1f);
        Assert.True(Camera.Transform.Position.Z > -PracticeYard.Reach - 0.01f);

        Push(0f, 1f, 3f);
        Assert.Equal(Camera.settings.distance, Camera.currDistance, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SwingsBackBehindTheCharacterTheShortWay(bool withSidewaysSwing)
    {
        (Camera.advancedCameraRotation, Camera.settings) = (withSidewaysSwing, new CameraSettings());
        Camera.rotationY = Camera.yRot = 350f;
        StandAt(0f, 0f, 0f, yaw: 10f);
        Assert.Equal(350f, Camera.rotationY);

        RunSeconds(3f);

        // From 350 to a heading of 10 the short way is 20 degrees forward, which ends at 370.
        // Going to 10 itself would swing through 340 degrees.
        Assert.Equal(370f, Camera.rotationY, 0.1f);
        Assert.Equal(-10f, Camera.rotationX, 0.1f);
    }

    [Fact]
    public void WalkingSidewaysSwingsItThatWay()
    {
        Camera.advancedCameraRotation = true;
        Push(0.6f, 0f, 2f);
        Assert.InRange(Camera.rotationY, 3f, 30f);
    }

    [Fact]
    public void CustomSettingsHoldUntilTheyAreTakenAwayAndFilmAPairMeanwhile()
    {
        Camera lens = Camera.SceneObject.Require<Camera>();
        Hub.SetCustomCameraState!(new CameraSettings { localRotationOffset = new Vector2(90f, 0f) });
        Hub.SetSystemState(SystemState.Combat);
        RunSeconds(4f);
        Assert.True(Vector3.Distance(new Vector3(-2.5f, 2f, 0f), Camera.Transform.Position) < 0.01f);
        Assert.True(lens.FilmsAPair);

        Hub.SetCustomCameraState(null);
        RunFrames();
        Assert.Same(Camera.overrideCameraSettings.Single().settings, Camera.settings);
        // The system state is still Combat, so it is the removal of the custom settings that ends
        // the filming of a pair.
        Assert.False(lens.FilmsAPair);
    }

    [Fact]
    public void ARecoilKicksUpwardsAndReturns()
    {
        float pitch = Camera.rotationX;

        Hub.CameraRecoil!(new PlayerController.RecoilInfo { CameraRecoilDuration = 1f });
        RunSeconds(0.2f);
        // A lower pitch looks further up, so the kick is the old pitch minus the new one, between
        // 1 and 2 degrees.
        Assert.InRange(pitch - Camera.rotationX, 0.99f, 2.01f);

        RunSeconds(1f);
        Assert.Equal(pitch, Camera.rotationX, 0.25f);
    }
}
