namespace Downbeat.Content;

/// <summary>A stretch of a track. Bars are counted from 0.</summary>
public sealed record TrackSection(SectionKind Kind, int StartBar, int Bars)
{
    public int EndBar => StartBar + Bars;

    public SectionEnergy Energy => Kind switch
    {
        SectionKind.Intro or SectionKind.Break => SectionEnergy.Calm,
        SectionKind.Chorus or SectionKind.Finale => SectionEnergy.Loud,
        _ => SectionEnergy.Normal,
    };
}
