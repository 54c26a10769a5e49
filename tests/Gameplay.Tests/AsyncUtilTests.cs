/*
 * Checks the frame-delay coroutine and the random list pick.
 */
using Zelk_ThirdPerson;

namespace Downbeat.Gameplay.Tests;

public sealed class AsyncUtilTests : WorldTest
{
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    public void AnActionRunsAfterItsFrames(int frames, long expected)
    {
        long? ranIn = null;
        // A count of -1 or 0 runs the action at once, in frame 0, while 3 runs it in frame 3.
        new SceneObject("Owner").Add<Owner>().Run(AsyncUtil.RunAfterFrames(frames, () => ranIn = Clock.Frame));
        RunFrames(5);
        Assert.Equal(expected, ranIn);
    }

    [Fact]
    public void ARandomPickReachesEveryElementAndAnEmptyListGivesNothing()
    {
        List<string> words = ["a", "b", "c"];
        // If picks are even, fifty of them miss one of three words about five times in a billion
        // runs.
        Assert.Equal(words, Enumerable.Range(0, 50).Select(_ => words.GetRandom()).Distinct().Order());
        Assert.Null(new List<string>().GetRandom());
    }

    private sealed class Owner : Component;
}
