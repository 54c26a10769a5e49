/// <summary>Holds the fight when a boss enters, and films its entrance the first time that it ever does.</summary>
public sealed class BossEntryCamera : Component
{
    private const float EntryHold = 1f;
    private const float BlindFarClip = 1f;
    private const float UsualFarClip = 1000f;

    /// <summary>The boss's place among the HUD's intro panels.</summary>
    public int BossId = 1;
    public Animator BossAnim = null!;
    public SceneObject BossCamera = null!;

    /// <summary>The preference that says whether the intro has been seen.</summary>
    public string BossName = "";
    public float OffTime = 4f;
    public float EffectOnTime = 1.5f;
    public ParticleSystem? PowerEffect;

    /// <summary>Two bosses may enter together; they are filmed in turn, and the fight waits for both.</summary>
    private static readonly List<BossEntryCamera> Entering = [];

    private bool _isFilming;

    private static GameManager Game => GameManager.instance;

    public void EnableNow()
    {
        if (Preferences.ReadInt(BossName) != 0)
        {
            ResumeFight();
            Remove();
        }
        else if (Entering.Exists(other => other._isFilming))
        {
            CallAfter(EntryHold, EnableNow);
        }
        else
        {
            StartIntro();
        }
    }

    public void ShowOff()
    {
        BossAnim.FireTrigger("Show");
        CallAfter(OffTime, BackToFight);
    }

    public void BackToFight()
    {
        ResumeFight();
        ReturnCamera();
    }

    public void ShowPowerEffect() => PowerEffect?.Show();

    public void OffEffect() => PowerEffect?.SceneObject.IsActive = false;

    protected override void OnEnabled()
    {
        Entering.Add(this);
        Game.LevelStart = false;
        CallAfter(EntryHold, EnableNow);
    }

    /// <summary>The HUD opens the fight a moment after the first spawn, which may be in the middle of an intro.</summary>
    protected override void OnFrame()
    {
        if (_isFilming)
            Game.LevelStart = false;
    }

    protected override void OnDisabled()
    {
        CancelCall();
        Entering.Remove(this);
        ReturnCamera();
    }

    protected override void OnDestroyed()
    {
        // Once detached, the camera no longer goes with the boss.
        if (BossCamera is { IsAlive: true, Parent: null })
            BossCamera.Destroy();
    }

    private void StartIntro()
    {
        Preferences.Store(BossName, 1);
        _isFilming = true;
        BossCamera.Transform.AttachTo(null);
        BossCamera.IsActive = true;
        Game.LevelStart = false;
        Game.PlayerCamera.FarClip = BlindFarClip;
        UIManager.Instance.BossIntros[BossId].IsActive = true;
        CallAfter(0f, ShowOff);
        CallAfter(EffectOnTime, ShowPowerEffect);
    }

    private void ResumeFight()
    {
        Entering.Remove(this);
        if (Entering.Count == 0)
            Game.LevelStart = true;
    }

    private void ReturnCamera()
    {
        if (!_isFilming)
            return;

        _isFilming = false;
        Game.PlayerCamera.FarClip = UsualFarClip;
        BossCamera.IsActive = false;
        UIManager.Instance.BossIntros[BossId].IsActive = false;
    }
}
