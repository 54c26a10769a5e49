/*
 * Draws a wavy musical stave round the horizon with small notes on it, and a nearer circle of
 * larger notes. The stave and its far notes form one mesh that turns slowly as a whole. The near
 * notes are separate objects, because each bounces by itself and the caller needs them as an
 * array.
 */
namespace Downbeat.Content;

public static partial class MusicFloor
{
    private const float StaveRadius = 24f;
    private const int StavePoints = 60;
    private const int FarNotes = 30;
    private const int NearNotes = 14;

    private static readonly Color[] NoteColors = [Brass, Teal, Theme.Pink];

    /// <summary>Five lines that wave round the horizon, and the notes that have floated off them. Returns the latter.</summary>
    private static SceneObject[] AddStave(SceneObject hall, Groove groove)
    {
        // A fixed seed puts the far notes on the same lines at each build.
        var random = new RandomSource(FarNotes);
        MeshBuilder stave = new MeshBuilder().Paint(Brass * 0.8f, glow: 1.2f);
        for (int line = 0; line < 5; line++)
            stave.Tube(
                [.. Enumerable.Range(0, StavePoints + 1).Select(i => OnStave(360f * i / StavePoints, line))], 0.04f, sides: 3);
        for (int i = 0; i < FarNotes; i++)
        {
            float heading = 360f * i / FarNotes;
            // Half steps place a note on a line or in the space between two. The factor 0.99 draws
            // it slightly inwards, in front of the lines.
            stave.Paint(NoteColors[i % NoteColors.Length], glow: 2f)
                .At(OnStave(heading, random.Integer(0, 7) / 2f) * 0.99f, heading,
                    at => at.Scaled(new Vector3(1.9f), note => note.Quaver()));
        }

        groove.Spin(hall.Show("Stave", stave, Finishes.Neon), Vectors.Up, beatsPerTurn: 256f);
        // Spreading into an array runs the selector once per note, here and now. A lazy sequence
        // would add the notes to the scene again each time it was read.
        return [.. Enumerable.Range(0, NearNotes).Select(i =>
        {
            float heading = 360f * (i + 0.5f) / NearNotes;
            Vector3 place = Rotations.Yaw(heading).Turn(new Vector3(0f, 1.3f + i % 3 * 0.55f, 12.8f));
            MeshBuilder shape = new MeshBuilder().Paint(NoteColors[i % NoteColors.Length], glow: 2.2f);
            SceneObject note = hall.Show("Note", i % 2 == 0 ? shape.Quaver() : shape.BeamedPair(), Finishes.Neon, place, heading);
            // Neighbours differ by 1 in a cycle of 2, so odd and even notes rise in turn.
            groove.Bounce(note, 0.35f, every: 2f, offset: i);
            return note;
        })];
    }

    private static Vector3 OnStave(float heading, float line) =>
        Rotations.Yaw(heading).Turn(new Vector3(0f, 3.4f + 0.6f * line + 1.3f * float.SinPi(heading / 45f), StaveRadius));
}
