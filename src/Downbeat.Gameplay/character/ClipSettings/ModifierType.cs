/*
 * Selects whether ValueModifier.GetValue returns its constant, the default, or samples its curve.
 */
namespace Zelk_ThirdPerson;

public enum ModifierType
{
    Constant,
    Curve,
}
