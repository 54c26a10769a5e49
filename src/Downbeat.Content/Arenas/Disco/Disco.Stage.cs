/*
 * Sets up the stage: boards, the DJ's decks, sunburst, confetti, speakers, level meters and
 * searchlights. Positions are relative to the middle of the stage wall, and whatever comes in
 * pairs is placed by a side of -1 or 1 that also flips its angle. The groove passed in is handed
 * on to whatever moves or reacts to the music.
 */
namespace Downbeat.Content;

// Each side of the room is laid out from the middle of its wall, with -z pointing into the room.
public static partial class Disco
{
    private const float StageTop = 0.35f;
    private const float StageDepth = 4.2f;

    private static void AddStage(SceneObject stage, Groove groove)
    {
        var set = new MeshBuilder();
        // The box fills the height from the pit at -0.6 to the top at 0.35, so no gap shows
        // beneath the boards.
        set.Paint(Ink, Plum).Box(new(0f, (StageTop + Pit) / 2f, -StageDepth / 2f), new(21f, StageTop - Pit, StageDepth));
        set.Paint(Theme.Pink, glow: 2f).NeonLine(0.04f, new(-10.5f, StageTop, -StageDepth), new(10.5f, StageTop, -StageDepth));
        stage.Show("Boards", set);

        DiscoDj.Add(stage.Spot("Decks", new Vector3(0f, StageTop, -3.1f)), groove);
        ClubProps.Sunburst(stage, groove, new Vector3(0f, 2.9f, -0.25f), radius: 4.6f, Color.Hex(0xE030C8), Color.Hex(0x4838F0));
        ClubProps.ConfettiOnDrops(stage, groove, new Vector3(0f, 1f, -StageDepth - 1f), apart: 6f);
        // Blocks the stage from the wall to z = -3.8, leaving the front 0.4 of the boards outside
        // the solid.
        stage.Solid(new Vector3(0f, 3f, -1.9f), new Vector3(21f, 6f, 3.8f));
        foreach (float side in Sides)
        {
            groove.Pump(Props.SpeakerStack(stage, new(side * 4.1f, StageTop, -3.1f), side * 10f, Theme.Cyan, 1.15f));
            groove.Pump(Props.SpeakerStack(stage, new(side * 5.75f, StageTop, -3.4f), side * 20f, Theme.Pink, 0.85f));
            stage.Spot("Meter", new Vector3(side * 9.3f, StageTop, -0.9f), side * 12f)
                .Add(new LevelMeter(groove, bars: 10, rows: 12));
            AddSearchlights(stage, groove, side);
        }

        // Six units from the wall is z = 7 in the room, right above the dance floor's edge.
        stage.AddChild("Lamp", new Vector3(0f, 3f, -6f))
            .Add(new Light { Color = Theme.Pink, Range = 9f, Intensity = 0.9f, Pulse = 0.4f });
    }

    private static void AddSearchlights(SceneObject stage, Groove groove, float side)
    {
        foreach ((float x, Color color) in ((float, Color)[])[(2.9f, Theme.Gold), (7.2f, Theme.Cyan), (9.8f, Theme.Purple)])
        {
            SceneObject light = ClubProps.Spotlight(stage, new(side * x, StageTop + 0.2f, -3.9f), new(0f, 7f, -0.8f), color);
            // Multiplying by side makes the two halves sweep as mirror images. The offset grows
            // with x, from about 1 beat for the gold lamp to 3.3 for the purple, so the beams fan
            // out one after another.
            groove.Sweep(light, Vectors.Forward, side * 24f, beats: 8f, offset: x / 3f);
        }
    }
}
