/*
 * Enters a fight scene and drives its score display directly, without striking an enemy. The tests
 * call ShowHit and ScoreHide on the single HitsManager instance, then let time run so that a
 * delayed hide either runs out or is overtaken by a new hit. They cover the multiplier, the slots
 * that the boxes take and the score that outlives a streak.
 */
namespace Downbeat.Gameplay.Tests;

public sealed class ScoreTests : FightSceneTest
{
    public ScoreTests() => Enter();

    private static HitsManager Score => HitsManager.instance;

    [Fact]
    public void TheMultiplierGrowsWithEveryHitAndFallsBackWhenTheStreakEnds()
    {
        Score.ShowHit(3, 10f);
        Assert.InRange(Score.ScoreMultiplier, 1.02f, 1.15f);
        Assert.InRange(Score.Score, 11, 12);
        Assert.Matches(@"^1\.\d\d X$", Score.ScoreMultiplierText.Value);

        // The delayed hide is still pending after 1.9 s, and the hit that comes then cancels it:
        // 2.9 s after the call the panel is still up. Further down, 2.1 s without a hit is enough
        // to end the streak.
        Score.ScoreHide(InstantHide: false);
        RunSeconds(1.9f);
        Score.ShowHit(3, 10f);
        RunSeconds(1f);
        Assert.True(Score.ScoreObj.IsActive && Score.ScoreMultiplier > 1.04f);

        int earned = Score.Score;
        Score.ScoreHide(InstantHide: false);
        RunSeconds(2.1f);
        Assert.Equal((false, 1f, earned), (Score.ScoreObj.IsActive, Score.ScoreMultiplier, Score.Score));
    }

    [Fact]
    public void NoTwoBoxesEverShareASlot()
    {
        float[] pauses = [0.3f, 6f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f, 2f, 0.3f, 0.3f];
        for (int beat = 0; beat < pauses.Length; beat++)
        {
            Score.ShowHit(beat, 10f);
            RunSeconds(0.25f);

            ScoreMove[] shown =
                [.. Score.scoreMovesList.Where(box => box.SceneObject.IsActive && box.isVisible)
                    .OrderBy(box => box.Transform.Position.Y)];
            // The lowest box is the newest. With three boxes out at beat 5 the texts must read
            // BEAT 5, BEAT 4, BEAT 3 from the bottom up, which fails if two share a slot.
            Assert.Equal(Enumerable.Range(0, shown.Length)
                .Select(age => $"BEAT {beat - age}"), shown.Select(box => box.BeatText.Value));
            Assert.Equal(Score.HitPos[0].Position, shown[0].Transform.Position);
            RunSeconds(pauses[beat] - 0.25f);
        }
    }

    [Fact]
    public void AHitWithEveryBoxOutStillScoresAndAnInstantHideKeepsTheScore()
    {
        // Marking each box as active leaves none free for the next hit.
        foreach (ScoreMove box in Score.scoreMovesList)
            box.SceneObject.IsActive = true;

        Score.ShowHit(7, 10f);
        int earned = Score.Score;
        Assert.InRange(earned, 11, 12);
        Assert.DoesNotContain(Score.scoreMovesList, box => box.BeatText.Value == "BEAT 7");

        Score.ScoreHide(InstantHide: true);
        Assert.Equal(
            (false, 1f, "1", earned),
            (Score.ScoreObj.IsActive, Score.ScoreMultiplier, Score.ScoreMultiplierText.Value, Score.Score));
    }
}
