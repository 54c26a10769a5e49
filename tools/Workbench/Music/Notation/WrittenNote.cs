namespace Downbeat.Workbench;

/// <summary>A note of a phrase, timed in sixteenths. Its pitches may depend on its chord and on the next.</summary>
internal sealed record WrittenNote(int Step, int Length, float Velocity, Func<Chord, Chord, int[]> Pitches, bool Slides = false);
