/*
 * Turns the state of the fight into stick and button input, one frame per call to Act. Each call
 * centres the stick and then takes the first branch that applies: the dodge lesson, defence, a
 * walk to a health pickup, or the nearest enemy open to a hit. Engage walks closer or, once the
 * press timer has run out, aims and strikes. LetGo centres the stick and releases the two buttons
 * that can stay held across frames.
 */
using Zelk_CombatSystem;

namespace Downbeat.Workbench;

/// <summary>The bot's hands on the gamepad during a fight. It presses at a human's rate, with no regard for the beat.</summary>
internal sealed partial class FightingHands(Gamepad pad, RandomSource random)
{
    private const float StrikingDistance = 6f;
    private const float ChargeHold = 0.26f;
    private const float ChargeChance = 0.04f;
    private const float HealthWorthFetching = 0.6f;

    private float _untilNextPress;
    private float _blockedFor;

    public void LetGo()
    {
        pad.LeftStick.Move(Vector2.Zero);
        pad[GamepadButton.West].Release();
        pad[GamepadButton.RightTrigger].Release();
    }

    public void Act(GameManager game, bool defends, float frameTime)
    {
        MeleeFighter me = game.PlayerMeleeFighter;
        pad.LeftStick.Move(Vector2.Zero);
        _untilNextPress -= frameTime;
        // A charge begun in Strike is held down until the timer runs out, and ends here.
        if (_untilNextPress <= 0f)
            pad[GamepadButton.West].Release();

        // Defend must be called even when nothing threatens, because that call also drops the old
        // answer and releases the block.
        if (TutorialManager.Stage == TutorialManager.DodgeStep)
            AnswerDodgePrompt(me);
        else if (defends && Defend(me))
            return;
        else if (defends && me.HealthFraction < HealthWorthFetching && Array.Find(game.HealthPickUps, IsLying) is { } pickUp)
            WalkTo(game, pickUp.Transform.Position, frameTime);
        else if (Quarry(game) is { } enemy)
            Engage(game, enemy, frameTime);
    }

    private static bool IsLying(SceneObject pickUp) => pickUp.IsActive;

    /// <summary>The nearest enemy that a blow could reach.</summary>
    private static EnemyController? Quarry(GameManager game)
    {
        (EnemyController? Enemy, float Distance) best = (null, float.MaxValue);
        foreach (EnemyController enemy in game.EnemySpawner_Ref.aliveEnemies)
        {
            float distance = Vector3.Distance(enemy.Transform.Position, game.Player.Transform.Position);
            // Enemies that are dead, getting up or unable to take a hit are passed over, so the
            // result is null when nobody else is left.
            bool isOpen = enemy.Fighter is { IsDead: false, CanTakeHit: true, State: not FighterState.GettingUp };
            if (isOpen && distance < best.Distance)
                best = (enemy, distance);
        }

        return best.Enemy;
    }

    private void Engage(GameManager game, EnemyController enemy, float frameTime)
    {
        MeleeFighter me = game.PlayerMeleeFighter;
        Vector3 way = enemy.Transform.Position - me.Transform.Position;
        // Being near is not enough: while the line between them is obstructed, the bot keeps
        // walking.
        if (way.Length() > StrikingDistance || enemy.NavAgent.IsObstructed(me.Transform.Position))
        {
            WalkTo(game, enemy.Transform.Position, frameTime);
            return;
        }

        bool isLesson = TutorialManager.IsUnderWay;
        if (_untilNextPress > 0f || !FightGate.IsOpen || (isLesson && !TutorialManager.Instance.doAttack))
            return;

        Tilt(game, way);
        Strike(me, isLesson, isClose: way.Length() < StrikingDistance / 3f);
    }

    private void Strike(MeleeFighter me, bool isLesson, bool isClose)
    {
        // This comes to about four to eight presses a second; a charge replaces the value below.
        _untilNextPress = random.Between(0.12f, 0.24f);
        bool isFree = !me.IsBusy && !isLesson;
        if (isFree && me.HeavyAttack_Btn is { PowerBtn.Interactable: true })
        {
            pad[GamepadButton.LeftShoulder].Tap();
        }
        else if (isFree && isClose && me.SpecialAttack_Btn is { PowerBtn.Interactable: true })
        {
            pad[GamepadButton.LeftTrigger].Tap();
        }
        else if (isFree && random.Fraction() < ChargeChance)
        {
            // Pressed without a release, since the timer set next also measures how long the
            // charge is held.
            pad[GamepadButton.West].Press();
            _untilNextPress = ChargeHold;
        }
        else
        {
            pad[GamepadButton.West].Tap();
        }
    }

    /// <summary>Walks straight at a place, and veers along whatever is in the way.</summary>
    private void WalkTo(GameManager game, Vector3 place, float frameTime)
    {
        Vector3 position = game.Player.Transform.Position;
        Vector3 way = (place - position).Flat();
        // The straight way is tried first, then headings 30 degrees further round each time, up to
        // 330. If all twelve are blocked, the stick stays centred as Act left it.
        for (int turn = 0; turn < 12; turn++)
        {
            // Keeping to one side for a while gets it out of a corner.
            float side = (int)(_blockedFor / 4f) % 2 == 0 ? 1f : -1f;
            // After 5 s of detours, 5 / 4 is cut to 1, which is odd, so the turns go to the other
            // side.
            Vector3 heading = Rotations.Yaw(side * turn * 30f).Turn(way);
            // Looking no further than the goal keeps scenery behind it from counting as an
            // obstacle.
            float lookAhead = MathF.Min(way.Length(), 1.2f);
            if (World.Current.Physics.CastSphere(position + Vectors.Up * 0.65f, 0.25f, heading, lookAhead, Layers.Scenery, out _))
                continue;

            // Only detours add time, so a straight walk does not change the side.
            _blockedFor += turn > 0 ? frameTime : 0f;
            Tilt(game, heading);
            return;
        }
    }

    private void Tilt(GameManager game, Vector3 direction)
    {
        // The stick is read relative to the camera, so the world direction is first turned back by
        // the camera's rotation.
        Vector3 onScreen = game.PlayerController_Ref.CameraPlanarRotation.Inverted().Turn(direction.Flat().Unit());
        pad.LeftStick.Move(new Vector2(onScreen.X, onScreen.Z));
    }
}
