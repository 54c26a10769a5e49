namespace Downbeat.Content;

/// <summary>Plays a sound whenever its object is switched on.</summary>
internal sealed class SoundOnShow : Component
{
    public required AudioSource Source { get; init; }

    public required AudioClip Clip { get; init; }

    protected override void OnEnabled() => Source.PlayOnce(Clip);
}
