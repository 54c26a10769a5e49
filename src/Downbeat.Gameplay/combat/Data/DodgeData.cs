using Zelk_ThirdPerson;

namespace Zelk_CombatSystem;

/// <summary>The clips of a dodge or a roll: one that the fighter turns into, or one for each direction.</summary>
public sealed class DodgeData
{
    public AnimationClip? clip;
    public AnimGraphClipInfo clipInfo = new();
    public DodgeDirection defaultDirection;
    public bool useDifferentClipsForDirections;
    public AnimationClip? frontClip;
    public AnimationClip? backClip;
    public AnimationClip? leftClip;
    public AnimationClip? rightClip;
    public AnimGraphClipInfo frontClipInfo = new();
    public AnimGraphClipInfo backClipInfo = new();
    public AnimGraphClipInfo leftClipInfo = new();
    public AnimGraphClipInfo rightClipInfo = new();

    /// <summary>The default way to go, in the world and not of unit length.</summary>
    public Vector3 GetDodgeDirection(Transform transform, Transform? target) => defaultDirection switch
    {
        DodgeDirection.TowardsTarget when target is not null => target.Position - transform.Position,
        DodgeDirection.AwayFromTarget when target is not null => transform.Position - target.Position,
        DodgeDirection.TowardsTarget or DodgeDirection.Forward => transform.Forward,
        _ => -transform.Forward,
    };

    public AnimGraphClipInfo GetClip(Transform transform, Vector3 direction)
    {
        if (!useDifferentClipsForDirections)
            return clipInfo;

        Vector3 local = transform.DirectionToLocal(direction);
        if (MathF.Abs(local.Z) >= MathF.Abs(local.X))
            return local.Z > 0f ? frontClipInfo : backClipInfo;

        return local.X > 0f ? rightClipInfo : leftClipInfo;
    }

    /// <summary>Moves bare clips into the clip settings that have none.</summary>
    public void Validate()
    {
        clipInfo.clip ??= clip;
        if (!useDifferentClipsForDirections)
            return;

        frontClipInfo.clip ??= frontClip;
        backClipInfo.clip ??= backClip;
        leftClipInfo.clip ??= leftClip;
        rightClipInfo.clip ??= rightClip;
    }
}
