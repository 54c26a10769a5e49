namespace Downbeat.Content;

/// <summary>A body that an outfit is built on, piece by piece, into one skinned mesh.</summary>
/// <param name="detail">1 for every section and side of the lofts; 0.5 for half as many, for a fighter seen from afar.</param>
internal sealed partial class Mannequin(Physique physique, float detail = 1f)
{
    /// <summary>Enough for a print to clear the flat faces of the surface under it.</summary>
    private const float PrintLift = 0.005f;
    private const float PadBevel = 0.6f;

    private readonly MeshBuilder _builder = new();

    public Mesh Build() => _builder.Build();

    /// <summary>Builds a whole loft in a first dye, which changes at each given distance along it.</summary>
    public Mannequin Cover(Loft loft, Dye dye, params (float From, Dye Dye)[] changes)
    {
        float start = 0f;
        foreach ((float from, Dye next) in changes)
        {
            float end = loft.StationAt(from);
            Lay(loft, dye, 0f, loft.IsPaired, [new(start, 0f, 360f), new(end, 0f, 360f)]);
            (start, dye) = (end, next);
        }

        return Lay(loft, dye, 0f, loft.IsPaired, [new(start, 0f, 360f), new(loft.LastStation, 0f, 360f)]);
    }

    /// <summary>A flat shape on a loft, such as a stripe or an emblem; a higher layer lies over a lower one.</summary>
    public Mannequin Print(Loft loft, Dye dye, Row[] rows, int layer = 1) =>
        Pad(loft, dye, PrintLift * layer, rows, hasEdge: false);

    /// <summary>A raised shape on a loft. One that lies wholly on the right is repeated on the left.</summary>
    public Mannequin Pad(Loft loft, Dye dye, float height, Row[] rows, bool hasEdge = true)
    {
        bool isPaired = loft.IsPaired || rows.All(row => row.From >= 0f && row.To <= 180f);
        return Lay(loft, dye, height, isPaired, [.. rows.Select(row => row with { At = loft.StationAt(row.At) })], hasEdge);
    }

    /// <summary>Plain shapes that move with one bone.</summary>
    public Mannequin Fix(HumanBodyBone bone, Dye dye, Action<MeshBuilder> shapes)
    {
        shapes(_builder.Bone((int)bone).Paint(dye.Color, dye.Glow));
        return this;
    }

    /// <summary>Plain shapes on the right, and their mirror image on the left.</summary>
    public Mannequin FixPair(HumanBodyBone bone, Dye dye, Action<MeshBuilder> shapes) =>
        Fix(bone, dye, shapes).Fix(Skeleton.Opposite(bone), dye, mesh => mesh.Scaled(new Vector3(-1f, 1f, 1f), shapes));

    /// <summary>The given rows, whose distances are stations, and one more at every section between them.</summary>
    private IEnumerable<Row> AtEverySection(Row[] rows)
    {
        float step = MathF.Round(1f / detail);
        foreach ((Row from, Row to) in rows.Zip(rows.Skip(1)))
        {
            yield return from;
            for (float station = MathF.Floor(from.At + 1.01f); station < to.At - 0.01f; station += step)
            {
                float fraction = Scalar.FractionBetween(from.At, to.At, station);
                yield return new Row(station, Scalar.Mix(from.From, to.From, fraction), Scalar.Mix(from.To, to.To, fraction));
            }
        }

        yield return rows[^1];
    }

    private Mannequin Lay(Loft loft, Dye dye, float lift, bool isPaired, Row[] outline, bool hasEdge = false)
    {
        Row[] rows = [.. AtEverySection(outline)];
        int columns = Math.Max(1, (int)MathF.Ceiling(rows.Max(row => row.To - row.From) / 360f * loft.Sides * detail - 0.01f));
        int edge = hasEdge ? 1 : 0;
        var patch = new Patch(loft, dye, columns + 2 * edge);
        for (int line = -edge; line < rows.Length + edge; line++)
        {
            for (int column = -edge; column <= columns + edge; column++)
            {
                Row row = rows[Math.Clamp(line, 0, rows.Length - 1)];
                float angle = Scalar.Mix(row.From, row.To, (float)column / columns);
                (Vector3 point, Vector3 normal) = (loft.PointAt(row.At, angle), loft.NormalAt(row.At, angle));
                if (line >= 0 && line < rows.Length && column >= 0 && column <= columns)
                {
                    patch.Add(point + normal * lift, normal);
                    continue;
                }

                // The edge of a pad slopes away from its middle, down to the surface.
                Row middle = rows[rows.Length / 2];
                Vector3 centre = loft.PointAt((rows[0].At + rows[^1].At) / 2f, (middle.From + middle.To) / 2f);
                Vector3 away = (point - centre).OnPlane(normal).Unit();
                patch.Add(point + away * (lift * PadBevel) - normal * PrintLift, (normal * 0.3f + away).Unit());
            }
        }

        _builder.Paint(Color.White).Add(patch.ToMesh(isMirrored: false));
        if (isPaired)
            _builder.Scaled(new Vector3(-1f, 1f, 1f), mesh => mesh.Add(patch.ToMesh(isMirrored: true)));
        return this;
    }
}
