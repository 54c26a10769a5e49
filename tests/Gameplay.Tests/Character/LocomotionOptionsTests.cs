/*
 * Switches on one optional way of moving at a time on the yard's player and checks its speed, pose
 * or animator state. Each test sets the option on the locomotion controller before moving, then
 * drives the character with the stick or by a direct call. Tests of moves that take control away
 * also check that control comes back.
 */
using Downbeat.Content;
using Zelk_ThirdPerson;
using static Zelk_ThirdPerson.LocomotionController;

namespace Downbeat.Gameplay.Tests;

/// <summary>The ways of moving that the player's template leaves switched off.</summary>
public sealed class LocomotionOptionsTests : YardTest
{
    [Theory]
    [InlineData(BalanceWalkDetectionType.Dynamic)]
    [InlineData(BalanceWalkDetectionType.Both)]
    public void ProbesFindAnUntaggedBeamAndWhichWayItRuns(BalanceWalkDetectionType detection)
    {
        // Without its tag the beam can be recognised by its shape alone.
        World.Scenes.AllObjects().Single(each => each.Name == "Beam").Tag = "";
        Locomotion.balanceWalkDetectionType = detection;

        // Turning the character a quarter on the same spot has to change the crouch type, so the
        // direction of the beam is measured against the way the body faces. The capsule shrinks to
        // 1.8 * 0.7 = 1.26.
        foreach ((float yaw, float crouchType) in new[] { (0f, 1f), (90f, 0f) })
        {
            StandAt(0f, PracticeYard.DeckHeight, 15f, yaw);
            Assert.Equal(crouchType, Locomotion.animator.GetFloat(AnimatorParameters.crouchType), 0.05f);
            Assert.Equal(1.8f * 0.7f, Locomotion.characterController.Height, 0.001f);
        }

        StandAt(0f, 0f, 0f);
        Assert.False(Locomotion.IsCrouching);
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, -1f)]
    public void StrafingIsSlowerAndKeepsFacingWithTheCamera(float x, float y)
    {
        Locomotion.useMultiDirectionalAnimation = true;

        Push(x, y, 1f);

        // Strafing runs at 4.5 * 0.8 = 3.6, and the body still faces yaw 0 instead of turning into
        // the movement.
        Assert.Equal(4.5f * 0.8f, Locomotion.characterController.Velocity.Length(), 0.01f);
        Assert.Equal(0f, Rotations.YawOf(Body.Forward), 1f);
    }

    [Fact]
    public void AQuickStopHaltsAtOnceAndEndsInIdle()
    {
        Locomotion.playQuickStopAnimation = true;
        Push(0f, 1f, 1f);
        // The position at release is kept to show that the stop animation does not carry the body
        // on: it may shift less than a centimetre.
        Vector3 released = Body.Position;

        Push(0f, 0f, 0.1f);
        Assert.Equal("Run To Stop", AnimatorState);

        RunSeconds(0.7f);
        Assert.Equal(("Locomotion", false), (AnimatorState, Locomotion.preventLocomotion));
        Assert.True(Vector3.Distance(released, Body.Position) < 0.01f);
    }

    /// <summary>
    /// With the stick at rest the character comes back down on the tower, about 1.6 below the peak.
    /// Pushed east it leaves the tower and falls much farther, which selects the hard landing.
    /// </summary>
    [Theory]
    [InlineData(0f, "LandAndStepForward")]
    [InlineData(1f, "Landing")]
    public void AVerticalJumpLandsHardOnlyFarBelowItsPeakAndGivesControlBack(float east, string landing)
    {
        StandAt(-14.6f, PracticeYard.TowerHeight, 7f, yaw: 90f);
        Locomotion.verticalJump = true;
        Pad.LeftStick.Move(new Vector2(east, 0f));

        Locomotion.VerticalJump();
        RunUntil(() => AnimatorState == landing, 2.5f);
        RunSeconds(1f);

        Assert.Equal(PracticeYard.TowerHeight + 1.6f, Locomotion.jumpMaxPosY, 0.1f);
        // A flag left set here would keep the player from moving after the jump.
        Assert.False(Hub.IsInAir || Locomotion.preventLocomotion || Locomotion.IsInFocus);
    }
}
