namespace Downbeat.Content;

/// <summary>One thing the player can do in a fight: its action, its on-screen button and what it is bound to elsewhere.</summary>
/// <param name="Centre">The button's centre, from the bottom right corner of the screen.</param>
public sealed record FightControl(
    string Action, string Label, Figure Icon, Color Color, string Key, string PadButton, Vector2 Centre, float Diameter)
{
    public static readonly FightControl Attack =
        new("Attack", "Attack", Icons.Fist, Theme.Cyan, Glyphs.LeftClick, "X", new(-98, -102), 132);

    public static readonly FightControl Dodge = new("Dodge", "Dodge", Icons.Dodge, Theme.Green, "Alt", "B", new(-226, -74), 92);

    public static readonly FightControl Block =
        new("Block", "Block", Icons.Shield, Theme.Blue, Glyphs.RightClick, "RT", new(-196, -186), 84);

    public static readonly FightControl Roll = new("Roll", "Roll", Icons.Roll, Theme.Muted, "Space", "A", new(-86, -228), 76);

    public static readonly FightControl Heavy =
        new("HeavyAttack", "Heavy", Icons.Burst, Theme.Gold, "R", "LB", new(-330, -66), 76);

    public static readonly FightControl Special =
        new("SpecialAttack", "Special", Icons.Bolt, Theme.Pink, "X", "LT", new(-302, -168), 76);

    public static readonly FightControl Counter =
        new("Counter", "Counter", Icons.Counter, Theme.Purple, "Q", "Y", new(-172, -292), 76);

    public static IReadOnlyList<FightControl> All { get; } = [Attack, Dodge, Block, Roll, Heavy, Special, Counter];

    public Place Place => Grown(0);

    public Place Grown(float margin)
    {
        float size = Diameter + 2 * margin;
        return Place.BottomRight(Centre.X + size / 2, Centre.Y + size / 2, size, size);
    }
}
