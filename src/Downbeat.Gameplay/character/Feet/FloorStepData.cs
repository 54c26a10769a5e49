/*
 * Records what a foot stands on, so that OverrideStepEffects.Matches can compare it with the
 * configured surfaces. The constructor reads the tag first, then a renderer's first material, and
 * turns to a terrain's strongest layer when there is no such material. FootTrigger builds an
 * instance on touching a new collider, and keeps it for later steps unless it has a terrain.
 */
namespace Zelk_ThirdPerson;

/// <summary>The surface under a foot.</summary>
public sealed class FloorStepData
{
    private const float ProbeLift = 0.1f;
    private const float ProbeLength = 0.5f;

    public readonly string? materialName;
    public readonly string? textureName;
    public readonly string tag;
    public readonly Terrain? terrain;
    public readonly Material? material;
    public readonly MeshRenderer? renderer;
    public readonly FootStepEffects stepEffects;

    public FloorStepData(
        Transform footTransform, FootStepEffects stepEffects, Transform groundTransform, Collider floorCollider, bool onlyTakeTag)
    {
        tag = floorCollider.SceneObject.Tag;
        this.stepEffects = stepEffects;
        // Matching by tag needs nothing more; the other surface fields stay null.
        if (onlyTakeTag)
            return;

        renderer = groundTransform.SceneObject.Find<MeshRenderer>();
        // A renderer whose first material is missing falls through to the terrain check, with the
        // renderer field still set.
        if (renderer is { Materials: [Material first, ..] })
        {
            material = first;
            // FootStepEffects.OnStarted lowers the names on the override side, and the two are
            // compared with case.
            materialName = first.Name.ToLowerInvariant();
            textureName = first.Texture?.Name;
            return;
        }

        terrain = groundTransform.SceneObject.Find<Terrain>();
        if (terrain is not null)
            materialName = textureName = StrongestLayer(terrain, footTransform.Position).ToLowerInvariant();
    }

    /// <summary>
    /// Gives the name of the terrain layer with the greatest weight under the foot, or an empty
    /// string when there are no layers or no ground is near.
    /// </summary>
    private string StrongestLayer(Terrain ground, Vector3 foot)
    {
        // Starting 0.1 above the foot lets a slightly sunken foot still find the ground; the ray
        // then ends 0.4 below the foot.
        Vector3 origin = foot + Vectors.Up * ProbeLift;
        if (ground.Layers.Count == 0
            || !World.Current.Physics.CastRay(origin, Vectors.Down, ProbeLength, stepEffects.GroundLayer, out _))
            return "";

        float[,,] weights = ground.AlphaMap;
        Vector3 share = (foot - ground.Transform.Position) / ground.Size;
        // The foot's share of the terrain's size becomes a cell index: on a map 512 cells wide, a
        // share of 0.25 gives cell 128, and a share of 1 gives 512, which is clamped to 511.
        int x = (int)Math.Clamp(share.X * weights.GetLength(0), 0f, weights.GetLength(0) - 1);
        int z = (int)Math.Clamp(share.Z * weights.GetLength(1), 0f, weights.GetLength(1) - 1);
        int strongest = 0;
        for (int layer = 1; layer < weights.GetLength(2); layer++)
        {
            // On equal weights the lower layer index stays.
            if (weights[x, z, layer] > weights[x, z, strongest])
                strongest = layer;
        }

        return ground.Layers[strongest].Name;
    }
}
