namespace Downbeat.Engine;

/// <summary>An effect of one or more emitters, played in game time about its object and at its object's scale.</summary>
public sealed class ParticleSystem : Visual
{
    private float _time = float.PositiveInfinity;
    private uint _seed;

    public Emitter[] Emitters { get; set; } = [];

    /// <summary>Has every particle born again, at an even pace, for as long as the effect plays.</summary>
    public bool Loops { get; set; }

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>A light that the effect throws on its surroundings, placed from the effect's position.</summary>
    public Lamp? Flash { get; set; }

    /// <summary>The seconds in which the flash dies away; that of a looping effect stays.</summary>
    public float FlashTime { get; set; } = 0.25f;

    public bool IsPlaying => float.IsFinite(_time);

    /// <summary>Starts the effect from its beginning.</summary>
    public void Play()
    {
        _time = 0f;
        _seed = World.Current.Graphics.NextEffectSeed();
    }

    public void Stop() => _time = float.PositiveInfinity;

    protected internal override void Draw(DrawList list)
    {
        if (!IsPlaying)
            return;

        var (origin, scale) = (Transform.Position, Transform.Scale.Y);
        var seed = _seed;
        foreach (var emitter in Emitters)
        {
            var period = Loops ? emitter.Lifetime.Max : emitter.Duration;
            for (var i = 0; i < emitter.Count; i++)
            {
                var age = _time - emitter.Delay - period * i / emitter.Count;
                var round = Loops && age > 0f ? (uint)(age / period) : 0u;
                new Particle(emitter, seed++ ^ (round << 20)).Draw(list, origin, scale, age - round * period);
            }
        }

        if (Flash is { } flash)
        {
            var left = Loops ? 1f : 1f - _time / FlashTime;
            list.Add(flash with { Position = origin + flash.Position * scale, Intensity = flash.Intensity * left });
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
    }

    protected internal override void OnLateFrame()
    {
        _time += Clock.FrameTime;
        var lasts = Loops;
        foreach (var emitter in Emitters)
            lasts |= _time < emitter.End;

        if (!lasts)
            Stop();
    }
}
