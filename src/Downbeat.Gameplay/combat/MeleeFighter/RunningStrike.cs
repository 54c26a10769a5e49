using Zelk_ThirdPerson;

namespace Zelk_CombatSystem;

/// <summary>What one attack routine knows about its strike.</summary>
internal sealed class RunningStrike(AttackData attack, MeleeFighter? target)
{
    public AttackData Attack { get; } = attack;

    /// <summary>None once it has been destroyed.</summary>
    public MeleeFighter? Target => target is { IsAlive: true } ? target : null;

    public ClipPlayback? Playback { get; set; }

    /// <summary>Level, of unit length, towards the target.</summary>
    public Vector3 Direction { get; set; }

    /// <summary>The share of the move window that has been moved through.</summary>
    public float Moved { get; set; }

    /// <summary>The part of a linear move that is still to go.</summary>
    public Vector3 WayLeft { get; set; }

    public Vector3 RootMotionScale { get; set; } = Vector3.One;

    /// <summary>The target's half of a paired attack is still to be started.</summary>
    public bool OwesSyncedReaction { get; set; }

    public bool OwesBlockedReaction { get; set; }

    /// <summary>Clip seconds from now until a fraction of the clip.</summary>
    public float SecondsUntil(float fraction) => MathF.Max(0f, fraction * Playback!.Length - Playback.Timer);
}
