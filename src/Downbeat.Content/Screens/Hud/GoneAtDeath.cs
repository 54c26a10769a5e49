using Zelk_CombatSystem;

namespace Downbeat.Content;

/// <summary>
/// Takes its object away at the blow that kills a fighter. The level hears of the death only once the fall has played, and
/// a pause meanwhile would offer to resume a fight that is over.
/// </summary>
public sealed class GoneAtDeath : Component
{
    public required MeleeFighter Fighter { get; init; }

    protected override void OnFrame()
    {
        if (Fighter.IsDead)
            SceneObject.IsActive = false;
    }
}
