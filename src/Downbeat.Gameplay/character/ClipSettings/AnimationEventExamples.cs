/*
 * Carries out what clip events ask for: camera states, time scale, tutorial prompts and an effect
 * at a hand. AnimationEventData.InvokeCustomAnimationEvent finds the method by name through
 * reflection and passes the character first, then the event's own arguments in order. Names and
 * parameter lists here are therefore what clip data binds to: an unknown name is logged, and
 * arguments that don't fit are dropped silently. Camera and time scale changes outlast the call,
 * until something sets them again.
 */
using Zelk_CombatSystem;

namespace Zelk_ThirdPerson;

/// <summary>
/// Receives the clip events for the camera, slow motion, tutorial prompts and hand effects. Each call comes to a
/// throw-away instance, so it can act only through its arguments and the game's services.
/// </summary>
public sealed class AnimationEventExamples : Component
{
    private const float EffectLifetime = 2f;

    private static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>
    /// With no enemy in range this is false too, so last-enemy events then do nothing.
    /// </summary>
    private static bool IsLastEnemy => EnemyManager.i.enemiesInRange.Count == 1;

    public void ChangeCamera(SceneObject character, CameraSettings? cameraSettings) =>
        character.Require<PlayerController>().cameraObject.Require<CameraController>().SetCustomCameraState(cameraSettings);

    public void ChangeCameraForLastEnemy(SceneObject character, CameraSettings cameraSettings)
    {
        if (IsLastEnemy)
            ChangeCamera(character, cameraSettings);
    }

    public void ResetCamera(SceneObject character) => ChangeCamera(character, null);

    public void PlayInSlowMotion(SceneObject character, float slowMotionTime, bool onlyForLastEnemy)
    {
        if (!onlyForLastEnemy || IsLastEnemy)
            Clock.TimeScale = slowMotionTime;
    }

    public void ResetSlowMotion(SceneObject character) => Clock.TimeScale = 1f;

    public void TutorialLevel(SceneObject character, int Level, bool Counter)
    {
        Tutorial.OnImage(Level, Counter);
        Tutorial.docounter = true;
    }

    public void TutorialDodge(SceneObject character, int Level, bool Dodge)
    {
        Tutorial.OnImage(Level, Dodge);
        Tutorial.doDodge = Dodge;
    }

    public void TutorialAttack(SceneObject character, int Level, bool Attack)
    {
        Tutorial.OnImage(Level, Attack);
        Tutorial.doAttack = Attack;
    }

    /// <summary>
    /// The bone's position is read once, at the call, and the effect takes no rotation from the
    /// hand.
    /// </summary>
    public void PlayEffect(SceneObject character, Template hitEffect, HumanBodyBone handBone) =>
        hitEffect.Create(character.Require<Animator>().Bone(handBone).Position, Quaternion.Identity).Destroy(EffectLifetime);
}
