/// <summary>Where on a character an effect plays.</summary>
public enum EffectPos
{
    OnBodyRound = 0,
    OnGroundFront = 1,
    OnGroundFrontSec = 2,
    OnHead = 3,
    OnFeet = 4,
}
