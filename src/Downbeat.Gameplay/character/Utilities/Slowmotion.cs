using System.Diagnostics;

namespace Zelk_ThirdPerson;

/// <summary>Developer keys: 1 normal speed, 2 slow motion, 3 a break into the debugger, P the scene afresh.</summary>
public sealed class Slowmotion : Component
{
    public float speed = 0.1f;

    protected override void OnFrame()
    {
        Keyboard keys = World.Current.Input.Keyboard;
        if (keys[Key.Digit3].PressedThisFrame && Debugger.IsAttached)
            Debugger.Break();
        if (keys[Key.Digit1].PressedThisFrame)
            Clock.TimeScale = 1f;
        if (keys[Key.Digit2].PressedThisFrame)
            Clock.TimeScale = speed;
        if (keys[Key.P].PressedThisFrame)
            World.Current.Scenes.Load(World.Current.Scenes.Active.Name);
    }
}
