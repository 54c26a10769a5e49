/*
 * Checks the timing, completion and early end of tweens on an image that fills the canvas. Each
 * test starts tweens, runs for some seconds and compares the image's values.
 */
namespace Downbeat.Engine.Tests;

public sealed class TweenTests : CanvasTest
{
    private readonly Image _image;

    public TweenTests() => _image = Add<Image>(Root, Place.Fill);

    [Fact]
    public void A_tween_follows_game_time_unless_told_otherwise_and_completes_once()
    {
        int completions = 0;
        Clock.TimeScale = 0.5f;
        _image.TweenFill(0, 1).Eased(Easing.Linear).Then(() => completions++);
        _image.TweenOpacity(0, 1).InRealTime();

        // One real second is half a game second, so the fill is halfway from 1 to 0, while the
        // real-time opacity has already arrived.
        RunSeconds(1);
        Assert.Equal(0.5f, _image.FillAmount, 0.001f);
        Assert.Equal((0f, 0), (_image.Opacity, completions));

        RunSeconds(3);
        Assert.Equal((0f, 1), (_image.FillAmount, completions));
    }

    [Fact]
    public void A_tween_ends_without_completing_when_it_is_replaced_or_its_object_is_destroyed()
    {
        _image.TweenFill(0, 2).Then(() => Assert.Fail("The replaced tween completed."));
        _image.TweenFill(0.5f, 1);
        // Three seconds outlast both tweens, so the replaced one would have had time to complete.
        RunSeconds(3);
        Assert.Equal(0.5f, _image.FillAmount);

        _image.Transform.TweenScale(2, 1).Then(() => Assert.Fail("The tween outlived its object."));
        Root.SceneObject.Destroy();
        RunSeconds(2);
    }
}
