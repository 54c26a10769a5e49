/*
 * Receives clip events and hands each to the EventsHandler of the object passed as argument, not
 * of its own object; from the CameraSettings it takes only currentPos.
 */
namespace Zelk_ThirdPerson;

/// <summary>Passes an enemy's clip events on to its <see cref="EventsHandler"/>.</summary>
public sealed class EnemyEvetns : Component
{
    public void PlayVFX(SceneObject obj, CameraSettings Effect) => obj.Require<EventsHandler>().PlayVFX(Effect.currentPos);

    public void PlayVFXFX(SceneObject obj, CameraSettings Effect) => obj.Require<EventsHandler>().PlayVFXFX(Effect.currentPos);

    public void PlaySFX(SceneObject obj) => obj.Require<EventsHandler>().PlayFootStep();

    public void ShakeCamera(SceneObject obj, float ShakeAmount, float ShakeTime) =>
        obj.Require<EventsHandler>().ShakeCamera(ShakeAmount, ShakeTime);
}
