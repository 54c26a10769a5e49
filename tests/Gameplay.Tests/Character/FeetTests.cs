/*
 * Walks or stands the player on the surfaces of the practice yard and checks the sound of the
 * steps and the resting height of a foot. Sounds are found by comparing the audio sources in the
 * scene before and after a short run, while the foot is measured against the scenery with a ray.
 */
using Downbeat.Content;
using Zelk_ThirdPerson;

namespace Downbeat.Gameplay.Tests;

public sealed class FeetTests : YardTest
{
    [Theory]
    [InlineData(0f, 0f, -5f, "StepFloor")]
    [InlineData(-8f, PracticeYard.DeckHeight, 13.5f, "StepWood")]
    [InlineData(7f, PracticeYard.DeckHeight, 13.5f, "StepMetal")]
    [InlineData(9.3f, 1f, -16.5f, "StepSand")]
    public void EachStrideSoundsOnceAndOfItsSurface(float x, float y, float z, string sound)
    {
        StandAt(x, y, z);
        HashSet<AudioSource> earlier = [.. World.Scenes.FindAll<AudioSource>()];

        Push(0f, 1f, 1.3f);

        // Sources that existed before the run are left out, so what remains was made by the
        // strides.
        AudioSource[] steps = [.. World.Scenes.FindAll<AudioSource>().Except(earlier)];
        Assert.InRange(steps.Length, 2, 5);
        Assert.All(steps, step => Assert.StartsWith(sound, step.Clip!.Name));
        Assert.All(steps, step => Assert.InRange(step.Volume, 0.2f, 0.67f));
    }

    /// <summary>
    /// The box is 0.02 thick, so its top is 0.01 above the floor, where the character is placed. A
    /// probe that reached through it would report the floor.
    /// </summary>
    [Fact]
    public void AFloorUnderAThinCoveringIsNotHeard()
    {
        var boards = new SceneObject("Boards");
        boards.Add(new MeshRenderer { Material = new Material { Name = Footsteps.Wood } });
        boards.Add(new BoxCollider { Size = new Vector3(30f, 0.02f, 30f) });

        EachStrideSoundsOnceAndOfItsSurface(0f, 0.01f, -5f, "StepWood");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheUphillFootRestsOnTheSlopeOnlyWithIk(bool ikEnabled)
    {
        Locomotion.footIk!.IkEnabled = ikEnabled;
        StandAt(-18.5f, 6f, -6f, yaw: 90f);

        Vector3 ankle = Locomotion.animator.Bone(HumanBodyBone.LeftFoot).Position;
        World.Physics.CastRay(ankle + Vectors.Up, Vectors.Down, 2f, Layers.Scenery, out HitRecord slope);

        // The distance is taken along the slope's normal, since a vertical one would be too long
        // on an incline. Without foot placement the ankle must miss the expected height by at
        // least 5 millimetres.
        float height = Vector3.Dot(ankle - slope.Point, slope.Normal);
        Assert.Equal(ikEnabled, MathF.Abs(height - Footsteps.AnkleHeight) < 0.005f);
    }
}
