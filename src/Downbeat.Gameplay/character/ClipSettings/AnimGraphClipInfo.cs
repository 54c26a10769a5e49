namespace Zelk_ThirdPerson;

/// <summary>A clip with everything that an <see cref="AnimGraph"/> needs to play it.</summary>
public sealed class AnimGraphClipInfo
{
    private const float UsualFrameRate = 30f;
    private static readonly Vector2 UsualFades = new(0.2f, 0.2f);

    public AnimationClip? clip;

    /// <summary>Whether <see cref="speedModifier"/> drives the playback.</summary>
    public bool customAnimationSpeed;

    /// <summary>The speed curve drives the global time scale instead of this clip alone.</summary>
    public bool useAsGlobalTimeScale;

    public ValueModifier speedModifier = NewSpeedModifier();
    public bool useGravity = true;
    public ValueModifier gravityModifier = NewGravityModifier();
    public bool showDetails;

    /// <summary>Seconds of fade-in and of fade-out.</summary>
    public Vector2 TranistionInAndOut = UsualFades;

    public List<AnimationEventData> events = [];
    public List<AnimationEventData> onEndAnimation = [];
    public bool serialized;

    public float length => clip?.Length ?? 0f;

    public float frameRate => clip?.FrameRate ?? UsualFrameRate;

    public static implicit operator AnimationClip?(AnimGraphClipInfo? info) => info?.clip;

    public static Type? FindTypeByName(string? className) => TypeCache.FindTypeByName(className);

    public void BeforeSaving() => serialized = true;

    /// <summary>A record that was saved before these settings existed gets their defaults.</summary>
    public void AfterLoading()
    {
        if (serialized)
            return;

        useGravity = true;
        TranistionInAndOut = UsualFades;
        speedModifier = NewSpeedModifier();
        gravityModifier = NewGravityModifier();
    }

    private static ValueModifier NewSpeedModifier() => new() { defaultCurveRect = new Vector4(0f, 0f, 1f, 3f) };

    private static ValueModifier NewGravityModifier() => new() { defaultCurveRect = new Vector4(0f, -2f, 1f, 4f) };
}
