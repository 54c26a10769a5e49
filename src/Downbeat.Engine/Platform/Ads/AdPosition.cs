namespace Downbeat.Engine;

/// <summary>Where on the screen a banner lies.</summary>
public enum AdPosition
{
    Top,
    Bottom,
    BottomLeft,
}
