/*
 * Turns a glyph index into placed edges. A simple glyph has its points decoded from packed flags
 * and coordinate steps, and its curves flattened to short lines; a composite one reads its parts
 * recursively, each with its own matrix. The decoding methods share a read position passed by
 * reference, so they must run in the order in which the file stores the data.
 */
namespace Downbeat.Engine;

/// <summary>Reads the outlines of a TrueType file as straight edges.</summary>
internal sealed class OutlineReader(FontFile file)
{
    private const int OnCurve = 1, ShortX = 2, ShortY = 4, Repeats = 8, SameX = 16, SameY = 32;
    private const int WideOffsets = 1, OneScale = 8, MoreParts = 32, TwoScales = 64, FullMatrix = 128;
    private const int StepsPerCurve = 5;

    public IEnumerable<Edge> Read(int glyph, Matrix3x2 placement)
    {
        // Equal starts mean that the glyph has no data, as with a space. The index table has one
        // entry more than there are glyphs, which lets the last one be checked too.
        if (Start(glyph) == Start(glyph + 1))
            return [];

        var contours = file.Short(Start(glyph));
        // The contour count and four bounding box fields take 10 bytes. A negative count marks a
        // composite glyph.
        var body = Start(glyph) + 10;
        return contours < 0 ? ReadParts(body, placement) : ReadContours(body, contours, placement);
    }

    private static IEnumerable<Vector2> Flatten(Vector2[] points, byte[] flags)
    {
        for (var i = 0; i < points.Length; i++)
        {
            if ((flags[i] & OnCurve) != 0)
            {
                yield return points[i];
                continue;
            }

            // Neighbours wrap around, since a contour is closed; adding the length first keeps the
            // index from going negative.
            var from = CurveEnd(i, (i + points.Length - 1) % points.Length);
            var to = CurveEnd(i, (i + 1) % points.Length);
            // Steps begin at 1 because the curve's start is already yielded by the point before
            // it, or by the last point when the contour opens with a control point.
            for (var step = 1; step <= StepsPerCurve; step++)
            {
                var share = step / (float)StepsPerCurve;
                yield return Vector2.Lerp(Vector2.Lerp(from, points[i], share), Vector2.Lerp(points[i], to, share), share);
            }
        }

        // Two control points in a row imply a point on the curve halfway between them.
        Vector2 CurveEnd(int control, int next) =>
            (flags[next] & OnCurve) != 0 ? points[next] : (points[control] + points[next]) / 2;
    }

    /// <summary>
    /// The narrow index format stores half the byte offset, so an entry of 150 means 300 bytes into
    /// the outline table.
    /// </summary>
    private int Start(int glyph)
    {
        var index = file.Table("loca");
        var isWide = file.Word(file.Table("head") + 50) != 0;
        return file.Table("glyf") + (isWide ? file.Int(index + 4 * glyph) : 2 * file.Word(index + 2 * glyph));
    }

    private List<Edge> ReadContours(int body, int contours, Matrix3x2 placement)
    {
        var instructions = body + 2 * contours;
        var at = instructions + 2 + file.Word(instructions);
        // The last contour's end point index sits just before the instruction length, and one more
        // than it is the number of points.
        var flags = ReadFlags(ref at, file.Word(instructions - 2) + 1);
        var xs = ReadCoordinates(ref at, flags, ShortX, SameX);
        var ys = ReadCoordinates(ref at, flags, ShortY, SameY);
        var points = xs.Zip(ys, (x, y) => Vector2.Transform(new Vector2(x, y), placement)).ToArray();

        List<Edge> edges = [];
        for (int contour = 0, first = 0; contour < contours; contour++)
        {
            var end = file.Word(body + 2 * contour) + 1;
            var loop = Flatten(points[first..end], flags[first..end]).ToArray();
            // Repeating the first point closes the loop.
            edges.AddRange(Edge.Path([.. loop, loop[0]]));
            first = end;
        }

        return edges;
    }

    private byte[] ReadFlags(ref int at, int count)
    {
        var flags = new byte[count];
        for (var filled = 0; filled < count;)
        {
            var flag = file.Byte(at++);
            // A repeated flag is followed by a count of further copies: a 3 there fills four
            // points in all.
            var run = (flag & Repeats) != 0 ? 1 + file.Byte(at++) : 1;
            flags.AsSpan(filled, run).Fill(flag);
            filled += run;
        }

        return flags;
    }

    /// <summary>
    /// Coordinates are stored as steps from the previous point. A short step is one unsigned byte
    /// whose sign comes from the same flag: from 100, a byte of 30 without that flag leads to 70.
    /// For a long step, the same flag means no movement and no bytes stored.
    /// </summary>
    private float[] ReadCoordinates(ref int at, byte[] flags, int shortFlag, int sameFlag)
    {
        var values = new float[flags.Length];
        for (int i = 0, value = 0; i < flags.Length; i++)
        {
            if ((flags[i] & shortFlag) != 0)
            {
                value += file.Byte(at++) * ((flags[i] & sameFlag) != 0 ? 1 : -1);
            }
            else if ((flags[i] & sameFlag) == 0)
            {
                value += file.Short(at);
                at += 2;
            }

            values[i] = value;
        }

        return values;
    }

    private List<Edge> ReadParts(int at, Matrix3x2 placement)
    {
        List<Edge> edges = [];
        // Starting with the continuation flag set makes the first part be read; after that each
        // part tells whether another follows.
        for (var flags = MoreParts; (flags & MoreParts) != 0;)
        {
            flags = file.Word(at);
            var glyph = file.Word(at + 2);
            var isWide = (flags & WideOffsets) != 0;
            var offset = isWide
                ? new Vector2(file.Short(at + 4), file.Short(at + 6))
                : new Vector2((sbyte)file.Byte(at + 4), (sbyte)file.Byte(at + 5));
            // The position must pass the offsets first, because the scale factors come after them
            // and reading those leads on to the next part.
            at += isWide ? 8 : 6;
            // Matrices apply from left to right: the part's own scale does not stretch its offset,
            // but the outer placement does.
            edges.AddRange(Read(glyph, ReadScale(ref at, flags) * Matrix3x2.CreateTranslation(offset) * placement));
        }

        return edges;
    }

    /// <summary>
    /// Arguments are evaluated from left to right, which matches the order of the factors in the
    /// file.
    /// </summary>
    private Matrix3x2 ReadScale(ref int at, int flags) => (flags & (OneScale | TwoScales | FullMatrix)) switch
    {
        OneScale => Matrix3x2.CreateScale(ReadFactor(ref at)),
        TwoScales => Matrix3x2.CreateScale(ReadFactor(ref at), ReadFactor(ref at)),
        FullMatrix => new Matrix3x2(ReadFactor(ref at), ReadFactor(ref at), ReadFactor(ref at), ReadFactor(ref at), 0, 0),
        _ => Matrix3x2.Identity,
    };

    private float ReadFactor(ref int at)
    {
        at += 2;
        // Factors are fixed-point numbers with 14 fraction bits, so 8192 means 0.5.
        return file.Short(at - 2) / 16384f;
    }
}
