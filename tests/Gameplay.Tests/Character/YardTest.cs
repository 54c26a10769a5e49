/*
 * Launches the game into the practice yard for tests that steer the real player through a gamepad.
 * The constructor runs two frames before it looks up the controllers, and the helpers then place
 * the body or move the stick and let time pass.
 */
using Downbeat.Content;
using Zelk_ThirdPerson;

namespace Downbeat.Gameplay.Tests;

/// <summary>The real player and camera in the practice yard, driven through the devices.</summary>
public abstract class YardTest : WorldTest
{
    protected YardTest() : base(settings => Game.Launch(settings, PracticeYard.Name))
    {
        RunFrames(2);
        Locomotion = World.Scenes.Find<LocomotionController>()!;
        Camera = World.Scenes.Find<CameraController>()!;

        // With the camera held still, the stick's up is north.
        Camera.defaultSettings.enableAutoAlign = false;
    }

    protected LocomotionController Locomotion { get; }

    protected CameraController Camera { get; }

    protected PlayerController Hub => Locomotion.playerController;

    protected Transform Body => Locomotion.Transform;

    protected Gamepad Pad => World.Input.Gamepad;

    protected string AnimatorState => Locomotion.animator.NextState.Name;

    protected void StandAt(float x, float y, float z, float yaw = 0f)
    {
        Body.Place(new Vector3(x, y, z), Rotations.Yaw(yaw));
        // Keeps the controller's target in step with the placed body, so it has no older heading
        // to turn back to.
        Locomotion.targetRotation = Body.Rotation;
        RunSeconds(1f);
    }

    /// <summary>
    /// The stick stays pushed after the time is up, so later frames keep moving the player.
    /// </summary>
    protected void Push(float x, float y, float seconds)
    {
        Pad.LeftStick.Move(new Vector2(x, y));
        RunSeconds(seconds);
    }
}
