namespace Zelk_CombatSystem;

/// <summary>The trigger behind a demo room's door: it fills the room and shuts the other doors.</summary>
public sealed class DoorController : Component, ITriggerListener
{
    public Template? spawnObject;
    public WeaponData? weaponData;
    public DemoSceneDoorManager doorManager = null!;

    /// <summary>The player came in through this door and has not left.</summary>
    public bool enter;
    public List<SceneObject> adjacentDoors = [];

    public void OnTriggerEntered(Collider other)
    {
        if (other.SceneObject.Layer != Layers.Player || enter)
            return;

        enter = true;
        doorManager.SetRoomForTutorial(weaponData, spawnObject);
        HandleDoorState();
    }

    public void HandleDoorState()
    {
        foreach (SceneObject door in adjacentDoors)
        {
            door.Require<MeshRenderer>().Material = enter ? doorManager.closedDoorMat : doorManager.openedDoorMat;
            door.Require<MeshCollider>().IsEnabled = enter;
        }
    }

    public void ExitFromRoom()
    {
        doorManager.SetRoomForTutorial(doorManager.defaultWeapon, null);
        HandleDoorState();
    }

    protected override void OnCreated() => doorManager = World.Current.Scenes.Find<DemoSceneDoorManager>()!;
}
