namespace Downbeat.Content;

/// <summary>Capitals and digits bent from tubes.</summary>
public static class NeonLettering
{
    private const float GridHeight = 8f;
    private const float Gap = 2f;
    private const float SpaceWidth = 2f;
    private const float WidthOfCell = 0.85f;
    private const int TubeSides = 4;

    /// <summary>Strokes apart by spaces; each is a run of points, a digit for x and a digit for y.</summary>
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "000628486660 0363", ['B'] = "00084857554404 4463614000", ['C'] = "6748280602204061",
        ['D'] = "00084866624000", ['E'] = "58080050 0444", ['F'] = "580800 0444",
        ['G'] = "674828060220406264 6434", ['H'] = "0008 6068 0464", ['I'] = "0008",
        ['J'] = "585230100102", ['K'] = "0008 6803 2560", ['L'] = "080050",
        ['M'] = "0008438880", ['N'] = "00086068", ['O'] = "200206284866624020",
        ['P'] = "00084867644303", ['Q'] = "200206284866624020 4270", ['R'] = "00084867654404 3460",
        ['S'] = "675818070514546361501001", ['T'] = "0868 3830", ['U'] = "080220406268",
        ['V'] = "083068", ['W'] = "0820456088", ['X'] = "0068 0860",
        ['Y'] = "083468 3430", ['Z'] = "08680060", ['0'] = "100107184857514010",
        ['1'] = "062820", ['2'] = "07184857550050", ['3'] = "07184857554424 445351401001",
        ['4'] = "40480262", ['5'] = "580805455451401001", ['6'] = "4828060110405154450504",
        ['7'] = "085820", ['8'] = "14050718485755441403011040515344", ['9'] = "10305257481807041353",
        ['-'] = "0444", ['!'] = "0803 0100", ['.'] = "0100", ['\''] = "1806", [':'] = "0201 0605",
        ['/'] = "0048", ['+'] = "0464 3137", ['>'] = "0484 578451", ['<'] = "0484 370431",
    };

    /// <summary>Writes a line about a centre, in the current paint, to be read by someone who looks along +z.</summary>
    /// <param name="weight">The tubes' radius as a share of the height.</param>
    /// <param name="slant">How far the top of a letter leans to the right, as a share of the height.</param>
    public static MeshBuilder Neon(
        this MeshBuilder mesh, string text, Vector3 centre, float height, float weight = 0.05f, float slant = 0f)
    {
        float cell = height / GridHeight;
        float pen = -WidthOf(text, height) / 2f;
        foreach (char letter in text)
        {
            foreach (Vector2[] stroke in StrokesOf(letter))
            {
                Vector3[] points = Array.ConvertAll(stroke, point => Place(point.X * WidthOfCell, point.Y - GridHeight / 2f));
                mesh.NeonLine(weight * height, points);
            }

            pen += AdvanceOf(letter) * cell;
        }

        return mesh;

        Vector3 Place(float x, float y) => centre + new Vector3(pen + (x + y * slant) * cell, y * cell, 0f);
    }

    /// <summary>A tube of straight pieces, which keeps its thickness round sharp corners.</summary>
    public static MeshBuilder NeonLine(this MeshBuilder mesh, float radius, params Vector3[] points)
    {
        foreach ((Vector3 from, Vector3 to) in points.Zip(points.Skip(1)))
        {
            Vector3 overlap = (to - from).Unit() * radius / 2f;
            mesh.Tube([from - overlap, to + overlap], radius, TubeSides);
        }

        return mesh;
    }

    public static float WidthOf(string text, float height) => (text.Sum(AdvanceOf) - Gap) * height / GridHeight;

    private static float AdvanceOf(char letter) =>
        Gap + StrokesOf(letter).SelectMany(stroke => stroke).Select(at => at.X * WidthOfCell).DefaultIfEmpty(SpaceWidth).Max();

    private static IEnumerable<Vector2[]> StrokesOf(char letter) =>
        from stroke in letter == ' ' ? [] : Glyphs[char.ToUpperInvariant(letter)].Split(' ')
        select stroke.Chunk(2).Select(pair => new Vector2(pair[0] - '0', pair[1] - '0')).ToArray();
}
