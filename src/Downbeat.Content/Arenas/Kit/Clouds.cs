/*
 * Builds a ring of clouds as one unlit mesh, each a stack of flattened spheres. The seed is fixed,
 * so the sky is the same each time, but an added or reordered random draw changes the clouds after
 * it.
 */
namespace Downbeat.Content;

/// <summary>Long, flat clouds low over the horizon, lit from beneath.</summary>
public static class Clouds
{
    private const float Distance = 520f;
    private const int Count = 34;
    private const int Puffs = 4;

    public static void Add(SceneObject parent, Color underside, Color top)
    {
        var random = new RandomSource(Count);
        MeshBuilder mesh = new MeshBuilder().Paint(underside, top);
        for (int i = 0; i < Count; i++)
        {
            var middle = new Vector3(0f, i % 2 == 0 ? random.Between(26f, 62f) : random.Between(55f, 170f), Distance);
            // Each cloud gets a random angle within its own sector of about 10.6 degrees, so none
            // of the ring is left bare.
            mesh.At(Vector3.Zero, 360f * (i + random.Fraction()) / Count, cloud =>
            {
                for (int puff = 0; puff < Puffs; puff++)
                {
                    var radii = new Vector3(random.Between(22f, 52f) - puff * 4f, random.Between(1.4f, 3f) + middle.Y / 70f, 1f);
                    cloud.Sphere(middle + new Vector3(random.Between(-28f, 28f), puff * 2.2f, puff * 3f), radii, sides: 10);
                }
            });
        }

        parent.Show("Clouds", mesh, new Material { Shading = Shading.Unlit, FogShare = 0f });
    }
}
