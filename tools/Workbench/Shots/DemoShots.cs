/*
 * Films the demo scene from above, or from beside the player as he finishes a blow. Both shots
 * begin with Enter, which puts the player at a given x and walks him in with a real key press.
 */
using Downbeat.Content;
using Zelk_CombatSystem;

namespace Downbeat.Workbench;

/// <summary>The demo rooms from above, and a fight in one of them.</summary>
public static class DemoShots
{
    public static void Rooms(World world)
    {
        Enter(world, x: 0f);
        world.Film(new Vector3(0f, 15f, -10f), new Vector3(0f, 0f, 2f), 52f).Run(0.1f);
    }

    public static void Blade(World world)
    {
        MeleeFighter player = Enter(world, x: 9f);
        world.Input.Mouse.Click();
        world.RunUntil(() => player.AttackState == AttackStates.Cooldown);
        // Both points are in the player's own space, so the view suits wherever he ended up.
        world.Film(player.Transform.PointToWorld(new Vector3(2.8f, 2.2f, -1.6f)),
            player.Transform.PointToWorld(new Vector3(0f, 1.1f, 0.7f)));
    }

    private static MeleeFighter Enter(World world, float x)
    {
        SavedGame.Choose(GameMode.Levels, 0);
        world.Open(DemoScene.Name, 1f);
        MeleeFighter player = GameManager.instance.PlayerMeleeFighter;
        player.Transform.Position = new Vector3(x, 0f, -1f);
        world.Input.Keyboard[Key.W].Press();
        world.Run(1.2f).Input.Keyboard[Key.W].Release();
        world.Run(1.2f);
        return player;
    }
}
