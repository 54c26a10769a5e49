/*
 * Holds the texts that banners and full-screen ads share. LocalAds deals them out in list order
 * with one running counter and starts over after the ninth, so a banner's change of tip also moves
 * on what the next full-screen ad shows.
 */
namespace Downbeat.Content;

/// <summary>What a placeholder ad says.</summary>
internal sealed record Tip(Figure Icon, Color Color, string Title, string Advice)
{
    /// <summary>
    /// Must not be empty, as the counter is taken modulo its length. Keep new texts short: a title
    /// fills one row of the 460-wide banner strip as well as the large card.
    /// </summary>
    public static IReadOnlyList<Tip> All { get; } =
    [
        new(Icons.Fist, Theme.Cyan, "Keep pressing", "Every blow finds the beat by itself."),

        // The training teaches only the dodge and the attack, and players who never found the block were overrun.
        new(Icons.Shield, Theme.Blue, "Guard up", "Hold block, and most blows glance off."),
        new(Icons.Dodge, Theme.Green, "Watch for the flash", "A red flash means a blow is coming. Dodge it."),
        new(Icons.Headphones, Theme.Purple, "Bring your own music", "Add your songs in the Music panel."),
        new(Icons.Burst, Theme.Gold, "Break their guard", "Heavy and special blows cannot be blocked."),
        new(Icons.Star, Theme.Pink, "Guard your streak", "Each hit raises the multiplier, until you take one."),
        new(Icons.Counter, Theme.Purple, "Turn it around", "Arm your counter, and the next attacker goes down."),
        new(Icons.Heart, Theme.Red, "Patch yourself up", "Fallen enemies often leave health behind."),
        new(Icons.Bolt, Theme.Pink, "Surrounded?", "Your special knocks down everyone near you."),
    ];
}
