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

    // What a collider turns with is in the simulation, whose numbers must stay what they were for a seed to play the same game.
    // Scenery that is only drawn turns by a quicker reckoning, to within an ulp.
    [Fact]
    public void ATurnThatMovesAColliderIsReckonedExactlyAndOneThatIsOnlyDrawnNearly()
    {
        var angles = new Vector3(0, 0, 77.7f);
        SceneObject Turning(bool carriesACollider)
        {
            var part = new SceneObject("Part");
            if (carriesACollider) part.AddChild("Ledge").Add(new BoxCollider());
            part.Add(new TweenAnimator
            {
                _ignoreTimescale = false,
                _startOnAwake = true,
                _tweensOnStart = [0],
                _tweenInfos = [new() { _tweenType = TweenInfo.AnimationType.Rotate, _targetTransform = part.Transform, _isLocal = true,
                    _isRelative = true, _targetVector = angles, _time = 0.5f, _easeType = Ease.Linear }],
            });
            return Scenes.Spawn(part);
        }

        var (solid, drawn) = (Turning(carriesACollider: true).Transform, Turning(carriesACollider: false).Transform);
        Engine.StepSeconds(1);

        Assert.Equal(Quaternion.Euler(angles), solid.LocalRotation);
        Assert.Equal(0, Quaternion.Dot(Quaternion.Euler(angles), drawn.LocalRotation) - 1, 3e-7f);
    }
}
