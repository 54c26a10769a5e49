namespace Downbeat.Desktop;

/// <summary>Chooses the few lamps that light a mesh: those that reach it and matter most to the middle of the picture.</summary>
internal sealed class LampPicker
{
    private const float FocusDistance = 6f;
    private const float Brightness = 3f;

    private readonly Vector4[] _places = new Vector4[Quality.MostLamps];
    private readonly Vector4[] _colors = new Vector4[Quality.MostLamps];
    private readonly Comparison<Lamp> _weightiestFirst;
    private Vector3 _focus;

    public LampPicker() => _weightiestFirst = (a, b) => Weight(b).CompareTo(Weight(a));

    public void Rank(DrawList list)
    {
        _focus = list.Eye + list.Forward * FocusDistance;
        list.Lamps.Sort(_weightiestFirst);
    }

    public void Light(ShaderProgram program, in View view, Bounds bounds)
    {
        int count = 0;
        foreach (Lamp lamp in view.List.Lamps)
        {
            if (count < view.Quality.Lamps && bounds.DistanceTo(lamp.Position) < lamp.Range)
            {
                _places[count] = new Vector4(lamp.Position - view.List.Eye, 1f / (lamp.Range * lamp.Range));
                _colors[count++] = new Vector4(lamp.Color.Rgb * lamp.Color.Rgb * lamp.Intensity * Brightness, 0f);
            }
        }

        _colors.AsSpan(count).Clear();
        program.Set("uLampPlaces", _places);
        program.Set("uLampColors", _colors);
    }

    /// <summary>Leaves the intensity out, or lamps that pulse would take turns at the cut.</summary>
    private float Weight(Lamp lamp) => lamp.Range / (lamp.Range + Vector3.Distance(lamp.Position, _focus));
}
