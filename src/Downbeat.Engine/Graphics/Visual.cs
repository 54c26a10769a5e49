namespace Downbeat.Engine;

/// <summary>A component that puts something into the picture while it is enabled.</summary>
public abstract class Visual : Component
{
    /// <summary>Adds what there is to see. Drawing never changes the game: a run without a window skips it.</summary>
    protected internal abstract void Draw(DrawList list);

    protected override void OnEnabled() => World.Current.Graphics.Visuals.Add(this);

    protected override void OnDisabled() => World.Current.Graphics.Visuals.Remove(this);
}
