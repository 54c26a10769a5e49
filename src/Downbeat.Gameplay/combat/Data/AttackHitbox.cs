namespace Zelk_CombatSystem;

/// <summary>The part of the attacker that deals a hit.</summary>
public enum AttackHitbox
{
    LeftHand = 0,
    RightHand = 1,
    LeftFoot = 2,
    RightFoot = 3,
    Weapon = 4,
    LeftElbow = 5,
    RightElbow = 6,
    LeftKnee = 7,
    RightKnee = 8,
    Head = 9,
}
