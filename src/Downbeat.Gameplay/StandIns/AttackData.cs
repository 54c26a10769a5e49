/*
 * Holds an attack's clip settings and its impact start and end.
 */
using Zelk_ThirdPerson;

namespace Zelk_CombatSystem;

public sealed class AttackData : Asset
{
    public AnimGraphClipInfo clipInfo = new();
    public float impactStartTime;
    public float impactEndTime;
}
