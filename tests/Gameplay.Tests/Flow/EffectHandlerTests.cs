/*
 * Checks where a character's effects play and which call starts which one. The constructor builds
 * a character with inactive effects and with anchors as its children, and hands them all to one
 * handler. The first frame then decides whether the effects leave the hierarchy, so a test sets
 * its options before it and plays effects after it.
 */
namespace Downbeat.Gameplay.Tests;

public sealed class EffectHandlerTests : WorldTest
{
    private readonly SceneObject _character;
    private readonly EventsHandler _handler;

    // The world comes with the base class, so the character can only be made here.
    public EffectHandlerTests()
    {
        _character = new SceneObject("Character");
        _handler = _character.Add(new EventsHandler
        {
            OnHeadEffect = Effect(),
            OnBodyCircleEffect = Effect(),
            OnFootEffect = Effect(),
            OnGroundEffect = [Effect(), Effect()],
            HeadPos = Anchor(new Vector3(0f, 1.8f, 0f), Rotations.Yaw(40f)),
            OnBodyPos = Anchor(new Vector3(0f, 1f, 0f), Quaternion.Identity),
            OnGroundPos = Anchor(new Vector3(0f, 0f, 0.6f), Quaternion.Identity),
            Source = _character.Add<AudioSource>(),
        });
    }

    /// <summary>
    /// Reads the effects from the handler anew at each use, with the ground effects last.
    /// </summary>
    private IEnumerable<ParticleSystem> All =>
    [
        _handler.OnHeadEffect!, _handler.OnBodyCircleEffect!, _handler.OnFootEffect!, .. _handler.OnGroundEffect!,
    ];

    [Fact]
    public void EffectsPlayAtTheirAnchorsInTheWorldAndTheFeetOnlyWhereTheyAre()
    {
        RunFrames();
        Assert.All(All, effect => Assert.Null(effect.SceneObject.Parent));
        // The effects are already detached, so they stay behind when the character moves. Only
        // being placed at play time can bring them to their anchors.
        _character.Transform.Position = new Vector3(5f, 0f, 0f);

        // PlayVFX starts nothing for the feet; PlayVFXFX is the call that does.
        _handler.PlayVFX(EffectPos.OnFeet);
        Assert.DoesNotContain(All, effect => effect.IsPlaying);
        _handler.PlayVFXFX(EffectPos.OnFeet);
        Assert.Equal([_handler.OnFootEffect!], All.Where(effect => effect.IsPlaying));

        _handler.PlayVFX(EffectPos.OnGroundFrontSec);
        _handler.PlayVFX(EffectPos.OnHead);
        _handler.PlayVFX(EffectPos.OnBodyRound);
        // The foot effect still plays from before, so the first ground effect is the only idle
        // one: the call for the second must not start it.
        Assert.Equal([_handler.OnGroundEffect![0]!], All.Where(effect => !effect.IsPlaying || !effect.SceneObject.IsActive));
        Assert.Equal(_handler.OnGroundPos.Position, _handler.OnGroundEffect[1]!.Transform.Position);
        Assert.Equal(_handler.HeadPos.Position, _handler.OnHeadEffect!.Transform.Position);
        // A dot product of 1 between unit quaternions means the same rotation. The head anchor's
        // yaw of 40 degrees keeps an unturned effect from passing.
        Assert.Equal(1f, Quaternion.Dot(_handler.HeadPos.Rotation, _handler.OnHeadEffect.Transform.Rotation), 1e-5f);
        // The body effect is the one that gets its anchor as parent, so it goes on following the
        // character.
        Assert.Same(_handler.OnBodyPos, _handler.OnBodyCircleEffect!.Transform.Parent);
        Assert.Equal(_handler.OnBodyPos.Position, _handler.OnBodyCircleEffect.Transform.Position);
    }

    [Fact]
    public void EffectsMeantForTheHierarchyStayInIt()
    {
        // This has to be set before the first frame, which is when the effects would be detached.
        _handler.FxParticles = true;
        RunFrames();
        Assert.All(All, effect => Assert.Same(_character, effect.SceneObject.Parent));
    }

    private ParticleSystem Effect()
    {
        SceneObject effect = _character.AddChild("Effect");
        // The effect starts inactive and does not play on being enabled, so IsPlaying can only
        // become true through the handler.
        effect.IsActive = false;
        return effect.Add(new ParticleSystem { PlaysOnEnable = false });
    }

    private Transform Anchor(Vector3 position, Quaternion rotation)
    {
        // As a child, the anchor moves with the character, and its position is relative to it.
        Transform anchor = _character.AddChild("Anchor", position).Transform;
        anchor.LocalRotation = rotation;
        return anchor;
    }
}
