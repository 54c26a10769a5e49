/*
 * Drives a CharacterMover across the floor and solids from SolidsTest and checks where its feet
 * end up. The constructor places one mover at the origin; each test adds obstacles, moves it
 * through Walk or directly with Move, then reads Feet and sometimes Velocity. Move takes a
 * displacement, not a speed, so Walk multiplies by FrameTime.
 */
namespace Downbeat.Engine.Tests;

public sealed class CharacterMoverTests : SolidsTest
{
    private readonly CharacterMover _mover;

    public CharacterMoverTests() => _mover = At(Vector3.Zero, new CharacterMover());

    private Vector3 Feet => _mover.Transform.Position;

    [Fact]
    public void SlidesAlongAWallAndRestsInACorner()
    {
        // The walls' near faces lie at z = 1 and x = 5. The mover halts 0.3 short of each, hence
        // 0.7 and 4.7.
        Box(new(0f, 1f, 1.05f), new(20f, 2f, 0.1f));
        Box(new(5.05f, 1f, 0f), new(0.1f, 2f, 20f));

        Walk(new(2f, 0f, 2f), 1f);
        AssertNear(new(2f, 0f, 0.7f), Feet);
        AssertNear(new(2f, 0f, 0f), _mover.Velocity, 0.05f);

        _mover.Move(new(100f, -100f, 100f));
        AssertNear(new(4.7f, 0f, 0.7f), Feet);
    }

    [Theory]
    [InlineData(0.2f, 30, true)]
    [InlineData(0.28f, 144, true)]
    [InlineData(0.36f, 30, false)]
    [InlineData(0.36f, 144, false)]
    public void ClimbsOnlyLowSteps(float rise, int fps, bool climbs)
    {
        FrameTime = 1f / fps;
        Steps(3, rise);

        // Two units a second for 3 seconds reaches z = 6 if nothing blocks. The first step's front
        // is at z = 1, so a mover that cannot climb stays at 0.7.
        Walk(Vectors.Forward * 2f, 3f);

        Assert.Equal(climbs ? 3 * rise : 0f, Feet.Y, 0.01f);
        Assert.InRange(Feet.Z, climbs ? 5.5f : 0.69f, climbs ? 6.01f : 0.71f);
    }

    [Theory]
    [InlineData(40f, true)]
    [InlineData(60f, false)]
    public void ClimbsAndStandsOnOnlyGentleSlopes(float degrees, bool climbs)
    {
        Box(new(0f, 0f, 2f), new(4f, 0.1f, 20f)).Transform.Rotation = Rotations.FromAngles(-degrees, 0f, 0f);

        Walk(Vectors.Forward * 2f, 2f);
        Vector3 reached = Feet;
        Walk(Vector3.Zero, 1f);

        Assert.InRange(reached.Y, climbs ? 1.5f : -0.01f, climbs ? 2f : 0.01f);
        AssertNear(reached, Feet);
    }

    [Fact]
    public void IsStoppedByACharacterUnlessTheirLayersIgnoreEachOther()
    {
        At(new(0f, 0f, 2f), new CharacterMover()).SceneObject.Layer = 5;
        _mover.Move(Vectors.Forward * 3f);
        AssertNear(new(0f, 0f, 1.4f), Feet);

        World.Physics.SetLayersCollide(0, 5, false);
        _mover.Move(Vectors.Forward * 2f);
        AssertNear(new(0f, 0f, 3.4f), Feet);
    }

    [Fact]
    public void LeavesSceneryAndCharactersThatItWasPutInto()
    {
        At(Vector3.Zero, new CharacterMover());
        _mover.Transform.Position = Vectors.Down * 0.45f;

        Walk(Vector3.Zero, 1f);

        Assert.Equal(0f, Feet.Y, 0.01f);
        Assert.Equal(0.6f, Feet.Length(), 0.01f);
    }

    private void Walk(Vector3 velocity, float seconds)
    {
        // Rounding keeps a float quotient just under a whole number from losing a frame. The added
        // 10 units a second downwards press the mover onto floor, steps and slopes.
        for (int i = 0; i < MathF.Round(seconds / FrameTime); i++)
        {
            RunFrames();
            _mover.Move((velocity + Vectors.Down * 10f) * FrameTime);
        }
    }
}
