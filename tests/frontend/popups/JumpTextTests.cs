/*
 * Checks the texts that jump up from a start point: their rounding, colours, height and return to
 * a small pool, in one test that runs its own engine.
 */
namespace Varkestrel.Tests;

public sealed class JumpTextTests
{
    [Fact]
    public void TextsRiseAndFadeAndAFullPoolDropsARequest()
    {
        using var engine = new TestEngine();
        var (loss, gain) = (Color.Hex(0xFF0000), Color.Hex(0x00FF00));
        var texts = engine.Spawn(new JumpText
        {
            _textTemplate = new Template(() => new SceneObject("Text").Add(new Label3D()).SceneObject),
            _poolSize = 2,
            _startPoint = Scenes.Spawn(new SceneObject("Start") { Transform = { Position = Vector3.Up } }).Transform,
            _animationTime = 1,
            _jumpHeight = 3,
            _negativeValueColor = loss,
            _positiveValueColor = gain,
        });
        engine.Step(3);

        // Amounts are rounded away from zero and shown without a sign, so -0.4 becomes "1" in the
        // loss colour and 2.3 becomes "3". The third request finds both texts in use and is
        // dropped.
        texts.StartJumpPoints(-0.4f);
        texts.StartJumpPoints(2.3f);
        texts.StartJumpPoints();
        var shown = Scenes.FindAll<Label3D>().ToArray();
        Assert.Equal([("1", loss), ("3", gain)], shown.Select(label => (label.Text, label.Color)));

        engine.StepSeconds(1.1f);
        // The start at height 1 plus a jump of 3 gives about 4.
        Assert.All(shown, label => Assert.InRange(label.Transform.Position.Y, 3, 5));
        texts.StartJumpPoints();
        // Both texts have finished, so one is free again; a call without an amount shows "10".
        Assert.Equal([("10", gain)], Scenes.FindAll<Label3D>().Select(label => (label.Text, label.Color)));
    }
}
