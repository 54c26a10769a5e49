namespace Downbeat.Content;

/// <summary>The parts of a loading panel that its owner drives.</summary>
public sealed record LoadingPicture(SceneObject Root, Image Cyan, Image Purple, Image Blue, SceneObject RightGlow);
