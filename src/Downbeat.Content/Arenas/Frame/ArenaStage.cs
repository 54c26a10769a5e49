namespace Downbeat.Content;

/// <summary>What an arena's dressing works on.</summary>
/// <param name="Root">The parent of all scenery.</param>
/// <param name="Music">The scene's music service, for the beat listeners.</param>
/// <param name="Size">The room between the walls along x and z.</param>
public sealed record ArenaStage(SceneObject Root, BeatDetectionEnergyAnalyzer Music, Vector2 Size)
{
    /// <summary>A bare, lit floor with a glowing grid and edge.</summary>
    public void AddPlainFloor(Color accent)
    {
        MeshBuilder floor = new MeshBuilder().Paint(Color.Hex(0x2A2450)).Floor(Vector3.Zero, Size).Paint(accent, glow: 1f);
        for (float x = -Size.X / 2f; x <= Size.X / 2f; x += 2f)
            floor.Floor(new Vector3(x, 0.01f, 0f), new Vector2(0.05f, Size.Y));
        for (float z = -Size.Y / 2f; z <= Size.Y / 2f; z += 2f)
            floor.Floor(new Vector3(0f, 0.01f, z), new Vector2(Size.X, 0.05f));

        Root.Add<Sky>();
        Root.AddChild("Floor").Add(new MeshRenderer { Mesh = floor.Build() });
        Root.AddChild("Lamp", Vectors.Up * 4f).Add(new Light { Color = accent, Range = 12f });
    }
}
