namespace Downbeat.Content;

/// <summary>How hard a section of a track drives.</summary>
public enum SectionEnergy
{
    Calm,
    Normal,
    Loud,
}
