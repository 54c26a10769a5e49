namespace Zelk_ThirdPerson;

/// <summary>A constant, or a curve over a clip's normalized time.</summary>
public sealed class ValueModifier
{
    private static readonly Curve Level = Curve.Constant(1f);

    public ModifierType currentModifierType;
    public float constant = 1f;
    public Curve curve = Level;

    /// <summary>The range in which the curve is meant to be drawn: x, y, width and height.</summary>
    public Vector4 defaultCurveRect = new(0f, -1f, 1f, 3f);

    public bool serialized;

    public float GetValue(float time) => currentModifierType switch
    {
        ModifierType.Constant => constant,
        ModifierType.Curve => curve.ValueAt(time),
        _ => 1f,
    };

    public void BeforeSaving() => serialized = true;

    public void AfterLoading()
    {
        if (!serialized)
            (constant, curve) = (1f, Level);
    }
}
