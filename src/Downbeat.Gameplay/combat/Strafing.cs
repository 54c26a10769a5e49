namespace Zelk_CombatSystem;

/// <summary>Turns a fighter's movement into what its strafing clips blend by.</summary>
internal static class Strafing
{
    /// <summary>Slower than this, in metres a second, is the jostling of a crowd and no step.</summary>
    private const float LeastSpeed = 0.05f;

    /// <summary>1 when moving straight to the right, -1 to the left, 0 ahead, back or not at all.</summary>
    public static float Share(Transform fighter, Vector3 velocity) => velocity.Length() < LeastSpeed
        ? 0f
        : MathF.Sin(Vectors.AngleAbout(fighter.Forward, velocity, Vectors.Up) * Scalar.DegreesToRadians);
}
