/*
 * Drives simulated devices and reads the result through the actions of a small JSON description.
 * Device calls only queue or change state; a frame has to run before the actions show it, which
 * NextHit does before it reads. The tests cover short taps, competing controls, the two lives of
 * the mouse pointer as finger and as captured mouse, and descriptions that must be refused.
 */
namespace Downbeat.Engine.Tests;

public sealed class InputTests : WorldTest
{
    /// <summary>
    /// Move and Hit each have two sources, keys or mouse against the gamepad, so that tests can let
    /// them compete. The four key parts belong to the composite above them.
    /// </summary>
    private const string Description = """
        { "maps": [ { "name": "Play",
            "actions": [ { "name": "Move", "type": "Value" }, { "name": "Look", "type": "Value" },
                         { "name": "Hit", "type": "Button" } ],
            "bindings": [
              { "action": "Move", "path": "2DVector(mode=1)" },
              { "action": "Move", "path": "<Keyboard>/w", "name": "Up", "compositePart": true },
              { "action": "Move", "path": "<Keyboard>/s", "name": "Down", "compositePart": true },
              { "action": "Move", "path": "<Keyboard>/a", "name": "Left", "compositePart": true },
              { "action": "Move", "path": "<Keyboard>/d", "name": "Right", "compositePart": true },
              { "action": "Move", "path": "<Gamepad>/leftStick" },
              { "action": "Look", "path": "<Mouse>/delta" },
              { "action": "Hit", "path": "<Mouse>/leftButton" },
              { "action": "Hit", "path": "<Gamepad>/buttonWest" } ] } ] }
        """;

    private readonly ActionAsset _asset;

    public InputTests()
    {
        _asset = ActionAsset.Parse("Sample", Description, Input);
        _asset.Enable();
    }

    private InputDevices Input => World.Input;

    private InputAction Hit => Action("Hit");

    [Fact]
    public void TapsShorterThanAFrameAreEachSeen()
    {
        // Both taps fall before a single frame. They must be spread over two frames, each pressed
        // and released at once, and the third frame must be quiet.
        Input.Gamepad[GamepadButton.West].Tap();
        Input.Gamepad[GamepadButton.West].Tap();

        Assert.Equal([(true, true, false), (true, true, false), (false, false, false)], [NextHit(), NextHit(), NextHit()]);
    }

    [Fact]
    public void AnActionIsHeldUntilItsLastControlIsLetGo()
    {
        Input.Gamepad[GamepadButton.West].Press();
        Assert.Equal((true, false, true), NextHit());
        // The on-screen button reaches the action by name; the description has no binding for it.
        Input.OnScreen.Button("Hit").Press();
        RunFrames();
        Input.Gamepad[GamepadButton.West].Release();
        Assert.Equal((false, false, true), NextHit());
        Input.OnScreen.Button("Hit").Release();
        Assert.Equal((false, true, false), NextHit());
    }

    [Fact]
    public void TheStrongestDirectionWinsAndADiagonalIsOneLong()
    {
        // A deflection of 0.1 is inside the dead zone and must read as exactly zero.
        Input.Gamepad.LeftStick.Move(new Vector2(0.1f, 0f));
        RunFrames();
        Assert.Equal(Vector2.Zero, Action("Move").Value);

        Input.Gamepad.LeftStick.Move(new Vector2(-0.5f, 0f));
        Input.Keyboard[Key.W].Press();
        Input.Keyboard[Key.D].Press();
        RunFrames();
        // The stick at length 0.5 loses to the two keys and is not added to them. The keys' (1, 1)
        // is shortened to length one, about (0.71, 0.71).
        Assert.Equal(Vector2.Normalize(Vector2.One), Action("Move").Value);

        // The keys are still down here, so disabling alone must end the action.
        _asset.Disable();
        Assert.False(Action("Move").InProgress);
    }

    [Fact]
    public void TheFreePointerIsAFingerAndNeverPressesOrLooks()
    {
        Input.Mouse.MoveTo(new Vector2(10f, 10f));
        Input.Mouse.Press(MouseButton.Left);
        Input.Mouse.MoveBy(new Vector2(5f, 0f));
        Input.Mouse.Release(MouseButton.Left);

        var seen = new List<(TouchPhase, float)>();
        // The press, move and release were made before any frame ran, yet each phase must get a
        // frame of its own. Four frames give three entries, as the touch is gone in the last.
        for (int i = 0; i < 4; i++)
        {
            Assert.Equal((false, false, false), NextHit());
            Assert.Equal(Vector2.Zero, Action("Look").Value);
            seen.AddRange(Input.Touchscreen.Touches.Select(touch => (touch.Phase, touch.Position.X)));
        }

        Assert.Equal([(TouchPhase.Began, 10f), (TouchPhase.Moving, 15f), (TouchPhase.Ended, 15f)], seen);
        Assert.Equal(DeviceKind.Touch, Input.DeviceInUse);
    }

    [Fact]
    public void TheCapturedPointerPressesAndLooksUntilFocusIsLost()
    {
        Input.Mouse.Capture();
        Input.Mouse.Press(MouseButton.Left);
        Input.Mouse.MoveBy(new Vector2(3f, 4f));

        Assert.Equal((true, false, true), NextHit());
        // The mouse counts downwards as positive and Look counts upwards, so Y changes sign.
        Assert.Equal(new Vector2(3f, -4f), Action("Look").Value);
        Assert.Empty(Input.Touchscreen.Touches);
        Assert.Equal(DeviceKind.Keyboard, Input.DeviceInUse);

        // The button was not let go, so losing focus must release it as well as end the capture.
        World.SetFocus(false);
        Assert.Equal((false, true, false), NextHit());
        Assert.False(Input.Mouse.IsCaptured);
    }

    /// <summary>
    /// Each case spoils one piece of the valid text: cut-off JSON, an unknown key, an unknown
    /// action, a missing composite part and a missing property. For the renamed part the message
    /// must name Down, the direction that is now lacking.
    /// </summary>
    [Theory]
    [InlineData("] } ] }", "", "Sample")]
    [InlineData("<Keyboard>/w", "<Keyboard>/7up", "<Keyboard>/7up")]
    [InlineData("\"action\": \"Look\"", "\"action\": \"Peek\"", "Peek")]
    [InlineData("\"name\": \"Down\"", "\"name\": \"Under\"", "Down")]
    [InlineData("\"bindings\"", "\"links\"", "bindings")]
    public void AMalformedDescriptionIsRefusedByName(string good, string bad, string named)
    {
        var error = Assert.Throws<InvalidDataException>(() => ActionAsset.Parse("Sample", Description.Replace(good, bad), Input));

        Assert.Contains("Sample", error.Message);
        Assert.Contains(named, error.Message);
    }

    private InputAction Action(string name) => _asset.FindMap("Play").FindAction(name);

    /// <summary>
    /// Runs one frame and then reads, so successive calls report successive frames, and other
    /// actions read afterwards belong to the same frame.
    /// </summary>
    private (bool Pressed, bool Released, bool InProgress) NextHit()
    {
        RunFrames();
        return (Hit.PressedThisFrame, Hit.ReleasedThisFrame, Hit.InProgress);
    }
}
