namespace Downbeat.Workbench;

/// <summary>The steps by which a shot brings a world to the moment that it shows.</summary>
public static class Staging
{
    private const float FrameTime = 1f / 60f;
    private const float LongestWait = 120f;

    public static World Run(this World world, float seconds)
    {
        for (int frame = (int)MathF.Round(seconds / FrameTime); frame > 0; frame--)
            world.Step(FrameTime);
        return world;
    }

    public static World RunUntil(this World world, Func<bool> hasCome)
    {
        for (float waited = 0f; !hasCome(); waited += FrameTime)
            world.Step(waited < LongestWait ? FrameTime : throw new TimeoutException("The moment of the shot never came."));
        return world;
    }

    /// <summary>Clicks a button that is on the screen, with the mouse.</summary>
    public static World Click(this World world, string name)
    {
        world.Input.Mouse.MoveTo(world.Ui.PressableButtons().First(button => button.Name == name).Position);
        world.Input.Mouse.Click();
        return world;
    }

    /// <summary>Loads a scene and lets it run.</summary>
    public static World Open(this World world, string scene, float seconds)
    {
        world.Scenes.Load(scene);
        return world.Run(FrameTime + seconds);
    }

    /// <summary>Cuts to a camera of the shot's own.</summary>
    public static World Film(this World world, Vector3 from, Vector3 target, float fieldOfView = 50f)
    {
        var camera = new SceneObject("Shot camera");
        camera.Transform.Place(from, Rotations.LookingAlong(target - from));
        camera.Add(new Camera { Priority = 100, FieldOfView = fieldOfView });
        return world;
    }
}
