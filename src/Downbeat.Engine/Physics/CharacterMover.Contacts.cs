using System.Runtime.InteropServices;

namespace Downbeat.Engine;

public sealed partial class CharacterMover
{
    private const int MostSlides = 4;
    private const float ToleratedOverlap = 0.002f;
    private const float PartingSpeed = 3;
    private const float EdgeProbe = 0.03f;

    private ReadOnlySpan<Piece> Nearby => CollectionsMarshal.AsSpan(_nearby);

    /// <summary>
    /// Goes straight until something is touched. Characters only block level motion, so nobody stands on a head.
    /// </summary>
    private Convex Advance(in Convex body, Vector3 direction, float length, out HitRecord? contact)
    {
        contact = null;
        var path = body.Extent.Swept(direction * length).Grown(ToleratedOverlap);
        foreach (ref readonly var piece in Nearby)
        {
            bool counts = direction.Y == 0 || piece.Collider is not CharacterMover;
            if (counts && piece.Shape.Extent.Touches(path) && Sweeps.Shape(body, direction, length, piece, out var hit))
            {
                contact = hit;
                length = hit.Distance;
            }
        }

        return body.Moved(direction * length);
    }

    /// <summary>Moves on the level, along whatever is in the way.</summary>
    private Convex Slide(Convex body, Vector3 wanted)
    {
        var rest = wanted;
        for (int slide = 0; slide < MostSlides && rest.Length() > Negligible && Vector3.Dot(rest, wanted) > 0; slide++)
        {
            var direction = Vector3.Normalize(rest);
            body = Advance(body, direction, rest.Length(), out var contact);
            if (contact is not { } hit)
                break;

            var wall = hit.Normal.Flat().Unit();
            rest -= direction * hit.Distance;
            rest -= wall * Vector3.Dot(rest, wall);
        }

        return body;
    }

    /// <summary>
    /// Leaves whatever the body was put into: scenery at once, other characters gradually and never through a wall.
    /// </summary>
    private Convex Untangle(Convex body)
    {
        foreach (ref readonly var piece in Nearby)
        {
            if (!piece.Shape.Extent.Touches(body.Extent.Grown(-ToleratedOverlap))
                || Gap.Between(body, piece.Shape) is not { Width: < -ToleratedOverlap } gap)
            {
                continue;
            }

            if (piece.Collider is CharacterMover)
            {
                var away = (body.Centre - piece.Shape.Centre).Flat().Unit();
                float step = MathF.Min(-gap.Width, PartingSpeed * Clock.FrameTime);
                body = Slide(body, (away == Vector3.Zero ? Vector3.UnitX : away) * step);
            }
            else
            {
                body = body.Moved(gap.Normal * -gap.Width);
            }
        }

        return body;
    }

    /// <summary>True on a gentle slope, and on the edge of a step that is no higher than a step above the ground below.</summary>
    private bool CanStandOn(in HitRecord contact, in Convex body)
    {
        if (IsGentle(contact.Normal))
            return true;

        var inwards = -contact.Normal.Flat().Unit();
        return contact.Normal.Y > 0
            && HasGentleGround(contact.Point + (inwards + Vector3.UnitY) * EdgeProbe, 2 * EdgeProbe)
            && HasGentleGround(body.Centre with { Y = contact.Point.Y }, StepHeight + ToleratedOverlap);
    }

    private bool HasGentleGround(Vector3 above, float depth)
    {
        foreach (ref readonly var piece in Nearby)
        {
            if (Sweeps.Ray(above, Vectors.Down, depth, piece, out var hit) && IsGentle(hit.Normal))
                return true;
        }

        return false;
    }

    private bool IsGentle(Vector3 normal) => normal.Y >= MathF.Cos(float.DegreesToRadians(SteepestSlope));
}
