/*
 * Finds or spawns the model of the held weapon, and shows or hides it. SetWeaponObject must run
 * before EnableAndDisableWeapon, which works on whatever CurrentWeaponObject is when it starts.
 */
namespace Zelk_CombatSystem;

public sealed partial class MeleeFighter
{
    private BoxCollider? _weaponCollider;

    public SceneObject? CurrentWeaponObject { get; private set; }

    /// <summary>That of the weapon's model, or of the hitbox that last struck.</summary>
    public AttachedWeapon? CurrentWeaponHandler { get; private set; }

    private void SetWeaponObject(WeaponData held)
    {
        AttachedWeapon? handler = attachedWeapons.Find(each => each.weapon == held);
        CurrentWeaponObject = handler?.SceneObject;
        if (handler is null && held is { spawnWeapon: true, weaponModel: { } template })
        {
            SceneObject model = CurrentWeaponObject = template.Create(animator.Bone(held.weaponHolder).SceneObject);
            model.Transform.PlaceLocally(held.localPosition, held.LocalRotation);
            model.Tag = HitboxTag;
            handler = model.FindBelow<AttachedWeapon>() ?? model.Add<AttachedWeapon>();
            // Find compares this field, so a handler that came without a weapon needs one;
            // otherwise the next equip would spawn a second model.
            handler.weapon ??= held;
            attachedWeapons.Add(handler);
        }

        CurrentWeaponHandler = handler;
        _weaponCollider = CurrentWeaponObject?.FindBelow<BoxCollider>();
    }

    private void ShowModel(float delay) => Run(EnableAndDisableWeapon(enableWeapon: true, delay));

    private IEnumerator<Wait> EnableAndDisableWeapon(bool enableWeapon, float time)
    {
        // The model is captured before the wait, so the routine still switches this one after
        // LetGo or another equip has changed CurrentWeaponObject.
        if (CurrentWeaponObject is not { } model)
            yield break;

        if (time > 0f)
        {
            // A model that has just been spawned must not show before its moment.
            model.IsActive = !enableWeapon;
            yield return Wait.Seconds(time);
        }

        // The model for the unequipped weapon is shown exactly when the held one is hidden.
        model.FindBelow<AttachedWeapon>()?.unEquipedWeaponModel?.IsActive = !enableWeapon;
        model.IsActive = enableWeapon;
    }
}
