namespace Downbeat.Content;

/// <summary>
/// A smooth surface through cross-sections. A place on it is a station, which counts sections and may lie between two,
/// and an angle in degrees: 0 at the front, 90 on the outer side, 180 at the back.
/// </summary>
internal sealed class Loft(Skinning skinning, params Section[] sections)
{
    public Vector3 Origin { get; init; }

    public Vector3 Axis { get; init; } = Vectors.Up;

    public Vector3 Front { get; init; } = Vectors.Forward;

    public int Sides { get; init; } = 12;

    /// <summary>2 gives ellipses; more gives rounded boxes.</summary>
    public float Squareness { get; init; } = 2f;

    /// <summary>Modelled on the right, and built on both sides.</summary>
    public bool IsPaired { get; init; }

    /// <summary>Meets other lofts at the pelvis, where they are all shaded as one surface.</summary>
    public bool JoinsPelvis { get; init; }

    public Skinning Skinning => skinning;

    public int LastStation => sections.Length - 1;

    private Vector3 Outward => Vector3.Cross(Axis, Front) * Handedness;

    private float Handedness => Vector3.Cross(Axis, Front).X < 0f ? -1f : 1f;

    /// <summary>The first station that lies a distance along the axis.</summary>
    public float StationAt(float at)
    {
        for (int i = 0; i < LastStation; i++)
        {
            if (at <= sections[i + 1].At)
                return i + Scalar.FractionBetween(sections[i].At, sections[i + 1].At, at);
        }

        return LastStation;
    }

    public Vector3 PointAt(float station, float angle)
    {
        int before = Math.Min((int)station, LastStation - 1);
        Section section = Section.Between(sections[before], sections[before + 1], station - before);
        (float across, float ahead) = float.SinCosPi(angle / 180f);
        float swell = MathF.Pow(
            MathF.Pow(MathF.Abs(across), Squareness) + MathF.Pow(MathF.Abs(ahead), Squareness), -1f / Squareness);
        return Origin + Axis * section.At + Outward * (across * swell * section.Width)
            + Front * (ahead * swell * (ahead > 0f ? section.Front : section.Back) + section.Shift);
    }

    public Vector3 NormalAt(float station, float angle)
    {
        int before = Math.Min((int)station, LastStation - 1);
        return Vector3.Lerp(SectionNormal(before, angle), SectionNormal(before + 1, angle), station - before).Unit();
    }

    private Vector3 SectionNormal(int station, float angle)
    {
        Vector3 here = PointAt(station, angle);
        Vector3 around = PointAt(station, angle + 10f) - PointAt(station, angle - 10f);
        if (around.IsZero())
            return station == 0 ? -Axis : Axis;

        Vector3 along = (here - PointAt(Math.Max(station - 1, 0), angle)).Unit()
            + (PointAt(Math.Min(station + 1, LastStation), angle) - here).Unit();
        return Vector3.Cross(around.Unit(), along).Unit() * Handedness;
    }
}
