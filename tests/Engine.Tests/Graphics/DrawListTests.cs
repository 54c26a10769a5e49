/*
 * Checks what the renderers in a scene hand over for drawing: which items, in what order, with
 * which materials, bones and meshes. Ahead places an object in front of the camera, and Collect
 * refills the one shared list from the world. Results must therefore be read before the next
 * Collect. Materials serve as the identity of the items when order is compared.
 */
namespace Downbeat.Engine.Tests;

public sealed class DrawListTests : WorldTest
{
    private static readonly Mesh Cube = new MeshBuilder().Bone(0).Box(Vector3.Zero, Vector3.One).Build();

    private readonly DrawList _list = new();
    private readonly Camera _camera;

    public DrawListTests() => _camera = new SceneObject("Camera").Add(new Camera());

    [Fact]
    public void HoldsWhatIsInViewInDrawingOrder()
    {
        Material Show(float depth, Shading shading) => Ahead(depth)
            .Add(new MeshRenderer { Mesh = Cube, Material = new Material { Shading = shading } }).Material;

        (Material far, Material near) = (Show(20f, Shading.Lit), Show(5f, Shading.Lit));
        (Material light, Material nearGlass, Material farGlass) =
            (Show(30f, Shading.Additive), Show(4f, Shading.Transparent), Show(9f, Shading.Transparent));
        // Neither this one, behind the camera, nor the next, destroyed before collecting, may
        // appear in the list.
        Show(-5f, Shading.Lit);
        Ahead(5f).Add(new MeshRenderer { Mesh = Cube }).SceneObject.DestroyNow();
        Collect();

        // Solid items come nearest first and transparent ones farthest first. The additive item
        // follows the transparent ones although it is the farthest, at 30.
        Assert.Equal([near, far], _list.Solid.Select(item => item.Material));
        Assert.Equal([farGlass, nearGlass, light], _list.SeeThrough.Select(item => item.Material));
    }

    [Fact]
    public void ADissolveStaysWithItsRendererThroughASwapOfSharedMaterials()
    {
        var shared = new Material();
        MeshRenderer dissolving = Ahead(5f).Add(new MeshRenderer { Mesh = Cube });
        Ahead(9f).Add(new MeshRenderer { Mesh = Cube, Material = shared });

        // The value is set on the renderer before its material is swapped. It must outlast the
        // swap and must not leak into the shared material, which the second renderer uses with 0.
        dissolving.SetFloat(Material.Cutoff, 0.5f);
        dissolving.Material = shared;

        Assert.Equal([0.5f, 0f], Collect().Solid.Select(item => item.Cutoff));
    }

    [Fact]
    public void ASkinFollowsItsBoneAndItsBlendShape()
    {
        SceneObject body = Ahead(5f);
        Transform bone = body.AddChild("Bone", Vectors.Up).Transform;
        Mesh swollen = new MeshBuilder().Box(Vector3.Zero, Vector3.One * 3f).Build();
        Mesh mesh = new MeshBuilder().Add(Cube).Build().WithBlendShape(swollen);
        SkinnedMeshRenderer skin = body.Add(new SkinnedMeshRenderer { Mesh = mesh });
        // Binding takes the pose of this moment as the rest pose, so it has to come before the
        // bone is turned.
        skin.Bind([bone]);

        bone.LocalRotation = Rotations.About(Vectors.Forward, 180f);
        skin.SetBlendShapeWeight(0, 50f);
        DrawItem drawn = Assert.Single(Collect().Solid);

        // The mesh's origin lies 1 below the bone. Half a turn about the bone carries it to 1
        // above, from (0, 0, 5) to (0, 2, 5).
        Assert.True(Vector3.Distance(new Vector3(0f, 2f, 5f), Vector3.Transform(Vector3.Zero, drawn.Bones![0])) < 0.001f);
        // Half the weight lies midway between extents of 0.5 and 1.5, which is 1. The source mesh
        // must keep its 0.5.
        Assert.Equal((Vector3.One, Vector3.One / 2f), (drawn.Mesh.Bounds.Extents, mesh.Bounds.Extents));

        // A mesh swapped in, with more corners, is drawn in its own shape.
        Mesh Larger() => new MeshBuilder().Add(Cube).Box(Vector3.Zero, Vector3.One * 4f).Build();
        // The blend shape equals the mesh itself, so no weight may change the bounds. Corners left
        // over from the smaller mesh would.
        Mesh larger = Larger().WithBlendShape(Larger());
        skin.Mesh = larger;
        Assert.Equal(larger.Bounds.Extents, Assert.Single(Collect().Solid).Mesh.Bounds.Extents);
        skin.SetBlendShapeWeight(0, 60f);
        Assert.Equal(larger.Bounds.Extents, Assert.Single(Collect().Solid).Mesh.Bounds.Extents);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public void ParticlesLiveInGameTimeAndComeAgainOnlyInALoop(bool loops, int later)
    {
        var emitter = new Emitter(new Material { Shading = Shading.Additive }) { Count = 10, Lifetime = (0.5f, 0.5f) };
        ParticleSystem effect = Ahead(5f).Add(new ParticleSystem { Emitters = [emitter], Loops = loops });
        // Each particle is drawn as a quad, so four vertices count as one.
        int Particles() => Collect().SeeThrough.Sum(item => item.Mesh.Vertices.Count / 4);

        // Stops just short of the 0.5 s lifetime. The second that follows has no game time in it,
        // so all ten must still be there.
        RunSeconds(0.47f);
        Clock.TimeScale = 0f;
        RunSeconds(1f);
        Assert.Equal(10, Particles());

        Clock.TimeScale = 1f;
        RunSeconds(2f);
        Assert.Equal((loops, later), (effect.IsPlaying, Particles()));
    }

    private static SceneObject Ahead(float depth) => new("Thing") { Transform = { Position = Vectors.Forward * depth } };

    private DrawList Collect()
    {
        World.Graphics.Collect(_camera, _list);
        return _list;
    }
}
