namespace Downbeat.Content;

/// <summary>
/// A walled court at dusk: an open floor for fights, and round it everything that a body can walk on or fall off.
/// </summary>
public static partial class PracticeYard
{
    public const string Name = "PracticeYard";

    /// <summary>From the middle to each wall.</summary>
    public const float Reach = 20f;
    public const float DeckHeight = 1.6f;

    /// <summary>A drop from here lands hard.</summary>
    public const float TowerHeight = 10.5f;

    /// <summary>The yard with a player who can only move.</summary>
    public static void Build()
    {
        BuildGrounds();
        SceneObject player = PlayerTemplate.Player.Create();
        CameraRig.Follow(player);
        AddControls(player);
    }

    /// <summary>The place alone. The floor is clear for 8 m round the origin.</summary>
    public static void BuildGrounds()
    {
        var yard = new SceneObject("Yard");
        yard.Add(new WalkableArea { Reach = Reach, Scenery = Layers.Scenery });
        AddFloorAndWalls(yard);
        AddDecksAndBeam(yard);
        AddTower(yard);
        AddDunes(yard);
        AddDressing(yard);
    }
}
