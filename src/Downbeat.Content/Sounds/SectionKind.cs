namespace Downbeat.Content;

/// <summary>The job that a stretch of bars does in a track.</summary>
public enum SectionKind
{
    Intro,
    Verse,
    Build,
    Chorus,
    Bridge,
    Break,
    Finale,
}
