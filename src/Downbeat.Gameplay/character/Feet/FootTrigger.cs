namespace Zelk_ThirdPerson;

/// <summary>Sits beside a trigger under a foot bone and reports each touch of the ground.</summary>
public sealed class FootTrigger : Component, ITriggerListener
{
    private const float ProbeLift = 0.1f;
    private const float ProbeLength = 0.3f;

    public Collider? currCollider;
    public FloorStepData? currFloorData;
    public FootStepEffects? footStepEffects;

    public void OnTriggerEntered(Collider other)
    {
        if (footStepEffects is null || IsCovered(other, footStepEffects.GroundLayer))
            return;

        // A terrain's surface changes from step to step.
        bool isKnown = currFloorData is { terrain: null } && other == currCollider;
        if (footStepEffects.OverrideStepEffects.Count > 0 && !isKnown)
        {
            currCollider = other;
            bool onlyTakeTag = footStepEffects.OverrideType == StepEffectsOverrideType.Tag;
            currFloorData = new FloorStepData(Transform, footStepEffects, other.Transform, other, onlyTakeTag);
        }

        footStepEffects.OnFootLand(Transform, currFloorData);
    }

    protected override void OnCreated()
    {
        footStepEffects = SceneObject.FindAbove<FootStepEffects>();
        SceneObject.Layer = Layers.FootTrigger;
    }

    /// <summary>The trigger reaches through a thin covering, such as a boardwalk, and every step would sound twice.</summary>
    private bool IsCovered(Collider ground, LayerMask layers)
    {
        Vector3 origin = Transform.Position + Vectors.Up * ProbeLift;
        return World.Current.Physics.CastRay(origin, Vectors.Down, ProbeLength, layers, out HitRecord top)
            && top.Collider != ground
            && top.Point.Y > ground.Bounds.Centre.Y + ground.Bounds.Extents.Y;
    }
}
