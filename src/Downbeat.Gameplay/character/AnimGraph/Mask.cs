namespace Zelk_ThirdPerson;

/// <summary>The default masks of an <see cref="AnimGraph"/>.</summary>
public enum Mask
{
    Hand,
    UpperBody,
    RightFinger,
}
