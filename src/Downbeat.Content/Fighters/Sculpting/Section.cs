namespace Downbeat.Content;

/// <summary>
/// A cross-section of a loft: how far along it lies, its reach to either side, to the front and to the back, and how
/// far its middle is shifted to the front.
/// </summary>
internal readonly record struct Section(float At, float Width, float Front, float Back, float Shift = 0f)
{
    public Section(float at, float radius) : this(at, radius, radius, radius) { }

    public static Section Between(Section from, Section to, float fraction) => new(
        Scalar.Mix(from.At, to.At, fraction),
        Scalar.Mix(from.Width, to.Width, fraction),
        Scalar.Mix(from.Front, to.Front, fraction),
        Scalar.Mix(from.Back, to.Back, fraction),
        Scalar.Mix(from.Shift, to.Shift, fraction));

    public static Section operator *(Section section, float girth) =>
        section with { Width = section.Width * girth, Front = section.Front * girth, Back = section.Back * girth };
}
