/*
 * Opens the practice yard and shows it either at rest, through a fixed camera, or with the player
 * in motion. Player and Overview cut to a camera of their own, while Running and OnBeam go through
 * Push and keep the scene's camera.
 */
using Downbeat.Content;
using Zelk_ThirdPerson;

namespace Downbeat.Workbench;

/// <summary>Pictures of the player and the practice yard.</summary>
public static class YardShots
{
    public static void Player(World world) =>
        world.Open(PracticeYard.Name, 1f).Film(new Vector3(1.3f, 1.35f, 2.9f), new Vector3(0f, 0.98f, 0f), 40f).Run(0.1f);

    public static void Overview(World world) =>
        world.Open(PracticeYard.Name, 1f).Film(new Vector3(5f, 4.2f, -10.5f), new Vector3(-2.5f, 2.2f, 5f), 58f).Run(0.1f);

    public static void Running(World world) => Push(world, new Vector3(0f, 0f, -4f), new Vector2(0.3f, 1f));

    public static void OnBeam(World world) => Push(world, new Vector3(-5f, PracticeYard.DeckHeight, 15f), Vector2.UnitX);

    /// <summary>
    /// The player is turned to where the stick points, its Y becoming Z, so the run starts without
    /// a turn. The stick stays pushed for all 90 steps, so the picture catches the player still
    /// moving.
    /// </summary>
    private static void Push(World world, Vector3 start, Vector2 stick)
    {
        world.Open(PracticeYard.Name, 0.1f);
        world.Scenes.Find<PlayerController>()!.Transform.Place(start, Rotations.LookingAlong(new Vector3(stick.X, 0f, stick.Y)));
        world.Input.Gamepad.LeftStick.Move(stick);
        world.Run(1.5f);
    }
}
