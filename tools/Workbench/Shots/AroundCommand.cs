/*
 * Plays a fight in the named arena for 8 seconds, then saves one picture for each entry in Views.
 * For every view the player and the camera are held in place while the fight goes on around them.
 * The files are numbered from 1 in the order of the views.
 */
using Downbeat.Content;
using Downbeat.Desktop;
using Zelk_ThirdPerson;

namespace Downbeat.Workbench;

/// <summary><c>around SCENE DIR</c>: draws a fight through the player's camera, from all round an arena.</summary>
public static class AroundCommand
{
    private const int BusyLevel = 8;
    private const float UsualPitch = 21f;
    private const float Settle = 0.8f;

    /// <summary>The player's place, from -1 to 1 between the walls, and the camera's angles.</summary>
    private static readonly (Vector2 Place, float Yaw, float Pitch)[] Views =
    [
        (new(0f, -0.35f), 0f, UsualPitch), (Vector2.Zero, 90f, UsualPitch), (Vector2.Zero, 180f, UsualPitch),
        (Vector2.Zero, 270f, UsualPitch), (new(0.3f, 0.7f), -10f, UsualPitch), (new(0.85f, -0.85f), -45f, UsualPitch),
        (new(0f, 0.85f), 170f, UsualPitch), (new(-0.7f, -0.7f), 225f, UsualPitch), (new(0f, -0.4f), 15f, -5f),
        (new(0.92f, -0.64f), 270f, UsualPitch),
    ];

    public static void Run(Bench bench)
    {
        if (bench.Words is not [string scene, string folder])
            throw new UsageException("Usage: around SCENE DIR");

        // An unknown scene throws here, before a window is opened.
        Arena arena = CardsCommand.Named(scene);
        using var screen = new Screen(Window.ForTools());
        World world = bench.NewWorld();
        screen.Fit(world);
        Playthrough play = new Playthrough(world, new PlayOptions { Scene = scene, Level = BusyLevel }).Run(8f);
        CameraController camera = world.Scenes.Find<CameraController>()!;
        foreach ((int index, (Vector2 place, float yaw, float pitch)) in Views.Index())
        {
            // From the centre to a wall is half the size: with a side of 20 metres, a place of
            // 0.85 lies 8.5 metres out.
            Vector2 metres = place * arena.Size / 2f;
            // Hold answers false on purpose, so the whole settling time is played. RunUntil calls
            // it before every frame and once more at the end, which puts the player back in place
            // just before the picture.
            play.RunUntil(() => Hold(new Vector3(metres.X, 0f, metres.Y), yaw, pitch), Settle);
            screen.Save(world, Path.Combine(folder, $"{scene}-{index + 1}.png"));
        }

        bool Hold(Vector3 position, float yaw, float pitch)
        {
            GameManager.instance.Player.Transform.Position = position;
            (camera.rotationX, camera.rotationY, camera.yRot) = (pitch, yaw, yaw);
            return false;
        }
    }
}
