using Downbeat.Content;

namespace Downbeat.Playthrough.Tests;

public sealed class FighterLookTests
{
    /// <summary>Triangles are what the software driver pays for, and a fight shows six fighters.</summary>
    private const int MostTriangles = 3200;

    public static TheoryData<string> Names => [.. FighterLooks.All.Select(look => look.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void ALookIsLightRightSideOutAndSkinnedToNearbyBones(string name)
    {
        Mesh mesh = FighterLooks.All.Single(look => look.Name == name).Mesh;
        Vector3[][] faces = [.. mesh.Triangles.Select(index => mesh.Vertices[index].Position).Chunk(3)];
        Assert.InRange(faces.Length, 1, MostTriangles);
        Assert.True(faces.Sum(face => Vector3.Dot(face[0], Vector3.Cross(face[1], face[2]))) > 0f, "The mesh is inside out.");
        Assert.All(mesh.Vertices.Zip(mesh.Skin!), each =>
        {
            Vector3 joint = Skeleton.RestPosition((HumanBodyBone)each.Second.BoneA);
            Assert.Equal(1f, each.First.Normal.Length(), 1e-3f);
            Assert.InRange(Vector3.Distance(each.First.Position, joint), 0f, 0.75f);
        });
    }
}
