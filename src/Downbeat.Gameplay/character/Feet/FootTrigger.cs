namespace Zelk_ThirdPerson;

/// <summary>Sits beside a trigger under a foot bone and reports each touch of the ground.</summary>
public sealed class FootTrigger : Component, ITriggerListener
{
    public Collider? currCollider;
    public FloorStepData? currFloorData;
    public FootStepEffects? footStepEffects;

    public void OnTriggerEntered(Collider other)
    {
        if (footStepEffects is null)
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
}
