namespace Downbeat.Engine;

/// <summary>Interpolation, angles and smoothing for single numbers. Angles are degrees.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>The value a fraction of the way from one number to another; the fraction is clamped to 0..1.</summary>
    public static float Mix(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>How far a value lies between two numbers, clamped to 0..1; 0 when they are equal.</summary>
    public static float FractionBetween(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Moves a value towards a target by at most one step, without overshooting.</summary>
    public static float Approach(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(1f, target - value) * step;

    /// <summary>Brings a value into the range from 0 up to, but not including, a length.</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= 0f && wrapped < length ? wrapped : 0f;
    }

    /// <summary>The signed turn, between -180 and 180, that leads from one angle to another.</summary>
    public static float ShortestTurn(float from, float to)
    {
        float turn = Wrap(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }

    /// <summary>One step of a critically damped approach to a target. No elapsed time changes nothing.</summary>
    public static float Damp(float value, float target, ref float velocity, float smoothTime, float elapsed)
    {
        if (elapsed <= 0f)
            return value;

        float stiffness = 2f / MathF.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-stiffness * elapsed);
        float offset = value - target;
        float drift = (velocity + stiffness * offset) * elapsed;
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }
}
