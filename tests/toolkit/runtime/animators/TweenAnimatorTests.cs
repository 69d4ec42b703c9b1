namespace Varkestrel.Tests;

public sealed class TweenAnimatorTests : EngineTest
{
    // A fade that starts while another of the same id runs takes its place, even during its own delay: so a popup's or the
    // fader's hide never fights the show that it cuts short.
    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "Fader")]
    public void ATweenOfTheSameIdTakesThePlaceOfTheRunningOne(bool byObjectAndType, string id)
    {
        var group = Engine.Spawn(new CanvasGroup { Alpha = 0 });
        TweenInfo Fade(float to, float delay) => new()
        {
            _tweenType = TweenInfo.AnimationType.Fade,
            _targetCanvasGroup = group,
            _targetValue = to,
            _time = 0.5f,
            _delay = delay,
            _objectAndTweenTypeBasedId = byObjectAndType,
            _tweenId = id,
        };
        var (show, hide) = (Fade(1, delay: 0), Fade(0, delay: 0.2f));
        var animator = group.SceneObject.Add(new TweenAnimator { _tweenInfos = [show, hide] });
        bool shown = false;
        animator.StartTween(0, () => shown = true);
        Engine.StepSeconds(0.2f);

        float cutAt = group.Alpha;
        animator.StartTween(1);
        Engine.StepSeconds(0.15f);
        Assert.Equal(cutAt, group.Alpha);
        Engine.StepSeconds(1);
        Assert.Equal(0, group.Alpha);
        Assert.False(shown);
    }
}
