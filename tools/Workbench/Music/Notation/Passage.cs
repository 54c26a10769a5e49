using Downbeat.Content;

namespace Downbeat.Workbench;

/// <summary>The music of every section of one kind.</summary>
internal sealed record Passage(SectionKind Kind, Harmony Harmony, params Cue[] Cues);
