/*
 * Drives simulated keys, gamepads and a mouse through the engine and checks the axes and buttons
 * that the game reads for each human. A test changes a device, steps the engine so that the change
 * is sampled, and then reads it through Stick or GetButton. StepWhileMoving also asserts on each
 * frame that human one's stick is not zero. Humans count from 1 but pads from 0, so pad 2 drives
 * human 3.
 */
using Varkestrel.Content;

namespace Varkestrel.Tests;

public sealed class InputTests : EngineTest
{
    [Theory]
    [InlineData(Key.D, 1, 1, 0)]
    [InlineData(Key.Up, 2, 0, 1)]
    [InlineData(Key.J, 3, -1, 0)]
    [InlineData(Key.G, 4, 0, -1)]
    [InlineData(Key.Keypad8, 4, 0, 1)]
    public void AKeyMovesItsOwnHumanAndNobodyElse(Key key, int human, float x, float y)
    {
        Devices.Key(key).Set(true);
        Engine.Step();
        for (int other = 1; other <= 4; other++) Assert.Equal(other == human ? new Vector2(x, y) : Vector2.Zero, Stick(other));
    }

    [Fact]
    public void RollingFromKeyToKeyNeverReadsAsLettingGo()
    {
        Key[] round = [Key.W, Key.D, Key.A, Key.S, Key.W];
        foreach (var key in round)
        {
            Devices.Key(key).Set(true);
            StepWhileMoving(6);
            Devices.Key(key).Set(false);
            // No key is down during these four frames, yet the stick must still read as moving,
            // which bridges the gap until the next key.
            StepWhileMoving(4);
        }

        // The bridge ends here: on the fifth frame after the last release the stick must be zero.
        Engine.Step();
        Assert.Equal(Vector2.Zero, Stick(1));
    }

    [Fact]
    public void OfOppositeKeysTheLaterWinsAndTheEarlierTakesOverAgain()
    {
        Devices.Key(Key.A).Set(true);
        Engine.Step();
        Devices.Key(Key.D).Set(true);
        Engine.Step(10);
        Assert.Equal(1, Stick(1).X);

        Devices.Key(Key.D).Set(false);
        Devices.Key(Key.W).Set(true);
        Engine.Step();
        // A was held all along, so it takes over from D at once, and together with W gives a
        // diagonal of length 1.
        Assert.Equal(new Vector2(-1, 1).Unit(), Stick(1));
    }

    [Fact]
    public void TapsShorterThanAFrameAreSeenAndMashingLeavesNoBacklog()
    {
        Devices.Key(Key.Space).Tap();
        Devices.Key(Key.Space).Tap();
        // A tap is played out as one pressed and one released frame, so two taps fill four frames
        // and the fifth is idle.
        Assert.Equal([true, false, true, false, false], Frames(5));

        // A hundred taps between two frames still give just two presses, so the button is quiet
        // from the fourth frame on.
        for (int i = 0; i < 100; i++) Devices.Key(Key.Space).Tap();
        Assert.Equal([true, false, true, false, false, false], Frames(6));

        bool[] Frames(int count) => [.. Enumerable.Range(0, count).Select(_ =>
        {
            Engine.Step();
            return Input.GetButton("Submit 1");
        })];
    }

    [Fact]
    public void AGamepadRestsAtZeroFlicksWithoutLettingGoAndLetsGoWhenUnplugged()
    {
        // Both axes at .15 make a deflection of about .21, which must still count as rest.
        Devices.Pad(0).Stick = new Vector2(.15f, -.15f);
        Engine.Step();
        Assert.Equal(Vector2.Zero, Stick(1));

        // The flick passes -.1 and .1, smaller than the resting deflection above, and must not
        // read as letting go there.
        foreach (float x in new[] { -1, -.3f, -.1f, .1f, .3f, 1 })
        {
            Devices.Pad(0).Stick = new Vector2(x, 0);
            StepWhileMoving(1);
        }

        Devices.Pad(0)[PadButton.South].Set(true);
        Devices.Pad(2)[PadButton.Up].Set(true);
        Engine.Step();
        Assert.True(Input.GetButton("Submit 1"));
        Devices.Pad(0).Disconnect();
        Engine.Step(5);
        Assert.Equal((Vector2.Zero, false, Vector2.UnitY), (Stick(1), Input.GetButton("Submit 1"), Stick(3)));
    }

    [Fact]
    public void LosingTheWindowsFocusLetsEverythingGo()
    {
        Devices.Key(Key.W).Set(true);
        Devices.Pad(1).Stick = Vector2.UnitX;
        Devices.Mouse.PressAt(new Vector2(5));
        Engine.Step();
        Devices.ReleaseAll();
        // Five frames, because a released key still reads as moving for four.
        Engine.Step(5);
        Assert.Equal((Vector2.Zero, Vector2.Zero, false), (Stick(1), Stick(2), Input.PointerIsHeld));
    }

    [Fact]
    public void TheOnScreenStickOverridesTheKeysUntilItIsLetGoOrTakenAway()
    {
        var canvas = Ui.Canvas("Canvas");
        var stick = canvas.AddBox("Stick", Spot.Sized(100, 100)).Add(new OnScreenStick());
        Scenes.Spawn(canvas);
        Devices.Key(Key.A).Set(true);
        Devices.Mouse.PressAt(new Vector2(660, 360));
        Engine.Step();
        Assert.Equal(new Vector2(.5f, 0), Stick(1));

        Devices.Mouse.MoveTo(new Vector2(640, 360));
        // The pointer is down at the stick's centre, and ten frames outlast the bridging of a
        // release, so the zero offset must not read as a stop.
        StepWhileMoving(10);
        // Screen y grows downwards, so this is 360 above the centre, far off the stick, and must
        // be clamped to a full push up.
        Devices.Mouse.MoveTo(new Vector2(640, 0));
        Engine.Step(5);
        Assert.Equal(Vector2.UnitY, Stick(1));

        // The pointer is still down when the stick goes, so A, held since the start, has to take
        // over.
        stick.SceneObject.Destroy();
        Engine.Step(7);
        Assert.Equal(-Vector2.UnitX, Stick(1));
    }

    private static Vector2 Stick(int human) => new(Input.GetAxis($"Horizontal {human}"), Input.GetAxis($"Vertical {human}"));

    private void StepWhileMoving(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Engine.Step();
            Assert.NotEqual(Vector2.Zero, Stick(1));
        }
    }
}
