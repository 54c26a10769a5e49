/*
 * Checks the outfits of the fighter looks, both the full mesh and the lighter one for the
 * distance. Outfits pairs a look's name with an outfit's index, the test finds the mesh again from
 * the two, and AssertSound judges each mesh on its own before the two are compared.
 */
using Downbeat.Content;

namespace Downbeat.Playthrough.Tests;

public sealed class FighterLookTests
{
    /// <summary>Triangles are what the software driver pays for, and a fight shows six fighters.</summary>
    private const int MostTriangles = 3200;

    public static TheoryData<string, int> Outfits
    {
        get
        {
            var outfits = new TheoryData<string, int>();
            foreach (FighterLook look in FighterLooks.All)
            {
                for (int outfit = 0; outfit < FighterLooks.OutfitsOf(look).Count; outfit++)
                    outfits.Add(look.Name, outfit);
            }

            return outfits;
        }
    }

    [Theory]
    [MemberData(nameof(Outfits))]
    public void ALookIsLightRightSideOutAndSkinnedToNearbyBones(string name, int outfit)
    {
        Mesh mesh = FighterLooks.OutfitsOf(FighterLooks.All.Single(look => look.Name == name))[outfit].Mesh;
        Mesh fewer = mesh.LowDetail ?? throw new InvalidOperationException("A fighter has no mesh for the distance.");
        AssertSound(mesh);
        AssertSound(fewer);

        // Seen from afar, it must keep its size and outline while costing much less.
        Assert.InRange(fewer.Triangles.Count, 1, mesh.Triangles.Count * 6 / 10);
        Assert.True(Vector3.Distance(mesh.Bounds.Centre, fewer.Bounds.Centre) < 0.02f, "The far mesh stands elsewhere.");
        Assert.True(Vector3.Distance(mesh.Bounds.Extents, fewer.Bounds.Extents) < 0.03f, "The far mesh is of another size.");
    }

    private static void AssertSound(Mesh mesh)
    {
        // Triangles holds vertex indexes, three to a face, so 3200 faces are 9600 entries.
        Vector3[][] faces = [.. mesh.Triangles.Select(index => mesh.Vertices[index].Position).Chunk(3)];
        Assert.InRange(faces.Length, 1, MostTriangles);
        // Each term is six times the signed volume between the origin and a face; the sum is
        // positive when the faces wind outwards as a whole.
        Assert.True(faces.Sum(face => Vector3.Dot(face[0], Vector3.Cross(face[1], face[2]))) > 0f, "The mesh is inside out.");
        Assert.All(mesh.Vertices.Zip(mesh.Skin!), each =>
        {
            Vector3 joint = Skeleton.RestPosition((HumanBodyBone)each.Second.BoneA);
            Assert.Equal(1f, each.First.Normal.Length(), 1e-3f);
            Assert.InRange(Vector3.Distance(each.First.Position, joint), 0f, 0.75f);
        });
    }
}
