/*
 * Chooses one answer to the blow coming at the player and presses it just before impact, while its
 * result tells Act whether to hold back from attacking. The choice stays in _answer from frame to
 * frame and is dropped once no blow threatens, so it is not drawn anew every frame.
 */
using Zelk_CombatSystem;

namespace Downbeat.Workbench;

internal sealed partial class FightingHands
{
    /// <summary>Seconds before a blow lands at which the bot stops attacking, and at which it answers.</summary>
    private const float Wary = 0.65f;
    private const float Urgent = 0.28f;

    /// <summary>
    /// East is listed twice and so comes up in two draws of five, the others in one each.
    /// </summary>
    private static readonly GamepadButton[] Answers =
        [GamepadButton.East, GamepadButton.East, GamepadButton.South, GamepadButton.North, GamepadButton.RightTrigger];

    private GamepadButton? _answer;

    private void AnswerDodgePrompt(MeleeFighter me)
    {
        if (TutorialManager.Instance.doDodge && !me.IsBusy)
            pad[GamepadButton.East].Tap();
    }

    /// <summary>Answers whether a coming blow has the bot's attention.</summary>
    private bool Defend(MeleeFighter me)
    {
        if (TutorialManager.IsUnderWay
            || me.CurrAttacker is not { AttackState: AttackStates.Windup or AttackStates.Impact, CurrAttack: { } blow } attacker)
        {
            _answer = null;
            pad[GamepadButton.RightTrigger].Release();
            return false;
        }

        // An impact at 0.5 of a 1.2 s clip, with 0.3 of it played, leaves 0.24 s, which is under
        // Urgent.
        float secondsLeft = (blow.impactStartTime - attacker.AttackTimeNormalized) * blow.Clip.length;
        bool mustDodge = blow.isUnblockableAttack || !attacker.IsCounterable;
        _answer ??= mustDodge ? GamepadButton.East : Answers[random.Integer(0, Answers.Length)];
        if (secondsLeft < Urgent && !me.IsBusy)
        {
            pad[_answer.Value].Press();
            // The trigger stays down until the threat ends; the other buttons are let up at once.
            pad[_answer.Value].Set(_answer == GamepadButton.RightTrigger);
        }

        return secondsLeft < Wary;
    }
}
