/*
 * Draws the menu icons as static figures on a grid whose middle is 12 and whose y grows downwards.
 * Points are listed as x, y pairs, a block is given by left, top, width and height, and an arc by
 * its stroke, centre, radius and two angles in degrees, clockwise from the top. Each figure
 * depends on literals and Spikes alone, never on another icon, so the order in which the static
 * fields of this partial class are set does not matter. Kit.AddIcon wraps a figure in an Icon and
 * colours it.
 */
namespace Downbeat.Content;

/// <summary>The drawn icons of the menus.</summary>
public static partial class Icons
{
    public static readonly Figure Play = new Figure().Polygon(1.8f, [7, 4.5f, 19.5f, 12, 7, 19.5f]);
    public static readonly Figure Pause = new Figure().Block(4.5f, 3, 5.5f, 18, 1.6f).Block(14, 3, 5.5f, 18, 1.6f);
    public static readonly Figure Back = new Figure().Line(3.6f, [15, 4, 7, 12, 15, 20]);
    public static readonly Figure Next = new Figure().Line(3.6f, [9, 4, 17, 12, 9, 20]);
    public static readonly Figure Up = new Figure().Line(3.2f, [5, 11, 12, 4, 19, 11]).Line(3.2f, [12, 5, 12, 20.5f]);
    public static readonly Figure Plus = new Figure().Line(3.4f, [12, 4, 12, 20]).Line(3.4f, [4, 12, 20, 12]);
    public static readonly Figure Check = new Figure().Line(3.6f, [4, 13, 9.5f, 18.5f, 20, 6]);
    public static readonly Figure Cross = new Figure().Line(3.4f, [5, 5, 19, 19]).Line(3.4f, [19, 5, 5, 19]);
    /// <summary>
    /// A five-pointed star reaches 10.4 above its centre but about 8.4 below it, so the centre sits
    /// at 12.9 to keep the star in the middle: from y = 2.5 to about 21.3.
    /// </summary>
    public static readonly Figure Star = new Figure().Polygon(1.1f, Spikes(5, 10.4f, 4.9f, centreY: 12.9f));
    /// <summary>
    /// Stopping at 42 and 318 degrees leaves a gap of 84 degrees at the top for the upright line.
    /// </summary>
    public static readonly Figure Power = new Figure().Arc(3, 12, 13, 8.5f, 42, 318).Line(3, [12, 2.5f, 12, 11.5f]);

    /// <summary>
    /// Each of the three bars passes through the centre and sticks out of the disc at both ends,
    /// which makes six teeth 60 degrees apart. The hole is cut last, through disc and bars alike.
    /// </summary>
    public static readonly Figure Gear = new Figure()
        .Disc(12, 12, 8.4f).Line(4.6f, [12, 3, 12, 21]).Line(4.6f, [4.2f, 7.5f, 19.8f, 16.5f])
        .Line(4.6f, [4.2f, 16.5f, 19.8f, 7.5f])
        .Cut(new Figure().Disc(12, 12, 3.7f));

    /// <summary>
    /// Each stem stands 2.6 to the right of its disc's centre, so that its outer edge is flush with
    /// the disc: 5.8 + 3.7 = 8.4 + 1.1.
    /// </summary>
    public static readonly Figure Note = new Figure()
        .Disc(5.8f, 18.5f, 3.7f).Disc(17.3f, 16, 3.7f).Line(2.2f, [8.4f, 18, 8.4f, 6]).Line(2.2f, [19.9f, 16, 19.9f, 4])
        .Polygon(1.1f, [8.4f, 5.2f, 19.9f, 2.6f, 19.9f, 5.4f, 8.4f, 8]);

    /// <summary>
    /// The shackle's half circle ends at x = 12 - 4.6 = 7.4 and 12 + 4.6 = 16.6; the two lines
    /// carry it down into the body, whose top is at y = 10.
    /// </summary>
    public static readonly Figure Lock = new Figure()
        .Block(4, 10, 16, 12.5f, 2.6f).Arc(2.6f, 12, 7.5f, 4.6f, -90, 90).Line(2.6f, [7.4f, 7.5f, 7.4f, 11])
        .Line(2.6f, [16.6f, 7.5f, 16.6f, 11]).Cut(new Figure().Disc(12, 15, 2).Line(1.8f, [12, 15, 12, 18.4f]));

    public static readonly Figure Folder = new Figure()
        .Block(1.5f, 7, 21, 13.5f, 2.2f).Polygon(2, [3.5f, 5.5f, 8.5f, 5.5f, 12, 9, 3.5f, 12]);

    public static readonly Figure Trash = new Figure()
        .Polygon(1.5f, [6.5f, 10, 17.5f, 10, 16.5f, 21, 7.5f, 21]).Line(2.4f, [4, 5.5f, 20, 5.5f]).Block(8.5f, 1.8f, 7, 4, 1.4f)
        .Cut(new Figure().Line(1.7f, [10, 12, 10.2f, 18.8f]).Line(1.7f, [14, 12, 13.8f, 18.8f]));

    public static readonly Figure Video = new Figure()
        .Block(1, 5.5f, 15.5f, 13, 3).Polygon(0.8f, [18.6f, 10.4f, 22.4f, 7.6f, 22.4f, 16.4f, 18.6f, 13.6f])
        .Cut(new Figure().Polygon(0.5f, [7, 9.4f, 11.6f, 12, 7, 14.6f]));

    /// <summary>
    /// Both waves share a centre and spread about 90 degrees, which points right. The cone is
    /// repeated in SpeakerOff, so change the two together.
    /// </summary>
    public static readonly Figure Speaker = new Figure()
        .Polygon(1, [2.5f, 9.5f, 6, 9.5f, 11, 5, 11, 19, 6, 14.5f, 2.5f, 14.5f])
        .Arc(2.1f, 12, 12, 4.8f, 52, 128).Arc(2.1f, 12, 12, 9.4f, 48, 132);

    public static readonly Figure SpeakerOff = new Figure()
        .Polygon(1, [2.5f, 9.5f, 6, 9.5f, 11, 5, 11, 19, 6, 14.5f, 2.5f, 14.5f])
        .Line(2.6f, [14, 8.5f, 21.5f, 15.5f]).Line(2.6f, [21.5f, 8.5f, 14, 15.5f]);

    public static readonly Figure Vibration = new Figure()
        .Block(6.5f, 2.5f, 11, 19, 2.4f).Cut(new Figure().Block(8.6f, 5, 6.8f, 13, 0.6f))
        .Line(1.6f, [3.6f, 7, 1.4f, 9.5f, 3.6f, 12, 1.4f, 14.5f, 3.6f, 17])
        .Line(1.6f, [20.4f, 7, 22.6f, 9.5f, 20.4f, 12, 22.6f, 14.5f, 20.4f, 17]);

    /// <summary>
    /// The door is cut down to y = 24, beyond the wall's foot, so that its lower rounded corners do
    /// not show.
    /// </summary>
    public static readonly Figure Home = new Figure()
        .Polygon(1, [12, 3, 21.5f, 11.5f, 18.5f, 11.5f, 18.5f, 20.5f, 5.5f, 20.5f, 5.5f, 11.5f, 2.5f, 11.5f])
        .Cut(new Figure().Block(9.8f, 14, 4.4f, 10, 1.2f));

    /// <summary>
    /// The arc ends at the top, at (12, 13 - 8 = 5), halfway up the back edge of the arrowhead.
    /// </summary>
    public static readonly Figure Restart = new Figure().Arc(3, 12, 13, 8, 70, 360).Polygon(0.7f, [12, 1.4f, 17, 5, 12, 8.6f]);

    public static readonly Figure Grid = new Figure()
        .Block(2.5f, 2.5f, 8.5f, 8.5f, 2.2f).Block(13, 2.5f, 8.5f, 8.5f, 2.2f)
        .Block(2.5f, 13, 8.5f, 8.5f, 2.2f).Block(13, 13, 8.5f, 8.5f, 2.2f);

    /// <summary>
    /// The band goes 15 degrees past the horizontal on each side, so that its ends are hidden in
    /// the ear cups.
    /// </summary>
    public static readonly Figure Headphones = new Figure()
        .Arc(2.4f, 12, 12.5f, 9, -105, 105).Block(1.8f, 13, 6.2f, 9, 2.4f).Block(16, 13, 6.2f, 9, 2.4f);

    public static readonly Figure Timer = new Figure()
        .Arc(2.5f, 12, 12, 9.4f, 0, 360).Line(2.4f, [12, 6.8f, 12, 12.4f, 15.6f, 14.6f]);

    public static readonly Figure Warning = new Figure()
        .Polygon(2, [12, 4, 21, 19.5f, 3, 19.5f]).Cut(new Figure().Line(2.4f, [12, 8.6f, 12, 13.6f]).Disc(12, 17.6f, 1.5f));

    /// <summary>The corners of a star about the middle of the grid, starting with the point at the top.</summary>
    private static float[] Spikes(int count, float outer, float inner, float centreY) =>
    [
        .. Enumerable.Range(0, 2 * count).SelectMany(corner =>
        {
            (float sine, float cosine) = MathF.SinCos(MathF.PI * corner / count);
            // Even corners are points and odd ones are notches. With 5, 10.4, 4.9 and 12.9, corner
            // 0 is (12, 2.5) and corner 1, at 36 degrees, is about (14.9, 8.9); ten corners give
            // twenty numbers.
            float radius = corner % 2 == 0 ? outer : inner;
            // The cosine is subtracted because y grows downwards; adding it would turn the star
            // upside down.
            return new[] { 12 + sine * radius, centreY - cosine * radius };
        }),
    ];
}
