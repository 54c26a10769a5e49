using Zelk_CombatSystem;

namespace Downbeat.Content;

/// <summary>Writes a clip as a row of stances and the seconds at which the body reaches them.</summary>
public sealed class Choreography(string name, Stance? start = null)
{
    /// <summary>How long a blow stays on its target, so that the eye catches it.</summary>
    private const float ContactHold = 0.07f;

    private readonly List<(float Time, Stance Stance, Pace Pace)> _keys = [(0f, start ?? Stances.Guard, Pace.Smooth)];
    private (float Time, AttackHitbox Limb)? _contact;

    private Stance Latest => _keys[^1].Stance;

    public Choreography To(float time, Stance stance, Pace pace = Pace.Smooth)
    {
        _keys.Add((time, stance, pace));
        return this;
    }

    /// <summary>Goes to a change of the previous stance.</summary>
    public Choreography To(float time, Func<Stance, Stance> change, Pace pace = Pace.Smooth) => To(time, change(Latest), pace);

    /// <summary>Snaps into a blow and leans on it for a moment. Of several, the last is the clip's contact.</summary>
    public Choreography Hit(float time, AttackHitbox limb, Stance stance, Pace pace = Pace.Snap)
    {
        _contact = (time, limb);
        return To(time, stance, pace)
            .To(time + ContactHold, stance with { Hips = stance.Hips + new Vector3(0f, -1f, 2f) }, Pace.Burst);
    }

    /// <summary>Comes back to the guard, or another stance, wherever the travel has led and without unwinding a spin.</summary>
    public Choreography Settle(float time, Stance? stance = null, Pace pace = Pace.Smooth)
    {
        Stance rest = (stance ?? Stances.Guard).At(Latest.Root, Latest.Turn);
        return To(time, rest with { Pelvis = rest.Pelvis + Vector3.Round((Latest.Pelvis - rest.Pelvis) / 360f) * 360f }, pace);
    }

    public AnimationClip Clip(bool isLooping = false) => ClipBaker.Bake(name, _keys[^1].Time, isLooping, PuppetAt);

    public Strike Strike()
    {
        (float time, AttackHitbox limb) = _contact ?? throw new InvalidOperationException($"'{name}' has no hit.");
        AnimationClip clip = Clip();
        return new Strike(clip, limb, time / clip.Length);
    }

    private Puppet PuppetAt(float time)
    {
        int next = _keys.FindIndex(1, key => key.Time >= time);
        if (next < 0)
            next = _keys.Count - 1;

        float t = Scalar.FractionBetween(_keys[next - 1].Time, _keys[next].Time, time);
        float smooth = t * t * (3f - 2f * t);
        float burst = 1f - MathF.Pow(1f - t, 3f);
        (float trunk, float limbs) = _keys[next].Pace switch
        {
            Pace.Steady => (t, t),
            Pace.Falling => (t * t, t * t),
            Pace.Burst => (burst, burst),
            Pace.Snap => (smooth, t * t * t),
            _ => (smooth, smooth),
        };
        return new Puppet(_keys[next - 1].Stance, _keys[next].Stance, trunk, limbs);
    }
}
