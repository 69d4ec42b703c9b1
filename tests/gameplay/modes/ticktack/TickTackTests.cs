using System.Globalization;
using Varkestrel.Playtest;
using Varkestrel.Scripts.Game.Character.TickTackMode;

namespace Varkestrel.Tests;

public sealed class TickTackTests : GameTest
{
    public TickTackTests()
    {
        Game.StartGame(new Lineup(GameModeNames.TickTack, 0, "ii"), seed: 1);
        Game.BeginPlay();
        Game.Wait(1);
    }

    private TickTackBase Blue => Rounds.Characters[0].SceneObject.Get<TickTackBase>()!;

    private static (double At, double For)[] Presses(string written) =>
    [
        .. written.Split(' ').Select(press => press.Split('+').Select(number => double.Parse(number, CultureInfo.InvariantCulture)).ToArray())
            .Select(numbers => (numbers[0], numbers[1])),
    ];

    // Presses are written "start+seconds", Blue's on Space and Red's on Enter, from the same moment.
    [Theory]
    [InlineData("0+1", ".2+.5", true, false)] // answered at once: blocked, and punished in the stopped strike
    [InlineData("0+1", ".45+.5", false, false)] // answered after the clang: the shield is back up, and both are blocked
    [InlineData(".15+.15", "0+1", false, false)] // let go just before the hammer lands: the shield is up again in time
    [InlineData("0+.15 .3+.5", ".2+.5", false, true)] // a feint draws the answer, and a second swing finds the head it bares
    [InlineData("0+.15 .55+.5", ".2+.5", false, false)] // the second swing comes once the answerer's shield is back
    public void TheShieldBlocksAndAStoppedStrikeIsBare(string blue, string red, bool blueLoses, bool redLoses)
    {
        var presses = new[] { (Key.Space, Presses(blue)), (Key.Enter, Presses(red)) };
        double start = Time.GameTime;
        while (Time.GameTime - start < 1.2)
        {
            double now = Time.GameTime - start;
            foreach (var (key, times) in presses) Devices.Key(key).Set(times.Any(press => now >= press.At && now < press.At + press.For));
            Game.Step();
        }

        Assert.Equal([blueLoses, redLoses], Rounds.Characters.Select(character => character.IsLost));
    }

    [Fact]
    public void AFeintRearmsAtOnceAndABlockedSwingOnlyAfterItsReload()
    {
        Devices.Key(Key.Space).Set(true);
        Game.Wait(0.1);
        Devices.Key(Key.Space).Set(false);
        Game.Step();
        Assert.False(Blue.IsAttacking);
        Assert.False(Blue.IsReloading);

        Devices.Key(Key.Space).Set(true);
        Game.WaitFor("the block", () => Blue.IsReloading, 1);
        double blockedAt = Time.GameTime;
        Game.WaitFor("the next swing of the held button", () => Blue.IsAttacking, 2);
        Assert.InRange(Time.GameTime - blockedAt, 1.18, 1.26);
    }
}
