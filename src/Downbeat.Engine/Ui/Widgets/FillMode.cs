namespace Downbeat.Engine;

/// <summary>How an image shows its fill amount.</summary>
public enum FillMode
{
    /// <summary>The sprite is drawn narrower, from the left, so that a bar keeps its round end.</summary>
    Horizontal,

    /// <summary>The sprite is revealed clockwise from twelve o'clock.</summary>
    Radial,
}
