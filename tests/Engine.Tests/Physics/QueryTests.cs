/*
 * Checks the casts, overlap queries and trigger events of the physics space against colliders at
 * known places. Most tests look from Eye along +z towards Ahead, five units away, so expected
 * distances can be worked out from the shapes' sizes. Hits are compared by collider, distance,
 * point or normal. Sensor records trigger events as words for the last test.
 */
namespace Downbeat.Engine.Tests;

public sealed class QueryTests : SolidsTest
{
    private static readonly Vector3 Eye = new(0f, 2f, 0f);
    private static readonly Vector3 Ahead = new(0f, 2f, 5f);

    private PhysicsSpace Physics => World.Physics;

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("mesh")]
    public void EveryCastMeetsEveryShapeAtItsSurface(string kind)
    {
        var wall = new Mesh();
        // The triangle is shifted by -0.5 along z so that, placed at Ahead, it lies at z = 4.5,
        // level with the front of the other three shapes.
        wall.Set([new(-2f, -1f, -0.5f), new(2f, -1f, -0.5f), new(0f, 2f, -0.5f)], [0, 1, 2]);
        Collider target = At<Collider>(Ahead, kind switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider { Radius = 0.5f },
            _ => new MeshCollider { Mesh = wall },
        });

        // The direction has length 3, yet the expected distance is 4.5, so distances are in world
        // units and not in multiples of the direction.
        Assert.True(Physics.CastRay(Eye, Vectors.Forward * 3f, 10f, LayerMask.All, out HitRecord ray));
        Assert.True(Physics.CastSphere(Eye, 0.25f, Vectors.Forward, 10f, LayerMask.All, out HitRecord sphere));
        Assert.True(Physics.CastBox(Eye, new(0.1f), Quaternion.Identity, Vectors.Forward, 10f, LayerMask.All, out HitRecord box));

        // Sphere and box casts report how far their centre travels: 4.5 - 0.25 = 4.25 for the
        // sphere, and 4.5 - 0.1 = 4.4 for the box, whose size is given as half extents.
        AssertNear(new(4.5f, 4.25f, 4.4f), new(ray.Distance, sphere.Distance, box.Distance));
        AssertNear(new(0f, 2f, 4.5f), sphere.Point, 0.01f);
        AssertNear(new(0f, 2f, 4.5f), target.ClosestPointTo(Eye), 0.01f);
        foreach (HitRecord hit in new[] { ray, sphere, box })
        {
            Assert.Same(target, hit.Collider);
            AssertNear(-Vectors.Forward, hit.Normal, 0.02f);
        }

        // The line stops at z = 4.4, a tenth short of the surface, so it must miss.
        Assert.False(Physics.CastLine(Eye, new(0f, 2f, 4.4f), LayerMask.All, out _));
    }

    [Fact]
    public void CastsSkipOtherLayersTriggersAndWhatTheyStartInside()
    {
        // Along the path lie two solids around the start, one on layer 3, a trigger and finally
        // the solid to be found. The last argument of CastBox lets that cast meet triggers, so it
        // stops at the trigger instead.
        Box(Eye, Vector3.One);
        At(Eye, new CapsuleCollider());
        Box(new(0f, 2f, 2f), Vector3.One).SceneObject.Layer = 3;
        BoxCollider trigger = At(new(0f, 2f, 3.5f), new BoxCollider { IsTrigger = true });
        BoxCollider solid = Box(Ahead, Vector3.One);

        Physics.CastRay(Eye, Vectors.Forward, 10f, LayerMask.Of(0), out HitRecord ray);
        Physics.CastSphere(Eye, 0.2f, Vectors.Forward, 10f, LayerMask.Of(0), out HitRecord sphere);
        Physics.CastBox(Eye, new(0.1f), Quaternion.Identity, Vectors.Forward, 10f, LayerMask.Of(0), out HitRecord box, true);

        Assert.Equal<Collider>([solid, solid, trigger], [ray.Collider, sphere.Collider, box.Collider]);
    }

    [Fact]
    public void AColliderFollowsItsParentEvenWhileDisabled()
    {
        var bone = new SceneObject("Bone");
        BoxCollider fist = bone.AddChild("Fist", Vectors.Forward).Add(new BoxCollider { Size = new(0.2f) });
        List<Collider> found = [];
        Physics.CollidersInSphere(Vectors.Forward, 0.01f, LayerMask.All, found);
        Assert.Contains(fist, found);

        fist.IsEnabled = false;
        bone.Transform.Place(Eye, Rotations.Yaw(90f));
        bone.Transform.LocalScale = new Vector3(2f);

        // The yaw turns forward into +x and the scale doubles the offset and the size. The centre
        // lands at (2, 2, 0) with half extents of 0.2, so the near face is at x = 1.8. A point
        // inside the box is its own closest point.
        AssertNear(new(1.8f, 2f, 0f), fist.ClosestPointTo(Eye));
        AssertNear(new(2.1f, 2f, 0f), fist.ClosestPointTo(new(2.1f, 2f, 0f)));
        Assert.False(Physics.OverlapsSphere(fist.WorldCentre, 0.1f, LayerMask.All));
    }

    [Fact]
    public void TerrainIsMetAtItsHeightAndListedOnce()
    {
        // The first index of Heights runs along x, giving a ridge at x = 1 that falls to 0 at x =
        // 0 and 2. At x = 0.5 the surface is 0.5 above the object's height of 2, and its slope of
        // 1 gives the normal (-1, 1, 0).
        Terrain hill = At(Eye, new Terrain { Size = new(2f, 1f, 2f), Heights = new[,] { { 0f, 0f }, { 1f, 1f }, { 0f, 0f } } });
        List<Collider> found = [];

        Physics.CastRay(new(0.5f, 9f, 1f), Vectors.Down, 20f, LayerMask.All, out HitRecord hit);
        // The box spans the ridge and touches both slopes, yet the terrain may appear in the list
        // just once.
        Physics.CollidersInBox(new(1f, 3f, 1f), new(0.9f), Quaternion.Identity, LayerMask.All, found);

        AssertNear(new(0.5f, 2.5f, 1f), hit.Point);
        AssertNear(new Vector3(-1f, 1f, 0f).Unit(), hit.Normal);
        Assert.Equal([hill], found);
    }

    [Fact]
    public void ATriggerHearsOfEachEntryAndExitOnceAndOnlyFromItsLayers()
    {
        var sensor = new Sensor();
        At(Ahead, new SphereCollider { IsTrigger = true }).SceneObject.Add(sensor);
        SphereCollider visitor = At(Ahead, new SphereCollider());
        At(Ahead, new SphereCollider()).SceneObject.Layer = 4;
        Physics.SetLayersCollide(4, 0, false);

        RunSeconds(0.1f);
        visitor.Transform.Position = Eye;
        RunSeconds(0.1f);
        visitor.Transform.Position = Ahead;
        RunSeconds(0.1f);
        // Destroying the visitor inside the trigger adds no second "out" to the expected list. The
        // collider on layer 4 adds nothing either, since its layer does not collide with layer 0.
        visitor.SceneObject.Destroy();
        RunSeconds(0.1f);

        Assert.Equal(["in", "out", "in"], sensor.Heard);
    }

    private sealed class Sensor : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEntered(Collider other) => Heard.Add("in");

        public void OnTriggerLeft(Collider other) => Heard.Add("out");
    }
}
