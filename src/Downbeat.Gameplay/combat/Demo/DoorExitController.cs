namespace Zelk_CombatSystem;

/// <summary>The trigger by which the player leaves a demo room.</summary>
public sealed class DoorExitController : Component, ITriggerListener
{
    public DoorController enterPoint = null!;

    public void OnTriggerEntered(Collider other)
    {
        // Paired moves and knock-downs put the player on another layer for a moment; he is still leaving.
        if (other.SceneObject.Layer != Layers.Player && other.SceneObject != enterPoint.doorManager.player.SceneObject)
            return;

        enterPoint.enter = false;
        enterPoint.ExitFromRoom();
    }
}
