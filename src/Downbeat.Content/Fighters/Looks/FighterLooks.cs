namespace Downbeat.Content;

/// <summary>The cast. The player is white and cyan, and everybody who fights him is warm.</summary>
public static partial class FighterLooks
{
    private const int Ink = 0x1E1830;
    private const int Chalk = 0xF4F1EC;

    public static IReadOnlyList<FighterLook> Enemies => [Brawler, Kicker, Blocker, Batter];

    public static IReadOnlyList<FighterLook> Bosses => [Subwoofer, Mirrorball, Maestro];

    public static IReadOnlyList<FighterLook> All => [Player, .. Enemies, .. Bosses];
}
