/*
 * Pairs a way to recognise a surface with the effects to use on it. FootStepEffects asks Matches
 * for the first fitting entry, then takes each list whose flag is set.
 */
namespace Zelk_ThirdPerson;

/// <summary>The step sounds and particles of one kind of surface.</summary>
public sealed class OverrideStepEffects
{
    public string tag = "";
    public Material? materialName;
    public Texture? textureName;
    public bool ovverideFootStepSounds;
    public bool overrideFootStepParticles;
    public List<AudioClip> footStepSounds = [];
    public List<Template> footStepParticles = [];

    public string Tag => tag;

    public string? MaterialName
    {
        get => materialName?.Name;
        // Renames the referenced material itself, for whatever else uses it; without a material
        // nothing happens.
        set => materialName?.Name = value ?? "";
    }

    public string? TextureName
    {
        get => textureName?.Name;
        set => textureName?.Name = value ?? "";
    }

    /// <summary>
    /// An unset material or texture matches nothing, not even a floor whose own name is null.
    /// </summary>
    public bool Matches(FloorStepData floor, StepEffectsOverrideType by) => by switch
    {
        StepEffectsOverrideType.MaterialName => MaterialName is not null && MaterialName == floor.materialName,
        StepEffectsOverrideType.TextureName => TextureName is not null && TextureName == floor.textureName,
        _ => tag == floor.tag,
    };
}
