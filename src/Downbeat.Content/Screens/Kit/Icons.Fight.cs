/*
 * Draws the icons of moves, fights and rewards as static figures, each a chain of discs, lines,
 * arcs, blocks and polygons, with Cut taking shapes away. They share the grid and the Spikes
 * helper of the menu icons in the same partial class. The figures hold shape alone: Kit.AddIcon
 * gives them a colour, and AppIcon samples the distance to Fist for the window's emblem.
 */
namespace Downbeat.Content;

public static partial class Icons
{
    public static readonly Figure Bolt = new Figure()
        .Polygon(0.8f, [14.5f, 1.8f, 5, 13.4f, 11, 13.4f, 9.5f, 22.2f, 19, 10.4f, 13, 10.4f]);
    /// <summary>
    /// Sixteen corners, 22.5 degrees apart, swing between radius 11.2 and 5.8, so the top point
    /// lies at y = 12 - 11.2 = 0.8.
    /// </summary>
    public static readonly Figure Burst = new Figure().Polygon(0.4f, Spikes(8, 11.2f, 5.8f, centreY: 12));

    /// <summary>
    /// The discs sit 4.6 to either side of x = 12, and the polygon's side corners lie inside them,
    /// so the lobes run into the point without a gap.
    /// </summary>
    public static readonly Figure Heart = new Figure()
        .Disc(7.4f, 8.8f, 5.7f).Disc(16.6f, 8.8f, 5.7f).Polygon(1, [4.05f, 12.1f, 12, 8, 19.95f, 12.1f, 12, 20.4f]);

    /// <summary>A boxing glove in mid-punch.</summary>
    public static readonly Figure Fist = new Figure()
        .Disc(16.2f, 12.6f, 7).Polygon(1.4f, [9.6f, 10.2f, 15, 7.4f, 16, 18.2f, 9.6f, 16.2f]).Line(5, [11.2f, 9, 15, 5.6f])
        .Cut(new Figure().Line(1.1f, [13, 10.9f, 16.4f, 8.9f, 18.4f, 6.2f, 18.4f, 4.4f]))
        .Block(3.9f, 8.4f, 3.4f, 9.4f, 1.1f)
        .Line(1.2f, [0.9f, 10.2f, 2.2f, 10.2f]).Line(1.2f, [0.7f, 13.1f, 2.2f, 13.1f]).Line(1.2f, [0.9f, 16, 2.2f, 16]);

    /// <summary>
    /// The torso ends at (10.6, 12.8), where the kicking leg starts and the standing leg nearly
    /// does; move the three together to keep the hip joined.
    /// </summary>
    public static readonly Figure Kick = new Figure()
        .Disc(4.6f, 4.6f, 2.6f).Line(4, [7, 9, 10.6f, 12.8f]).Line(3.1f, [10.6f, 12.8f, 16, 9.4f, 22, 5.6f])
        .Line(3.1f, [10.6f, 13, 10.4f, 17.6f, 9, 22]).Line(2.2f, [6.6f, 9, 3, 12, 4.6f, 15])
        .Line(2.2f, [7.4f, 8.6f, 11, 7, 11.6f, 4.2f]);

    /// <summary>
    /// The outline mirrors itself about x = 12, but the cut starts at 12.2, so just the right half
    /// is hollow and the left stays solid.
    /// </summary>
    public static readonly Figure Shield = new Figure()
        .Polygon(1.2f, [12, 2.6f, 19.6f, 5.4f, 19.6f, 11.5f, 18.6f, 15.2f, 16, 18.7f, 12, 21.4f,
            8, 18.7f, 5.4f, 15.2f, 4.4f, 11.5f, 4.4f, 5.4f])
        .Cut(new Figure().Polygon(0.2f, [12.2f, 4.8f, 17.8f, 6.8f, 17.8f, 11.4f, 17, 14.4f, 14.8f, 17.3f, 12.2f, 19.1f]));

    /// <summary>
    /// Three chevrons with their tips at y = 12, each thinner than the one to its right: 3.3, 2.6,
    /// 1.9.
    /// </summary>
    public static readonly Figure Dodge = new Figure()
        .Line(3.3f, [15, 5, 21.5f, 12, 15, 19]).Line(2.6f, [8.6f, 6, 14, 12, 8.6f, 18])
        .Line(1.9f, [2.6f, 7.4f, 6.8f, 12, 2.6f, 16.6f]);

    /// <summary>An arrow with speed lines behind it, for the sprint.</summary>
    public static readonly Figure Sprint = new Figure()
        .Line(2.8f, [9, 12, 20, 12]).Line(2.8f, [14, 6.5f, 20, 12, 14, 17.5f])
        .Line(2f, [2.5f, 7.5f, 7, 7.5f]).Line(2f, [1.5f, 12, 5, 12]).Line(2f, [2.5f, 16.5f, 7, 16.5f]);

    /// <summary>
    /// The arc ends at 400 rather than 40 degrees, so that it sweeps 280 degrees on past the top;
    /// its end, near (17.5, 5.8), meets the back of the arrowhead.
    /// </summary>
    public static readonly Figure Roll = new Figure()
        .Arc(2.7f, 12, 12.4f, 8.6f, 120, 400).Polygon(0.7f, [20.4f, 3, 21.2f, 10.2f, 14.2f, 9]).Disc(12, 12.4f, 3);

    /// <summary>
    /// The half circle runs from the top to the bottom by way of the right, ending at y = 14 - 6.2
    /// = 7.8 and 14 + 6.2 = 20.2, which is where the two lines take over.
    /// </summary>
    public static readonly Figure Counter = new Figure()
        .Arc(3, 14, 14, 6.2f, 0, 180).Line(3, [14, 7.8f, 7, 7.8f]).Line(3, [14, 20.2f, 7, 20.2f])
        .Polygon(0.8f, [2.4f, 7.8f, 8.4f, 3, 8.4f, 12.6f]);

    /// <summary>Sights on a target, for the lock-on.</summary>
    public static readonly Figure Target = new Figure()
        .Arc(2.6f, 12, 12, 6.5f, 0, 360).Disc(12, 12, 2.2f)
        .Line(2.6f, [12, 1.5f, 12, 5]).Line(2.6f, [12, 19, 12, 22.5f]).Line(2.6f, [1.5f, 12, 5, 12]).Line(2.6f, [19, 12, 22.5f, 12]);

    /// <summary>
    /// The slits between the teeth run to y = 23, past the jaw's lower edge at 14 + 8.4 = 22.4, so
    /// they are open at the bottom.
    /// </summary>
    public static readonly Figure Skull = new Figure()
        .Disc(12, 10.4f, 9).Block(6.6f, 14, 10.8f, 8.4f, 1.8f)
        .Cut(new Figure().Disc(8.2f, 11.4f, 2.5f).Disc(15.8f, 11.4f, 2.5f).Line(1.2f, [10.2f, 19.4f, 10.2f, 23]))
        .Cut(new Figure().Line(1.2f, [13.8f, 19.4f, 13.8f, 23]).Polygon(0.3f, [12, 14.4f, 13, 16.4f, 11, 16.4f]));

    /// <summary>
    /// The handles mirror each other about x = 12: 170 to 360 degrees on the left becomes 0 to 190
    /// on the right.
    /// </summary>
    public static readonly Figure Trophy = new Figure()
        .Block(6, 2.4f, 12, 7, 1).Disc(12, 8.8f, 6).Line(2.6f, [12, 14, 12, 19]).Block(6.6f, 18.8f, 10.8f, 3.2f, 1.2f)
        .Arc(1.8f, 6, 7.6f, 3.4f, 170, 360).Arc(1.8f, 18, 7.6f, 3.4f, 0, 190);
}
