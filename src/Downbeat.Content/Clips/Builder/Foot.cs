namespace Downbeat.Content;

/// <summary>Where a foot is, in the units of a <see cref="Stance"/>.</summary>
public readonly record struct Foot(Foot.Anchor Holds, Vector3 Position, float Yaw, float Pitch)
{
    public enum Anchor
    {
        Ground,
        Character,
        Pelvis,
    }

    public bool IsPlanted => Holds == Anchor.Ground;

    /// <summary>
    /// The ball of the foot on the ground, measured from where the clip began: it stays put as the body travels.
    /// </summary>
    public static Foot Planted(float x, float z, float yaw = 0f, float heel = 0f) =>
        new(Anchor.Ground, new Vector3(x, 0f, z), yaw, heel);

    /// <summary>
    /// The ankle in the air, relative to the ground under the character; <paramref name="point"/> stretches the toes.
    /// </summary>
    public static Foot Raised(float x, float y, float z, float point = 30f) =>
        new(Anchor.Character, new Vector3(x, y, z), 0f, point);

    /// <summary>The ankle relative to the pelvis, for flying, rolling and lying; a straight leg is at (±10, -88, 0).</summary>
    public static Foot Loose(float x, float y, float z, float point = 25f) => new(Anchor.Pelvis, new Vector3(x, y, z), 0f, point);

    /// <summary>Turned on the spot, about the ball.</summary>
    public Foot Pivoted(float yaw, float heel) => this with { Yaw = yaw, Pitch = heel };

    public Foot Moved(Vector3 offset) => this with { Position = Position + offset };

    internal Foot Carried(Vector3 root, float turn) =>
        IsPlanted ? this with { Position = root + Rotations.Yaw(turn).Turn(Position), Yaw = Yaw + turn } : this;
}
