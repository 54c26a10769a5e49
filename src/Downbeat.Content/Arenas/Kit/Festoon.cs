/*
 * Builds lamp strings in two steps. Hang appends cable and bulb shapes to the shared mesh builders
 * and may be called repeatedly. Add then turns those builders into scene objects, so the strings
 * must be hung first. Bulbs are sorted into one builder per circuit colour, which lets Groove
 * light each circuit as a whole.
 */
namespace Downbeat.Content;

/// <summary>Strings of lamps. Neighbouring bulbs are on different circuits, which take the beats in turn.</summary>
public sealed class Festoon(params Color[] circuits)
{
    private const float Spacing = 0.7f;
    private const float BulbRadius = 0.065f;
    private const float SagPerMetre = 0.05f;

    private readonly MeshBuilder _cables = new MeshBuilder().Paint(Color.Hex(0x1A1228));
    private readonly MeshBuilder[] _bulbs = Array.ConvertAll(circuits, color => new MeshBuilder().Paint(color, glow: 4f));

    /// <summary>Hangs a string from each hook to the next.</summary>
    public Festoon Hang(params Vector3[] hooks)
    {
        foreach ((Vector3 start, Vector3 end) in hooks.Zip(hooks.Skip(1)))
        {
            float span = Vector3.Distance(start, end);
            // Rounding up keeps bulbs at most 0.7 m apart: a 5 m span gives 8 gaps of 0.625 m,
            // with its middle 0.25 m below the hooks.
            int gaps = (int)MathF.Ceiling(span / Spacing);
            Vector3[] path =
            [
                .. from i in Enumerable.Range(0, gaps + 1)
                   let along = (float)i / gaps
                   select Vector3.Lerp(start, end, along) + Vectors.Down * span * SagPerMetre * 4f * along * (1f - along),
            ];
            _cables.Tube(path, 0.012f, sides: 3);
            // Both ends are skipped, so hooks stay bare.
            for (int i = 1; i < gaps; i++)
                _bulbs[i % _bulbs.Length].Sphere(path[i] + Vectors.Down * BulbRadius, BulbRadius, sides: 6);
        }

        return this;
    }

    public void Add(SceneObject parent, Groove groove)
    {
        parent.Show("Cables", _cables, Finishes.Steady);
        for (int circuit = 0; circuit < _bulbs.Length; circuit++)
        {
            // Flash changes the material's own colour, so each circuit needs its own.
            Material lit = Finishes.Steady;
            parent.Show("Bulbs", _bulbs[circuit], lit);
            groove.Flash(lit, every: _bulbs.Length, offset: circuit, dimmest: 0.55f);
        }
    }
}
