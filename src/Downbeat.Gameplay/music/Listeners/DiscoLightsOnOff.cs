/// <summary>Alternates lights and steps a crowd's texture on the music service's beats.</summary>
public sealed class DiscoLightsOnOff : BeatListner
{
    /// <summary>When set, beats are ignored.</summary>
    public bool Nothing;

    /// <summary>Chooses the two sets of lights over the two single ones.</summary>
    public bool AnimatedLights;

    public SceneObject[] LightsOn = [];
    public SceneObject[] LightsOff = [];
    public SceneObject PinkLight = null!;
    public SceneObject YellowLilght = null!;
    public bool MoveMob;
    public MeshRenderer MobMesh = null!;
    public Vector2[] MobOffSets = [];
    public int OffSetCounter;
    public bool HitCheck;

    public override void BPMEvent()
    {
        if (Nothing)
            return;

        HitCheck = !HitCheck;
        if (AnimatedLights)
            BeatProps.Alternate(LightsOn, LightsOff, HitCheck);
        else
            BeatProps.Alternate(YellowLilght, PinkLight, HitCheck);
        if (MoveMob)
            OffSetCounter = BeatProps.StepCrowd(MobMesh, MobOffSets, OffSetCounter);
    }
}
