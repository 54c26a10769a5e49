/// <summary>The game's physics layers, and which of them meet.</summary>
public static class Layers
{
    /// <summary>Ground, walls and props.</summary>
    public const int Default = 0;

    /// <summary>Counts as ground, but is no obstacle to the scanner or the camera.</summary>
    public const int Ledge = 6;

    public const int FootTrigger = 7;
    public const int Player = 8;
    public const int Enemy = 9;
    public const int Hitbox = 10;
    public const int VisionSensor = 11;

    /// <summary>Triggers that wait for the player: pick-ups, doors, the fall guard.</summary>
    public const int Zone = 12;

    /// <summary>Fighters of a paired animation, who pass through each other.</summary>
    public const int Paired = 15;

    /// <summary>All that can be stood on or walked into.</summary>
    public static readonly LayerMask Scenery = LayerMask.Of(Default, Ledge);

    private static readonly (int Layer, LayerMask Meets)[] Collisions =
    [
        (Player, LayerMask.Of(Default, Ledge, Player, Enemy, Paired)),
        (Enemy, LayerMask.Of(Default, Ledge, Enemy, Paired)),
        (Paired, LayerMask.Of(Default, Ledge)),
        (FootTrigger, LayerMask.Of(Default, Ledge)),
        (VisionSensor, LayerMask.Of(Player)),
        (Zone, LayerMask.Of(Player, Paired)),
    ];

    public static void SetCollisions(PhysicsSpace physics)
    {
        for (int first = 0; first < PhysicsSpace.LayerCount; first++)
        {
            for (int second = first; second < PhysicsSpace.LayerCount; second++)
                physics.SetLayersCollide(first, second, Lists(first, second) || Lists(second, first));
        }
    }

    private static bool Lists(int layer, int other) => Collisions.Any(row => row.Layer == layer && row.Meets.Contains(other));
}
