/*
 * Follows one finger from its press on the panel until it lifts. OnPointerDown stores the finger's
 * id, OnFrame writes that finger's movement into LocomotionInputManager.CameraInput, and a release
 * or a vanished touch clears the id.
 */
namespace Zelk_ThirdPerson;

/// <summary>
/// Turns a drag that began on its panel into camera input. It runs after the poll, and replaces it only during a drag.
/// </summary>
public sealed class MobileCameraInputController : Component
{
    private const int NoTouch = -1;

    public LocomotionInputManager locomotionInput = null!;
    public int currentTouchId = NoTouch;

    private static IReadOnlyList<Touch> Touches => World.Current.Input.Touchscreen.Touches;

    public void OnPointerDown()
    {
        // Takes the first touch that has just begun. While a finger is tracked the loop does not
        // run, so a second one cannot take over.
        for (int i = 0; i < Touches.Count && currentTouchId == NoTouch; i++)
        {
            if (Touches[i].Phase == TouchPhase.Began)
                currentTouchId = Touches[i].FingerId;
        }
    }

    public void OnPointerUp() => ResetTouch();

    public void ResetTouch() => currentTouchId = NoTouch;

    protected override void OnCreated()
    {
        // Without a widget nothing is subscribed, and a drag starts only if other code calls
        // OnPointerDown.
        if (SceneObject.Find<Widget>() is not { } panel)
            return;

        panel.PointerDown += _ => OnPointerDown();
        panel.PointerUp += _ => OnPointerUp();
    }

    protected override void OnFrame()
    {
        if (currentTouchId == NoTouch)
            return;

        // Drops the polled look input, so a finger that rests during a drag holds the camera
        // still.
        locomotionInput.CameraInput = Vector2.Zero;
        if (TrackedTouch() is not { IsOver: false } touch)
            ResetTouch();
        else if (touch.Phase == TouchPhase.Moving)
            locomotionInput.CameraInput = touch.PositionDelta with { Y = -touch.PositionDelta.Y };
    }

    private Touch? TrackedTouch()
    {
        for (int i = 0; i < Touches.Count; i++)
        {
            if (Touches[i].FingerId == currentTouchId)
                return Touches[i];
        }

        return null;
    }
}
