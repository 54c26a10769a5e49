/*
 * Hashes the parameter names once, when the class is first used, so that per-frame reads and
 * writes pass an integer instead of a string. Each string must match the animator's parameter
 * exactly, including case and spaces, and may differ from its field's name.
 */
namespace Zelk_ThirdPerson;

/// <summary>The hashes of the animator parameters that the player and the enemies share.</summary>
public static class AnimatorParameters
{
    public static readonly int combatMode = Animator.HashOf("combatMode");
    public static readonly int strafeSpeed = Animator.HashOf("strafeSpeed");
    public static readonly int moveAmount = Animator.HashOf("moveAmount");
    public static readonly int strafeAmount = Animator.HashOf("strafeAmount");
    public static readonly int IsGrounded = Animator.HashOf("IsGrounded");
    public static readonly int fallAmount = Animator.HashOf("fallAmount");
    public static readonly int idleType = Animator.HashOf("idleType");
    public static readonly int crouchType = Animator.HashOf("crouchType");
    public static readonly int rotation = Animator.HashOf("rotation");
    /// <summary>
    /// The parameter has a space where the field has an underscore.
    /// </summary>
    public static readonly int turnback_Mirror = Animator.HashOf("turnback Mirror");
    /// <summary>
    /// The parameter begins with a capital, unlike the field.
    /// </summary>
    public static readonly int runToStopAmount = Animator.HashOf("RunToStopAmount");
}
