/*
 * Answers a counter, a dodge or an attack while the tutorial waits for it. Each method acts only
 * in its own stage; a counter or dodge is counted only if ClosePrompt found its prompt up, whereas
 * an attack just closes the prompt.
 */
namespace Zelk_CombatSystem;

public sealed partial class MeleeFighter
{
    private static TutorialManager Tutorial => TutorialManager.Instance;

    private static void CountTutorialCounter()
    {
        if (TutorialManager.Stage != TutorialManager.CounterStep || !ClosePrompt(ref Tutorial.docounter))
            return;

        Tutorial.Count();
        Log.Info("Counter Pressed");
    }

    private static void CountTutorialDodge()
    {
        if (TutorialManager.Stage != TutorialManager.DodgeStep || !ClosePrompt(ref Tutorial.doDodge))
            return;

        Tutorial.Count();
        Log.Info($"Inside pref {TutorialManager.Stage}");
    }

    private static void AnswerTutorialAttack()
    {
        if (TutorialManager.Stage != TutorialManager.AttackStep)
            return;

        Log.Info($"Tutorial Value {TutorialManager.Stage}");
        ClosePrompt(ref Tutorial.doAttack);
    }

    /// <summary>Answers whether the prompt was up.</summary>
    private static bool ClosePrompt(ref bool isUp)
    {
        if (!isUp)
            return false;

        // The ref writes to the manager's own field, so a repeated press finds the prompt down and
        // is not counted again.
        isUp = false;
        Clock.TimeScale = 1f;
        Tutorial.OffAllImages();
        return true;
    }
}
