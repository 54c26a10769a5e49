/*
 * Checks how gamepad presses become attack requests, and how a dodge affects the time scale.
 * Record listens to the player's input manager and keeps the flags of each request in a list,
 * which the tests compare after tapping or holding buttons for set times.
 */
using Zelk_CombatSystem;

namespace Downbeat.Gameplay.Tests;

public sealed class CombatInputTests : DuelTest
{
    private readonly List<(bool IsHeavy, bool IsCounter, bool IsCharged)> _requests = [];

    /// <summary>
    /// The base constructor has run by now, so the fight is entered and the player exists.
    /// </summary>
    public CombatInputTests() => Player.SceneObject.Require<CombatInputManager>().OnAttackPressed += Record;

    [Theory]
    [InlineData(GamepadButton.West, false, false)]
    [InlineData(GamepadButton.LeftShoulder, true, false)]
    [InlineData(GamepadButton.North, false, true)]
    public void ATapAsksOnceUnchargedAndAHoldAsksOnceCharged(GamepadButton button, bool isHeavy, bool isCounter)
    {
        Pad[button].Tap();
        RunFrames(2);
        Pad[button].Press();
        RunSeconds(1f);
        Pad[button].Release();
        RunFrames(2);

        // A counter is asked for at the press and is never charged.
        Assert.Equal([(isHeavy, isCounter, false), (isHeavy, isCounter, !isCounter)], _requests);
    }

    [Fact]
    public void APressStillHeldWhenTheEarlierPressLapsesIsDropped()
    {
        Pad[GamepadButton.West].Tap();
        // The second press begins just before the first one lapses and is still down when that
        // happens, so it is discarded and only the tap's request remains.
        RunSeconds(1.95f);
        Pad[GamepadButton.West].Press();
        RunSeconds(0.1f);
        Pad[GamepadButton.West].Release();
        RunFrames(2);

        Assert.Single(_requests);
    }

    [Fact]
    public void WithOneButtonForBothEveryAttackIsACounterAndTheCounterButtonIsIdle()
    {
        CombatSettings.i.sameInputForAttackAndCounter = true;
        // The old manager stays on the player, so it is taken off the record; only requests from
        // the one added after the setting changed are counted.
        Player.SceneObject.Require<CombatInputManager>().OnAttackPressed -= Record;
        Player.SceneObject.Add(new CombatInputManager()).OnAttackPressed += Record;
        Game.CheckAutoCounter = true;
        RunFrames();

        Pad[GamepadButton.North].Tap();
        Pad[GamepadButton.West].Tap();
        RunFrames(2);

        // Both buttons were tapped, yet one request is expected: the attack button's, marked as a
        // counter.
        Assert.Equal([(false, true, false)], _requests);
    }

    /// <summary>
    /// Time starts slowed to 0.3 in all three cases, and only the dodge step of the tutorial leaves
    /// it there.
    /// </summary>
    [Theory]
    [InlineData(TutorialManager.DodgeStep, 0.3f)]
    [InlineData(TutorialManager.AttackStep, 1f)]
    [InlineData(TutorialManager.Done, 1f)]
    public void ADodgeRestoresFullSpeedExceptInTheTutorialsDodgeStep(int stage, float timeScale)
    {
        Preferences.Store(TutorialManager.StageKey, stage);
        Clock.TimeScale = 0.3f;

        Press(GamepadButton.East);

        Assert.Equal(timeScale, Clock.TimeScale);
    }

    private void Record(float holdTime, bool isHeavyAttack, bool isCounter, bool isCharged, bool isSpecialAttack) =>
        _requests.Add((isHeavyAttack, isCounter, isCharged));
}
