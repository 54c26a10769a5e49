/*
 * While enabled, the component turns the pointer events of the Widget on its object into Hold and
 * LetGo calls, which subclasses pass on to the feed of the named action. The first finger down
 * owns the control until it lifts or the component is disabled; other fingers are ignored
 * meanwhile.
 */
namespace Downbeat.Engine;

/// <summary>Lets one finger at a time feed an input action from the widget on the same object.</summary>
public abstract class OnScreenControl : Component
{
    private int? _finger;

    /// <summary>The name of the action that is fed.</summary>
    public required string Action { get; init; }

    protected OnScreenFeeds Feeds => SceneObject.World.Input.OnScreen;

    protected abstract void Hold(PointerEvent pointer);

    protected abstract void LetGo();

    protected override void OnEnabled()
    {
        var widget = SceneObject.Require<Widget>();
        widget.TakesPointer = true;
        widget.PointerDown += OnPointerDown;
        widget.PointerDragged += OnPointerDragged;
        widget.PointerUp += OnPointerUp;
    }

    protected override void OnDisabled()
    {
        var widget = SceneObject.Require<Widget>();
        widget.PointerDown -= OnPointerDown;
        widget.PointerDragged -= OnPointerDragged;
        widget.PointerUp -= OnPointerUp;
        // A finger may still be down, and with the handlers gone its lifting would go unnoticed
        // and leave the action held.
        Release();
    }

    private void OnPointerDown(PointerEvent pointer)
    {
        _finger ??= pointer.Id;
        OnPointerDragged(pointer);
    }

    private void OnPointerDragged(PointerEvent pointer)
    {
        if (pointer.Id == _finger)
            Hold(pointer);
    }

    private void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Id == _finger)
            Release();
    }

    private void Release()
    {
        _finger = null;
        LetGo();
    }
}
