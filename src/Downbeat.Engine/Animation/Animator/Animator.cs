namespace Downbeat.Engine;

/// <summary>Poses a humanoid's bones every frame, from its controller or from a graph that has taken it over.</summary>
public sealed partial class Animator : Component
{
    private readonly AnimationPass _pass;
    private readonly Pose _pose = new();
    private Rig? _rig;

    public Animator()
    {
        _pass = new AnimationPass(Parameters);
        ControllerNode = new ControllerNode(null, Parameters);
    }

    /// <summary>Setting it starts the controller in its first state; the parameters keep their values.</summary>
    public AnimatorController? Controller
    {
        get => ControllerNode.Controller;
        set => ControllerNode = new ControllerNode(value, Parameters);
    }

    /// <summary>The node that runs <see cref="Controller"/>, for a graph to build on.</summary>
    public ControllerNode ControllerNode { get; private set; }

    public float Speed { get; set; } = 1f;

    /// <summary>The parent of the hips. Moving it shifts the whole body without moving the character.</summary>
    public Transform ModelRoot => Rig.Root;

    /// <summary>The bones in the order of <see cref="HumanBodyBone"/>.</summary>
    public Transform[] Bones => Rig.Bones;

    /// <summary>How far the clips carried the character in the last sampled frame, in the world.</summary>
    public Vector3 DeltaPosition { get; private set; }

    public Quaternion DeltaRotation { get; private set; } = Quaternion.Identity;

    public StateInfo CurrentState => ControllerNode.CurrentState;

    /// <summary>The state being faded to or, once the fade is over, the current one.</summary>
    public StateInfo NextState => ControllerNode.NextState;

    internal AnimationGraph? Graph { get; set; }

    private Rig Rig => _rig ??= new Rig(SceneObject);

    public Transform Bone(HumanBodyBone bone) => Rig.Bones[(int)bone];

    /// <summary>Fades to a state over a fraction of the current state's length.</summary>
    public void CrossFade(string state, float fraction) => CrossFadeSeconds(state, fraction * CurrentState.Length);

    public void CrossFadeSeconds(string state, float seconds) => ControllerNode.FadeTo(state, seconds);

    internal void Animate()
    {
        ShowPoseAfter(Clock.FrameTime);
        RunRootMotionPass();
        RunIkPass();
        DeliverClipEvents();
    }

    /// <summary>A character that appears late in a frame must not be drawn in the rest pose.</summary>
    protected internal override void OnStarted() => ShowPoseAfter(0f);

    private void ShowPoseAfter(float seconds)
    {
        AnimationNode source = Graph?.Source ?? ControllerNode;
        _pass.Begin();
        source.Advance(Graph is null ? seconds * Speed : seconds, _pass);
        source.Sample(_pose, 1f, _pass);
        Rig.Show(_pose);
    }

    private void RunRootMotionPass()
    {
        DeltaPosition = Transform.DirectionToWorld(_pass.RootMotion.Move * Transform.Scale);
        DeltaRotation = Rotations.Yaw(_pass.RootMotion.Yaw);
        for (int i = 0; i < SceneObject.Components.Count; i++)
        {
            if (SceneObject.Components[i] is IRootMotionListener and Component { IsRunning: true } listener)
                listener.Call(static each => ((IRootMotionListener)each).OnRootMotionPass());
        }
    }
}
