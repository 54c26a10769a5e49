namespace Downbeat.Engine;

/// <summary>The body parts on which a layer plays.</summary>
public sealed class BodyMask(BodyParts parts) : Asset
{
    public bool Has(BodyParts wanted) => (parts & wanted) == wanted;

    /// <summary>
    /// The arms are upper bounds tried from the top, so they rely on the order of HumanBodyBone:
    /// LeftUpperArm lies past Head but not past LeftHand, which makes it LeftArm.
    /// </summary>
    internal bool Covers(HumanBodyBone bone) => Has(bone switch
    {
        HumanBodyBone.Hips => BodyParts.Root,
        <= HumanBodyBone.Chest => BodyParts.Body,
        <= HumanBodyBone.Head => BodyParts.Head,
        <= HumanBodyBone.LeftHand => BodyParts.LeftArm,
        <= HumanBodyBone.RightHand => BodyParts.RightArm,
        <= HumanBodyBone.LeftToes => BodyParts.LeftLeg,
        _ => BodyParts.RightLeg,
    });
}
