/// <summary>Switches its object off a while after it was switched on.</summary>
public sealed class HideObj : Component
{
    public float DelayOff = 3f;

    public void ObjectOff() => SceneObject.IsActive = false;

    protected override void OnEnabled() => CallOnceAfter(DelayOff, ObjectOff);
}
