/*
 * Swaps the demo room's contents and the player's weapon whenever a DoorController calls
 * SetRoomForTutorial, on entry and on exit. The previous room object is destroyed before the next
 * is created, and a null template leaves the room empty. Layers are assigned in code, to enemies
 * and their sensors after each spawn.
 */
namespace Zelk_CombatSystem;

/// <summary>Keeps one room of the demo scene filled at a time, and the player armed for it.</summary>
public sealed class DemoSceneDoorManager : Component
{
    public SceneObject? currentObjectInTheRoom;
    public WeaponData? defaultWeapon;
    public MeleeFighter player = null!;
    public Material openedDoorMat = null!;
    public Material closedDoorMat = null!;

    public void SetRoomForTutorial(WeaponData? weaponData, Template? _object)
    {
        currentObjectInTheRoom?.Destroy();
        currentObjectInTheRoom = _object?.Create();
        foreach (EnemyController enemy in currentObjectInTheRoom?.FindAllBelow<EnemyController>() ?? [])
            enemy.SceneObject.Layer = Layers.Enemy;
        foreach (VisionSensor sensor in currentObjectInTheRoom?.FindAllBelow<VisionSensor>() ?? [])
            sensor.SceneObject.Layer = Layers.VisionSensor;
        player.QuickSwitchWeapon(weaponData);
    }

    /// <summary>
    /// DoorController's trigger ignores objects on other layers, so without this the player could
    /// not open a room.
    /// </summary>
    protected override void OnCreated() => player.SceneObject.Layer = Layers.Player;
}
