namespace Downbeat.Content;

/// <summary>The parts of a dialog: the object that shows and hides it, the room under its title, and the title.</summary>
public sealed record Dialog(SceneObject Root, Widget Body, Text Title);
