/// <summary>Plays effects that wait, switched off, for their moment.</summary>
internal static class ParticleShowing
{
    public static void Show(this ParticleSystem effect)
    {
        effect.SceneObject.IsActive = true;
        effect.Play();
    }

    public static void ShowAt(this ParticleSystem effect, Vector3 position)
    {
        effect.Transform.Position = position;
        effect.Show();
    }
}
