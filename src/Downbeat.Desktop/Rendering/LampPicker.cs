namespace Downbeat.Desktop;

/// <summary>Chooses the few lamps that light a mesh: those that reach it and matter most to the middle of the picture.</summary>
internal sealed class LampPicker
{
    private const int LampsPerMesh = 8;
    private const int FewLamps = 4;

    /// <summary>More would not fit through the values that OpenGL 3.3 promises between a shader's stages.</summary>
    private const int LampsPerPixel = 4;
    private const float FadeMargin = 0.03f;
    private const float FocusDistance = 6f;
    private const float Brightness = 3f;

    private readonly Vector4[] _places = new Vector4[LampsPerMesh];
    private readonly Vector4[] _colors = new Vector4[LampsPerMesh];
    private readonly List<Lamp> _reaching = [];
    private readonly Comparison<Lamp> _weightiestFirst;
    private Vector3 _focus;

    public LampPicker() => _weightiestFirst = (a, b) => Weight(b).CompareTo(Weight(a));

    public void Rank(DrawList list)
    {
        _focus = list.Eye + list.Forward * FocusDistance;
        list.Lamps.Sort(_weightiestFirst);
    }

    /// <param name="hasFewLamps">The shader has room for only a few lamps, even at its corners.</param>
    public void Light(ShaderProgram program, DrawList list, Bounds bounds, bool lightsEachPixel, bool hasFewLamps)
    {
        int room = hasFewLamps ? FewLamps : LampsPerMesh;
        int most = lightsEachPixel ? Math.Min(LampsPerPixel, room) : room;
        _reaching.Clear();
        foreach (Lamp lamp in list.Lamps)
        {
            if (bounds.DistanceTo(lamp.Position) < lamp.Range)
                _reaching.Add(lamp);
        }

        // A lamp dims as it nears the first one left out, so that none is seen to switch off.
        float cut = _reaching.Count > most ? Weight(_reaching[most]) : 0f;
        Array.Clear(_colors);
        for (int i = 0; i < Math.Min(_reaching.Count, most); i++)
        {
            (Vector3 position, float range, Color color, float intensity) = _reaching[i];
            float kept = Scalar.Clamp01((Weight(_reaching[i]) - cut) / FadeMargin);
            _places[i] = new Vector4(position - list.Eye, 1f / (range * range));
            _colors[i] = new Vector4(color.Rgb * color.Rgb * intensity * kept * Brightness, 0f);
        }

        program.Set("uLampPlaces", _places.AsSpan(0, room));
        program.Set("uLampColors", _colors.AsSpan(0, room));
    }

    /// <summary>Leaves the intensity out, or lamps that pulse would take turns at the cut.</summary>
    private float Weight(Lamp lamp) => lamp.Range / (lamp.Range + Vector3.Distance(lamp.Position, _focus));
}
