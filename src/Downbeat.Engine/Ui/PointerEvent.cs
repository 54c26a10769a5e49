namespace Downbeat.Engine;

/// <summary>A finger, or the mouse acting as one, on a widget.</summary>
/// <param name="Id">The finger id of the touch.</param>
/// <param name="Local">Canvas units from the widget's centre, y down.</param>
/// <param name="Delta">This frame's motion in canvas units.</param>
public readonly record struct PointerEvent(int Id, Vector2 Local, Vector2 Delta);
