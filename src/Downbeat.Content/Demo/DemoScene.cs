/*
 * Builds a test arena: a hall at negative z, and behind the wall at z = 0 one room for each entry
 * of Rooms. Dress puts up the building and the music at once but leaves Open to a component,
 * because Open needs the GameManager and the player of the fight scene. Open then hands over
 * control and adds the doors and tools inside one Assemble call. Each door gets two trigger zones:
 * an entry zone that holds the room's enemies and weapon, and an exit zone that points back to it.
 */
using Zelk_CombatSystem;
using Zelk_ThirdPerson;

namespace Downbeat.Content;

/// <summary>A hall with three rooms off it, for trying the weapons and the developers' tools. No menu leads here.</summary>
public static partial class DemoScene
{
    public const string Name = "Demo";

    private const float RoomWidth = 9f;
    private const float RoomDepth = 11f;
    private const float DoorWidth = 3f;
    private const float WallHeight = 3.2f;
    private const float WallThickness = 0.4f;

    /// <summary>The doors are in a wall along z = 0; the hall lies before it and the rooms behind.</summary>
    private static readonly Room[] Rooms =
    [
        new("FISTS", -RoomWidth, Sparkle.Cyan, PlayerMoves.Gloves, [Enemies.Brawler, Enemies.Brawler]),
        new("BAT", 0f, Sparkle.Gold, DemoWeapons.Bat, [Enemies.Blocker, Enemies.Brawler]),
        new("BLADE", RoomWidth, Sparkle.Red, DemoWeapons.Blade, [Enemies.Batter, Enemies.Kicker]),
    ];

    /// <summary>
    /// Rooms must stay above this property, since static initialisers run in text order and the
    /// size reads Rooms.Length. Three rooms of 9 make 27 across, and twice 11 makes 22 deep, so the
    /// start at z = -6 is inside the hall.
    /// </summary>
    public static Arena Arena { get; } = new(Name, Dress)
    {
        Size = new Vector2(Rooms.Length * RoomWidth, 2f * RoomDepth),
        Starts = [new(0f, 0f, -6f)],
    };

    private static void Dress(ArenaStage stage)
    {
        AddBuilding(stage.Root);
        AddMusicDisplays(stage, Groove.Start(stage.Root, stage.Music));
        stage.Root.Add(new AfterFightSceneStarts(() => Open(stage.Root)));
    }

    /// <summary>Borrows the fight scene's player and HUD, with the fight open and no level running.</summary>
    private static void Open(SceneObject root)
    {
        // Cancelled before anything else, so that a Load call still waiting cannot go ahead while
        // the demo is open.
        SceneHandler.instance.CancelCall(nameof(SceneHandler.Load));
        GameManager game = GameManager.instance;
        game.LevelStart = true;
        game.Tutorial_Ref.OnAllControls();
        game.UiManager_Ref.PlayerControl.IsActive = true;
        game.UiManager_Ref.LevelProgress.IsActive = game.UiManager_Ref.TutorialCounter.IsActive = false;
        World.Current.Scenes.Assemble(() =>
        {
            AddDoors(root, game.PlayerMeleeFighter);
            AddTools(root, game);
        });
    }

    private static void AddDoors(SceneObject root, MeleeFighter player)
    {
        DemoSceneDoorManager manager = root.Add(new DemoSceneDoorManager
        {
            player = player,
            defaultWeapon = PlayerMoves.Gloves,
            openedDoorMat = new Material { Shading = Shading.Additive, Color = Sparkle.Cyan.WithAlpha(0.05f) },
            closedDoorMat = new Material { Shading = Shading.Transparent, Color = Sparkle.Red.WithAlpha(0.75f) },
        });
        // The doors are all made before the loop because each entry zone lists the other doors as
        // its neighbours. Zip pairs by position, so this array must keep the order of Rooms.
        SceneObject[] doors = [.. Rooms.Select(room => AddDoor(root, room, manager.openedDoorMat))];
        foreach ((Room room, SceneObject door) in Rooms.Zip(doors))
        {
            // The entry zone is 8 wide and lies 1.6 behind the doorway. A player going in
            // therefore crosses the exit zone at z = 0 first, and one coming out crosses it last.
            DoorController entry = Threshold(root, room, depth: 1.6f, RoomWidth - 1f).Add(new DoorController
            {
                spawnObject = room.Occupants(),
                weaponData = room.Weapon,
                adjacentDoors = [.. doors.Where(other => other != door)],
            });
            Threshold(root, room, depth: 0f, DoorWidth).Add(new DoorExitController { enterPoint = entry });
        }

        // A quick switch shows the new weapon without hiding the old.
        player.OnWeaponEquipAction += (weapon, _) =>
            player.attachedWeapons.ForEach(model => model.SceneObject.IsActive &= model.weapon == weapon);
    }

    private static SceneObject AddDoor(SceneObject root, Room room, Material open)
    {
        // Raising the box by half the wall's height puts its foot on the floor. It is 0.6 thick
        // against the wall's 0.4, so it stands out 0.1 on both sides and the faces do not flicker
        // together.
        MeshBuilder curtain = new MeshBuilder().Paint(Color.White)
            .Box(Vectors.Up * WallHeight / 2f, new Vector3(DoorWidth, WallHeight, WallThickness * 1.5f));
        SceneObject door = root.Show($"{room.Title} door", curtain, open, Vectors.Right * room.X);
        // Disabled at the start, to match the open material: the doorway can be walked through
        // until the collider is enabled.
        door.Add(new MeshCollider { Mesh = curtain.Build(), IsEnabled = false });
        return door;
    }

    private static SceneObject Threshold(SceneObject root, Room room, float depth, float width)
    {
        SceneObject zone = root.AddChild("Threshold", new Vector3(room.X, 1f, depth));
        zone.Layer = Layers.Zone;
        // Two high around a centre at height 1, so the zone reaches down to the floor. As a
        // trigger it notices bodies without stopping them.
        zone.Add(new BoxCollider { Size = new Vector3(width, 2f, 0.1f), IsTrigger = true });
        return zone;
    }

    private static void AddTools(SceneObject root, GameManager game)
    {
        SceneObject player = game.Player.SceneObject;
        player.Add(new WeaponController { weaponData = DemoWeapons.Bat, weaponData1 = DemoWeapons.Blade });
        player.Add<FighterStateDisplayer>();
        root.Add<Slowmotion>();
        root.Add<JoystickHelper>();
        root.Add(new ScreenToWorldInput { mainCamera = game.PlayerCamera, environmentLayers = LayerMask.Of(Layers.Default) });
        AddSigns(root);
    }

    private sealed record Room(string Title, float X, Color Accent, WeaponData Weapon, Template[] Enemies)
    {
        public Template Occupants() => new($"{Title} room", room =>
        {
            foreach ((int index, Template kind) in Enemies.Index())
            {
                SceneObject enemy = kind.Create(room);
                // Index 0 stands at X - 2 and index 1 at X + 2, both 7.7 behind the wall and
                // turned round towards it. X is already counted in, so the parent belongs at the
                // arena's origin. A third enemy would land at X + 6, beyond the room's half width
                // of 4.5.
                enemy.Transform.PlaceLocally(new Vector3(X - 2f + 4f * index, 0f, 0.7f * RoomDepth), Rotations.Yaw(180f));
                enemy.Add<EnemyStateDisplayer>();
                enemy.Add<TargetDistanceVisualizer>();
            }
        });
    }

    private sealed class AfterFightSceneStarts(Action action) : Component
    {
        /// <summary>
        /// Starts this after components of a lower order, because the action reads
        /// GameManager.instance straight away.
        /// </summary>
        protected override int Order => 1;

        protected override void OnStarted() => action();
    }
}
