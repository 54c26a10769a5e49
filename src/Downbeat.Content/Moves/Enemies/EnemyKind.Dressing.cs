/*
 * Gives an enemy what is seen and heard around its body: highlight, health bar, effects, sounds
 * and the dissolve at death, and the stars of a stun. AddBrain calls AddStunStars and passes the
 * result to GettingHitState. AddDressing runs after it and needs the animator and the MeleeFighter
 * to be on the enemy already, since it looks them up and subscribes to the fighter's events.
 */
using Zelk_CombatSystem;

namespace Downbeat.Content;

internal sealed partial record EnemyKind
{
    private const int StarCount = 4;
    private static readonly Material StarPaint = new() { Shading = Shading.Unlit };
    /// <summary>
    /// The four stars sit on a circle of radius 0.24, at 0, 90, 180 and 270 degrees. They are built
    /// once into one mesh, so a single renderer draws them and a single SelfRotate turns them.
    /// </summary>
    private static readonly Mesh Stars = Enumerable.Range(0, StarCount)
        .Select(i => Rotations.Yaw(360f * i / StarCount).Turn(Vectors.Forward * 0.24f))
        .Aggregate(new MeshBuilder().Paint(Sparkle.Gold, glow: 2.5f), (mesh, place) => mesh.Sphere(place, 0.04f, 4))
        .Build();

    private static SceneObject AddStunStars(SceneObject enemy)
    {
        // As a child of the head bone, the ring follows the head while the body sways.
        SceneObject stars = enemy.Require<Animator>().Bone(HumanBodyBone.Head).SceneObject.AddChild("Stun", Vectors.Up * 0.32f);
        stars.IsActive = false;
        stars.Add(new MeshRenderer { Mesh = Stars, Material = StarPaint });
        stars.Add(new SelfRotate { speed = 420f });
        return stars;
    }

    private static void AddHealthBar(SceneObject enemy, FighterModel model)
    {
        SceneObject bar = enemy.AddChild("Health bar");
        bar.Add(new OverHead { Head = enemy.Require<Animator>().Bone(HumanBodyBone.Head) });
        WorldCanvas canvas = bar.AddChild("Canvas")
            .Add(new WorldCanvas { Extent = new(64, 8), LargestScale = 1.6f, Body = model.Renderer });
        // Only the canvas is switched off. The bar object above it stays active, so OverHead goes
        // on placing it while the bar is hidden.
        canvas.SceneObject.IsActive = false;
        Image filler = canvas.AddBar("Bar", Place.Fill, Sparkle.Red, Sparkle.Gold);
        bar.Add(new HPBar { CanvasObj = canvas.SceneObject, healthBarImg = filler });
    }

    private static void AddDressing(SceneObject enemy, FighterModel model)
    {
        enemy.Add<CombatEffects>();
        enemy.Add(new TargetEnemyHighlighter
        {
            meshesToHiglight = [new(model.Renderer, model.Materials, model.HighlightedMaterials)],
            TargetValue = 1f,
        });
        AddHealthBar(enemy, model);
        AudioSource speaker = enemy.Add(new AudioSource { Group = MixerGroups.Combat });
        // This anchor hangs from the head bone, so the wind-up flash moves with the head. The body
        // and ground anchors hang from the enemy itself and keep fixed offsets.
        SceneObject head = model.Animator.Bone(HumanBodyBone.Head).SceneObject.AddChild("Above", Vectors.Up * 0.4f);
        enemy.Add(new EventsHandler
        {
            FxParticles = true,
            HeadPos = head.Transform,
            OnBodyPos = enemy.AddChild("Body", Vectors.Up).Transform,
            OnGroundPos = enemy.AddChild("Ground ahead", Vectors.Forward * 0.8f).Transform,
            OnHeadEffect = Effects.WindUp.Dormant(head),
            OnBodyCircleEffect = Effects.HeavyCharge.Dormant(enemy),
            OnFootEffect = Effects.Dust.Dormant(enemy),
            OnGroundEffect = [Effects.GroundSlam.Dormant(enemy), Effects.Shockwave.Dormant(enemy)],
            FootSteps = [.. Sounds.StepsOnFloor],
            Source = speaker,
        });

        // The weapon handler below reads TimeToDisolve as its delay, so a change here also moves
        // the moment when a held weapon is destroyed.
        DissolveHandler dissolve = enemy.Add(new DissolveHandler { SkinnedMeshRenderer = model.Renderer, TimeToDisolve = 0.9f });
        MeleeFighter fighter = enemy.Require<MeleeFighter>();
        fighter.OnKnockDownEvent += () => speaker.PlayOnce(Sounds.BodyFall);
        fighter.OnDeathEvent += () => dissolve.HandleDisolve(true);

        // Only the body dissolves; a bat would lie there after the hand has gone.
        fighter.OnDeathEvent += () => fighter.CurrentWeaponObject?.Destroy(dissolve.TimeToDisolve);
    }
}
