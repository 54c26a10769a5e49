/// <summary>What the listeners of the music service and those of a timeline do alike to lights, crowds and speakers.</summary>
internal static class BeatProps
{
    public const float FullPump = 100f;

    public static void Alternate(SceneObject first, SceneObject second, bool showsFirst) =>
        (first.IsActive, second.IsActive) = (showsFirst, !showsFirst);

    public static void Alternate(SceneObject[] first, SceneObject[] second, bool showsFirst)
    {
        foreach (SceneObject light in first)
            light.IsActive = showsFirst;
        foreach (SceneObject light in second)
            light.IsActive = !showsFirst;
    }

    /// <summary>Shows the picture after the given one, and returns its index.</summary>
    public static int StepCrowd(MeshRenderer crowd, Vector2[] offsets, int current)
    {
        int next = current < offsets.Length - 1 ? current + 1 : 0;
        crowd.Material.SetTextureOffset(Material.MainTexture, offsets[next]);
        return next;
    }

    public static void Pump(SkinnedMeshRenderer[] speakers, float weight)
    {
        foreach (SkinnedMeshRenderer speaker in speakers)
            speaker.SetBlendShapeWeight(0, weight);
    }

    public static void KickAlike(SceneObject[] notes, Vector3 rest)
    {
        foreach (SceneObject note in notes)
            ScalePulse.Kick(note, rest);
    }

    public static void Resize(SceneObject[] notes, Vector3 scale)
    {
        foreach (SceneObject note in notes)
            note.Transform.LocalScale = scale;
    }
}
