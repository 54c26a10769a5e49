/// <summary>One floating beat box, which every hit moves one slot along the score service's path.</summary>
public sealed class ScoreMove : Component
{
    private const float StepTime = 0.2f;
    private const float FadeTime = 0.1f;
    private const float ShakeTime = 0.2f;
    private const float ShakeStrength = 0.5f;

    public float AutoHideTime = 5f;

    /// <summary>The slot of the next step.</summary>
    public int BoxIndex;

    public int MaxIndex = 5;
    public Text BeatText = null!;
    public bool isVisible;

    public void SetPosition()
    {
        HitsManager path = HitsManager.instance;
        // One number serves twice, as the box's scale and as the alpha of its text.
        float size = path.HitScale[BoxIndex];
        Transform.TweenPosition(path.HitPos[BoxIndex].Position, StepTime).Eased(Easing.InFlash);
        Transform.TweenScale(size, StepTime).Eased(Easing.InFlash);
        BeatText.TweenAlpha(size, FadeTime).Eased(Easing.InFlash);

        // With MaxIndex 5, a box at 3 moves on to 4, and one at 4 turns invisible and wraps to 0.
        // HitPos and HitScale therefore need at least MaxIndex entries.
        isVisible = BoxIndex + 1 != MaxIndex;
        BoxIndex = isVisible ? BoxIndex + 1 : 0;
    }

    /// <summary>
    /// The box stays in the score service's queue; being inactive is what lets ShowHit pick it for
    /// a new hit.
    /// </summary>
    public void Off()
    {
        Transform.LocalScale = Vector3.One;
        Transform.LocalPosition = HitsManager.instance.ResetPos.LocalPosition;
        SceneObject.IsActive = false;
    }

    protected override void OnEnabled()
    {
        SceneObject.Require<Widget>().ShakeScale(ShakeTime, ShakeStrength);
        CallOnceAfter(AutoHideTime, Off);
    }
}
