namespace Downbeat.Content;

/// <summary>What <see cref="FighterModels.Dress"/> put on a character.</summary>
public sealed record FighterModel(
    Animator Animator, SkinnedMeshRenderer Renderer, Material[] Materials, Material[] HighlightedMaterials, GroundShadow Shadow);
