/*
 * Feeds random stick and button input to the player for ten minutes of game time at several frame
 * rates, looking for places where it passes through scenery or gets stuck. The walk is split into
 * legs, each beginning at an awkward spot. Within a leg, input is redrawn at short intervals and
 * checked after every frame; at its end the character must be able to walk away.
 */
using Downbeat.Content;
using Zelk_ThirdPerson;

namespace Downbeat.Gameplay.Tests;

public sealed class RandomWalkTests : YardTest
{
    /// <summary>
    /// 40 legs of 15 seconds make 600 seconds, and the eight starts are each used five times.
    /// </summary>
    private const int Legs = 40;
    private const float LegSeconds = 15f;

    /// <summary>The awkward places; each leg of the walk starts from one.</summary>
    private static readonly Vector3[] Starts =
    [
        new(-8f, 0f, 9.5f), new(0f, PracticeYard.DeckHeight, 15f), new(9f, PracticeYard.DeckHeight, 15f), new(0f, 0f, 18f),
        new(-17f, PracticeYard.TowerHeight, 6f), new(-18.5f, 0f, -17f), new(8f, 0f, -12f), new(14.5f, 0f, 4.5f),
    ];

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void TenMinutesOfRandomInputNeverPassThroughAnythingOrStick(int fps)
    {
        FrameTime = 1f / fps;
        // The seed is the frame rate, so a failure can be repeated.
        var random = new RandomSource(fps);
        for (int leg = 0; leg < Legs; leg++)
        {
            Body.Position = Starts[leg % Starts.Length];
            for (double end = Clock.Now + LegSeconds; Clock.Now < end;)
            {
                PressAtRandom(random);
                RunChecked(random.Between(0.05f, 1.5f));
            }

            AssertCanWalkAway();
        }
    }

    private void PressAtRandom(RandomSource random)
    {
        Pad.ReleaseAll();
        Pad.LeftStick.Move(random.InUnitCircle() * 2f);
        // The factor is 0 or 1, so the camera is left alone about half the time.
        Pad.RightStick.Move(random.InUnitCircle() * random.Integer(0, 2));
        GamepadButton[] buttons =
            [GamepadButton.East, GamepadButton.RightTrigger, GamepadButton.LeftShoulder, GamepadButton.North];
        Pad[buttons[random.Integer(0, buttons.Length)]].Press();
    }

    private void RunChecked(float seconds)
    {
        for (float time = 0f; time < seconds; time += FrameTime)
        {
            // Measured 0.3 above the feet, so that the line between two frames clears low ground
            // but crosses any wall that was jumped through.
            Vector3 before = Body.Position + Vectors.Up * 0.3f;
            RunFrames();
            Vector3 shins = Body.Position + Vectors.Up * 0.3f;
            // The capsule's lowest point is 0.3 - 0.27 = 0.03 above the feet, so standing on the
            // floor is no overlap. The height test allows sinking 0.02 below zero, and writing it
            // negated also catches a height that is not a number.
            if (World.Physics.CastLine(before, shins, Layers.Scenery, out _)
                || World.Physics.OverlapsCapsule(shins, shins + Vectors.Up * 0.6f, 0.27f, Layers.Scenery)
                || !(shins.Y > 0.28f && float.IsFinite(Camera.Transform.Position.LengthSquared())))
                Assert.Fail($"Went from {before} to {shins}.");
        }
    }

    private void AssertCanWalkAway()
    {
        Pad.ReleaseAll();
        Pad.RightStick.Move(Vector2.Zero);
        Pad.LeftStick.Move(Vector2.Zero);
        RunUntil(() => Locomotion.IsGrounded && !Locomotion.preventLocomotion, 3f);
        Vector3 rest = Body.Position;
        // Tries eight directions 45 degrees apart and stops once the body has moved half a metre,
        // since a wall on one side does not mean it is stuck.
        for (int eighth = 0; eighth < 8 && Vector3.Distance(rest, Body.Position) < 0.5f; eighth++)
            Push(MathF.Sin(eighth * MathF.PI / 4f), MathF.Cos(eighth * MathF.PI / 4f), 0.8f);
        Assert.True(Vector3.Distance(rest, Body.Position) >= 0.5f, $"Stuck at {rest}.");
        Pad.LeftStick.Move(Vector2.Zero);
        // Lets a jump or drop begun by the last push finish before the next leg moves the body.
        RunUntil(() => Locomotion.IsGrounded && !Locomotion.preventLocomotion, 3f);
    }
}
