namespace Zelk_ThirdPerson;

/// <summary>Something that takes damage.</summary>
public interface IDamagable
{
    float Health { get; set; }

    float DamageMultiplier { get; }

    /// <summary>Takes the direction and the amount.</summary>
    Action<Vector3, float>? OnHit { get; set; }

    IDamagable Parent { get; }
}
