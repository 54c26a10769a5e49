namespace Downbeat.Content;

/// <summary>Onlookers who dance to the beat, dim enough not to be taken for fighters. About 110 triangles each.</summary>
public static class Crowd
{
    /// <summary>Neighbours belong to different troupes, and each troupe keeps the beat in its own way.</summary>
    private static readonly (float Beats, float Offset)[] Troupes = [(1f, 0.5f), (2f, 0f), (1f, 0.58f), (2f, 1f)];

    /// <param name="places">Where each one stands.</param>
    /// <param name="watching">The point that they all face.</param>
    /// <param name="accents">The colours of their clothes and glow sticks.</param>
    public static void Add(
        SceneObject parent, Groove groove, IEnumerable<Vector3> places, Vector3 watching, params Color[] accents)
    {
        Vector3[] all = [.. places];
        var random = new RandomSource(all.Length + (int)(all[0].X * 31f + all[0].Z * 17f));
        Dancer[] dancers = Array.ConvertAll(all, place => new Dancer(place, Rotations.YawOf(watching - place), accents, random));
        foreach (IGrouping<int, Dancer> troupe in dancers.GroupBy(dancer => dancer.Style % Troupes.Length))
        {
            (float beats, float offset) = Troupes[troupe.Key];
            Mesh mesh = Pose(troupe, lift: 0f).WithBlendShape(Pose(troupe, lift: 1f));
            var bodies = parent.AddChild("Crowd").Add(new SkinnedMeshRenderer { Mesh = mesh, Material = Finishes.Ringside });
            bool isKeptAtLowestQuality = troupe.Key % 2 == 0;
            groove.Each(() =>
            {
                // At the lowest quality half the troupes come: a weak device pays for every onlooker, and half of them still
                // make a crowd.
                bool isShown = isKeptAtLowestQuality || World.Current.Graphics.QualityLevel > 0;
                if (bodies.IsEnabled != isShown)
                    bodies.IsEnabled = isShown;
                float swing = 0.5f + 0.5f * groove.Swing(beats, offset);
                bodies.SetBlendShapeWeight(0, 100f * swing * Scalar.Mix(0.55f, 1f, groove.Drive));
            });
        }
    }

    /// <summary>Places along a line, a little out of rank.</summary>
    public static IEnumerable<Vector3> Row(Vector3 from, Vector3 to, int count)
    {
        var random = new RandomSource(count + (int)(from.X * 13f + from.Z * 7f));
        for (int i = 0; i < count; i++)
            yield return Vector3.Lerp(from, to, (i + 0.5f) / count) + random.InUnitSphere().Flat() * 0.28f;
    }

    private static Mesh Pose(IEnumerable<Dancer> troupe, float lift)
    {
        var mesh = new MeshBuilder();
        foreach (Dancer dancer in troupe)
            dancer.Draw(mesh, lift);
        return mesh.Build();
    }
}
