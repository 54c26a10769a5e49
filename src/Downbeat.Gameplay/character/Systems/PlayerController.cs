/*
 * Passes the engine's callbacks on to the registered systems. Creation caches the character and
 * its animator, then wakes the systems; the start callback starts them. After that, frame and
 * physics passes go through RunSystems, which picks the focused system or all the enabled ones,
 * while root motion takes its own path. A system registered after creation gets no HandleAwake
 * from here.
 */
namespace Zelk_ThirdPerson;

/// <summary>The player's hub: it runs the one system that is in focus or, with none, every enabled system.</summary>
public sealed partial class PlayerController : Component, IRootMotionListener
{
    public List<SystemBase> managedScripts = [];
    public Animator animator = null!;
    public ICharacter player = null!;

    /// <summary>Takes the amount and the duration, as does <see cref="OnLand"/>.</summary>
    public Action<float, float>? OnStartCameraShake;
    public Action<CameraSettings?>? SetCustomCameraState;
    public Action<RecoilInfo>? CameraRecoil;
    public Action<float, float>? OnLand;

    /// <summary>Looked up on first use: a camera made together with the player is not enabled until both are created.</summary>
    public SceneObject cameraObject
    {
        // The first camera found is kept, so a later change of main camera is followed only if
        // this property is set.
        get => field ??= Camera.Main?.SceneObject ?? throw new InvalidOperationException("The player needs a main camera.");
        set;
    }

    public bool WaitToStartSystem { get; set; }

    public bool IsInAir { get; set; }

    public bool PreventRotation { get; set; }

    public bool PreventFallingFromLedge { get; set; } = true;

    public Quaternion CameraPlanarRotation => Rotations.LookingAlong(cameraObject.Transform.Forward.Flat());

    public void Register(SystemBase script, bool reorderScripts = false)
    {
        if (!managedScripts.Contains(script))
            managedScripts.Add(script);
        // The sort is stable, so systems of equal priority keep their order. Without reordering, a
        // new system runs last whatever its priority.
        if (reorderScripts)
            managedScripts = [.. managedScripts.OrderByDescending(system => system.Priority)];
    }

    public void Unregister(SystemBase script) => managedScripts.Remove(script);

    public void OnRootMotionPass()
    {
        // PreventAllSystems is not consulted here, so root motion still moves the body while that
        // flag is set.
        if (!player.UseRootMotion)
            return;

        if (FocusedScript is { IsAlive: true } focused)
            focused.HandleOnAnimatorMove(animator);
        else
            SystemBase.ApplyRootMotion(Transform, animator);
    }

    protected override void OnCreated()
    {
        // The character and animator must be in place before HandleAwake, since systems may reach
        // them through the hub.
        player = SceneObject.Require<ICharacter>();
        animator = player.Animator;
        managedScripts.ForEach(system => system?.HandleAwake());
    }

    protected override void OnStarted() => managedScripts.ForEach(system => system?.HandleStart());

    protected override void OnPhysicsStep() => RunSystems(static system => system.HandleFixedUpdate());

    protected override void OnFrame() => RunSystems(static system => system.HandleUpdate());

    private void RunSystems(Action<SystemBase> handler)
    {
        if (player.PreventAllSystems)
            return;

        // Only being alive is checked, so a focused system runs even when it is disabled.
        if (FocusedScript is { IsAlive: true } focused)
        {
            handler(focused);
            return;
        }

        // Focus was read once above: if the first of three systems takes focus in its handler, the
        // other two still run in this pass. Handlers must not add or remove systems, as that would
        // break the enumeration.
        foreach (SystemBase system in managedScripts)
        {
            if (system is { IsAlive: true, IsEnabled: true })
                handler(system);
        }
    }
}
