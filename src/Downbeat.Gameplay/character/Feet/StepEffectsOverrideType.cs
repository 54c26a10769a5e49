namespace Zelk_ThirdPerson;

/// <summary>How a surface is matched to its step effects.</summary>
public enum StepEffectsOverrideType
{
    MaterialName = 0,
    TextureName = 1,
    Tag = 2,
}
