namespace Downbeat.Content;

/// <summary>
/// An environment scene: a rectangle of floor about the origin, at height 0, and its dressing. The frame supplies all that a
/// fight needs there: ground, closing walls, walkable area, fall guard, spawn sets, music service and scene handler.
/// </summary>
/// <param name="Dress">Adds what is seen, and a collider for every solid prop. Spawn points keep clear of those.</param>
public sealed record Arena(string Name, Action<ArenaStage> Dress)
{
    private const float WallHeight = 12f;
    private const float Thickness = 2f;
    private const float FallGuardDepth = 6f;
    private const float FallGuardSpan = 400f;

    /// <summary>The room between the walls along x and z, in metres.</summary>
    public Vector2 Size { get; init; } = new(16f, 16f);

    /// <summary>Where the player begins, facing +z. Each has its own spawn set; the levels take them in turn.</summary>
    public Vector3[] Starts { get; init; } = [new(0f, 0f, -3f), new(2.5f, 0f, -2.5f), new(-2.5f, 0f, -2.5f)];

    /// <summary>False when the dressing brings its own ground and walls.</summary>
    public bool IsBoxedIn { get; init; } = true;

    public Postcard Postcard { get; init; } = new(new Vector3(-4f, 2.6f, -7f), new Vector3(0f, 2f, 4f));

    public SceneDefinition Scene => new(Name, Build);

    private void Build()
    {
        var frame = new SceneObject("Frame");
        var stage = new ArenaStage(new SceneObject("Environment"), SoundServices.AddMusic(), Size);
        Dress(stage);
        if (IsBoxedIn)
            BoxIn(frame);

        AddFallGuard(frame);
        WalkableArea area = frame.AddChild("WalkableArea", Starts[0]).Add(new WalkableArea
        {
            Reach = MathF.Max(Size.X, Size.Y),
            Scenery = Layers.Scenery,
        });
        Transform[] starts = [.. Starts.Select(start => frame.AddChild("Start", start).Transform)];
        SceneHandler handler = frame.Add(new SceneHandler
        {
            BeatDetectionAnalyzer = stage.Music,
            Environment = stage.Root,
            PlayerPos = starts,
        });
        frame.Add(new SpawnSetSurvey { Handler = handler, Area = area, Size = Size });
    }

    private void BoxIn(SceneObject frame)
    {
        Vector3 outer = new(Size.X + 2f * Thickness, WallHeight, Size.Y + 2f * Thickness);
        frame.AddChild("Ground", Vectors.Down * Thickness / 2f).Add(new BoxCollider { Size = outer with { Y = Thickness } });

        // On the ledge layer the walls stop the fighters and let the camera through.
        SceneObject walls = frame.AddChild("Walls", Vectors.Up * WallHeight / 2f);
        walls.Layer = Layers.Ledge;
        foreach (float side in (float[])[-0.5f, 0.5f])
        {
            walls.AddChild("Side", Vectors.Right * side * (Size.X + Thickness))
                .Add(new BoxCollider { Size = outer with { X = Thickness } });
            walls.AddChild("End", Vectors.Forward * side * (Size.Y + Thickness))
                .Add(new BoxCollider { Size = outer with { Z = Thickness } });
        }
    }

    private static void AddFallGuard(SceneObject frame)
    {
        SceneObject guard = frame.AddChild("FallGuard", Vectors.Down * 1.5f * FallGuardDepth);
        guard.Layer = Layers.Zone;
        guard.Add(new BoxCollider { Size = new Vector3(FallGuardSpan, FallGuardDepth, FallGuardSpan), IsTrigger = true });
        guard.Add<PlayerRePos>();
    }
}
