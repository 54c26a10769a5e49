/*
 * Turns one particle at a given age into a single quad and adds it to the batch of its emitter's
 * material. Draw takes each random property from Pick, which hashes the seed with a Trait, so
 * equal seeds and ages give equal flights. OffsetAt works out the position directly from the age,
 * and Draw asks it again for an earlier age when a spark needs its direction.
 */
namespace Downbeat.Engine;

/// <summary>One particle. Its whole flight follows from its seed, so nothing is stored or stepped between frames.</summary>
internal readonly struct Particle(Emitter emitter, uint seed)
{
    /// <summary>
    /// The numbers feed the hash in Pick, so reordering them changes the look of existing seeds,
    /// and sharing one would tie two properties together.
    /// </summary>
    private enum Trait : uint
    {
        Lifetime,
        Heading,
        Elevation,
        Speed,
        Size,
        Turn,
    }

    public void Draw(DrawList list, Vector3 origin, float scale, float age)
    {
        var life = age / Pick(emitter.Lifetime, Trait.Lifetime);
        // ParticleSystem also passes ages before birth and after death.
        if (life is < 0f or >= 1f)
            return;

        var offset = OffsetAt(age) * scale;
        // The cube makes the size change early: with a Growth of 3, half a life already gives a
        // factor of 2.75.
        var size = Pick(emitter.Size, Trait.Size) * float.Lerp(emitter.Growth, 1f, MathF.Pow(1f - life, 3f)) * scale;
        var (right, up) = emitter.Facing switch
        {
            ParticleFacing.Flight => Streak(list, origin + offset, offset - OffsetAt(age - emitter.Stretch) * scale, size),
            ParticleFacing.Ground => Turned(Vector3.UnitX * size, Vector3.UnitZ * size),
            _ => Turned(list.Right * size, list.Up * size),
        };
        var sight = origin + offset - list.Eye;
        // Distance and size shrink by one factor, which keeps the size on screen; the floor of 0.5
        // stops the quad at half way to the eye.
        var shrink = MathF.Max(1f - emitter.Nearer / MathF.Max(sight.Length(), 1e-3f), 0.5f);
        list.Quads(emitter.Material).Add(list.Eye + sight * shrink, right * shrink, up * shrink, ColorAt(life));
    }

    private static (Vector3 Right, Vector3 Up) Streak(DrawList list, Vector3 position, Vector3 flight, float size) =>
        (list.Across(position, flight) * size, flight * (1f + size / MathF.Max(flight.Length(), 1e-5f)));

    private (Vector3 Right, Vector3 Up) Turned(Vector3 right, Vector3 up)
    {
        var (sin, cos) = MathF.SinCos(emitter.Upright ? 0f : Pick((0f, MathF.Tau), Trait.Turn));
        return (right * cos + up * sin, up * cos - right * sin);
    }

    private Vector3 OffsetAt(float age)
    {
        // A young spark asks for an age before its birth, so its tail is held at the birthplace.
        age = MathF.Max(age, 0f);
        var (low, high) = emitter.Elevation;
        // Picking the sine evenly, not the angle, spreads directions evenly over the sphere
        // instead of crowding the poles.
        var height = Pick((float.SinPi(low / 180f), float.SinPi(high / 180f)), Trait.Elevation);
        var level = MathF.Sqrt(MathF.Max(0f, 1f - height * height));
        var (sin, cos) = MathF.SinCos(Pick((0f, MathF.Tau), Trait.Heading) + float.DegreesToRadians(emitter.Swirl) * age);
        // The speed decays exponentially, so a speed of 10 with a drag of 2 never carries beyond
        // 5; without drag the division would be by zero.
        var coasting = emitter.Drag > 0f ? (1f - MathF.Exp(-emitter.Drag * age)) / emitter.Drag : age;
        var reach = emitter.Radius + Pick(emitter.Speed, Trait.Speed) * coasting;
        var climb = (emitter.Rise - emitter.Gravity * age / 2f) * age;
        return emitter.Offset + new Vector3(sin * level, height, cos * level) * reach + Vector3.UnitY * climb;
    }

    private Color ColorAt(float life)
    {
        var color = Color.Mix(emitter.Color, emitter.EndColor ?? emitter.Color, MathF.Sqrt(life));
        var appeared = life < emitter.FadeIn ? life / emitter.FadeIn : 1f;
        return color with { A = color.A * appeared * (1f - life * life * life) };
    }

    private float Pick((float Min, float Max) range, Trait trait)
    {
        var bits = seed * 0x9E3779B1u + (uint)trait * 0x85EBCA77u;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352Du;
        bits = (bits ^ (bits >> 15)) * 0x846CA68Bu;
        // A float holds 24 bits exactly, so the share stays below 1.
        return float.Lerp(range.Min, range.Max, (bits >> 8) / (float)(1 << 24));
    }
}
