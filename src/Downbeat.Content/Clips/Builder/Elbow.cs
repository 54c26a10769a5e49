namespace Downbeat.Content;

/// <summary>Which way an elbow points, as the chest sees it.</summary>
public enum Elbow
{
    Down,
    Out,
    Back,
    Forward,
}
