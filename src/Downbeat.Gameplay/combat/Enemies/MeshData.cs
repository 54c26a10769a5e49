namespace Zelk_CombatSystem;

/// <summary>A renderer with its plain and its highlighted look.</summary>
public sealed record MeshData(SkinnedMeshRenderer mesh, Material[] originalMaterials, Material[] highlightedMaterials);
