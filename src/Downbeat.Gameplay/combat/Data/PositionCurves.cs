namespace Zelk_CombatSystem;

/// <summary>A path, as one curve for each axis.</summary>
public sealed class PositionCurves
{
    public Curve CurveX = Curve.Constant(0f);
    public Curve CurveY = Curve.Constant(0f);
    public Curve CurveZ = Curve.Constant(0f);

    public Vector3 GetPositionAtTime(float normalTime) =>
        new(CurveX.ValueAt(normalTime), CurveY.ValueAt(normalTime), CurveZ.ValueAt(normalTime));
}
