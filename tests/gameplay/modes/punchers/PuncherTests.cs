/*
 * Checks the punching mode on a flat ground: charging and releasing a punch, whom a puncher turns
 * to face, and how computers pick targets and let go. Tests seat players at chosen spots, drive
 * them through pad 0 or leave them to the computer, and step the engine until a state changes. A
 * stick punch is a gesture: move the stick, let it rest to charge, move it again to strike.
 * Positions and facing are compared on the floor plane with tolerances.
 */
using System.Globalization;
using Varkestrel.Content;
using Varkestrel.Scripts.Game.Character.PunchersMode;

namespace Varkestrel.Tests;

public sealed class PuncherTests : IDisposable
{
    /// <summary>
    /// A slight deflection, enough to count as moving the stick while shifting the player little
    /// from its place.
    /// </summary>
    private static readonly Vector2 Creep = new(0.35f, 0);

    private readonly Playground _ground = new(size: 40);

    private TestEngine Engine => _ground.Engine;

    public void Dispose() => _ground.Dispose();

    [Theory]
    [InlineData(0.12f, 0.3f, 2.2f)]
    [InlineData(0.5f, 3, 8)]
    [InlineData(1.2f, 8, 15)]
    public void TheLongerTheWindUpTheFartherTheVictimFlies(float seconds, float least, float most)
    {
        // The victim starts at the origin, so its final X is the distance it flew.
        var players = Playground.Seat((Puncher.Human, new(-1.6f, 0, 0)), (Puncher.Human, default));

        Punch(seconds);
        Assert.False(players[1].IsUnderControl);
        // The puncher loses control too, a little after its victim. Waiting for that first makes
        // the next wait cover both getting up.
        Engine.StepUntil(() => !players[0].IsUnderControl, limitSeconds: 1);
        Engine.StepUntil(() => players.All(player => player.IsUnderControl), limitSeconds: 5);

        Assert.InRange(players[1].Transform.Position.X, least, most);
        Assert.All(players, player => Assert.Equal(RigMode.Disabled, player.PuppetRig.Mode));
    }

    [Fact]
    public void AStickAtRestChargesNothingAfterASpawnOrAFallUntilItHasBeenMoved()
    {
        var player = Playground.Seat((Puncher.Human, new(-6, 0, 0)), (Puncher.Human, default))[0];
        Engine.StepSeconds(1);
        Assert.False(Rules(player).IsCharging);

        // Punching costs the puncher its own footing. The four seconds let it get up with the
        // stick at rest, and that rest must not start a charge.
        Punch(0.5f);
        Engine.StepSeconds(4);
        Assert.True(player.IsUnderControl);
        Assert.False(Rules(player).IsCharging);

        // Once the stick has been moved, coming to rest does start a charge.
        _ground.Push(0, Creep, 0.1f);
        _ground.Push(0, default, 0.2f);
        Assert.True(Rules(player).IsCharging);
    }

    [Fact]
    public void WithKeyboardControlTheButtonCharges()
    {
        ControlType.Saved = ControlTypeNames.Keyboard;
        var player = Playground.Seat((Puncher.Human, new(-6, 0, 0)), (Puncher.Human, default))[0];
        // This is the same move and rest that charges with a stick. Under keyboard control it must
        // do nothing until the button is held.
        _ground.Push(0, Creep, 0.1f);
        _ground.Push(0, default, 0.3f);
        Assert.False(Rules(player).IsCharging);

        Devices.Key(Key.Space).Set(true);
        Engine.Step(3);
        Assert.True(Rules(player).IsCharging);
    }

    [Fact]
    public void APunchedCrateFellsTheOpponentFromAfar()
    {
        var players = Playground.Seat((Puncher.Human, new(-1.6f, 0, 0)), (Puncher.Human, new(4, 0, 0)));
        // The crate lies at 0, within the puncher's reach, while the opponent at 4 is out of it.
        // Ending at 5 or beyond shows that the crate carried the blow.
        Scenes.Spawn(new GameMap("One crate", map => map.FightingCrate(default)).Build(seats: 2));

        Punch(Puncher.FullChargeSeconds);

        Engine.StepUntil(() => !players[1].IsUnderControl, limitSeconds: 1);
        Engine.StepSeconds(1);
        Assert.InRange(players[1].Transform.Position.X, 5, 14);
    }

    // Seats at x along the floor (z in brackets), and whom each seat should end up facing.
    [Theory]
    [InlineData("-3 3", "1 0")]
    [InlineData("-6 4 6(1.5)", "1 2 1")]
    [InlineData("-6 -6(3) 4 6", "1 0 3 2")]
    [InlineData("-9 -2 0 2.5", "1 2 1 2")]
    public void EachPuncherFacesTheRivalBesideIt(string layout, string faced)
    {
        var players = Playground.Seat([.. layout.Split(' ').Select(At).Select(at => (Puncher.Human, at))]);
        Engine.StepSeconds(1);

        // The n-th number in the second string is the seat that seat n must face. In "-6 4 6(1.5)"
        // seats 1 and 2 are close together and face each other, while seat 0 faces seat 1, the
        // nearer of the two.
        foreach (var (seat, target) in faced.Split(' ').Select(int.Parse).Index()) AssertFaces(players[seat], players[target]);
    }

    // On the maps' rounds of evenly spaced starts every rival is as near as the next, and the seats' order must not decide whom
    // everyone turns on.
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void OnARoundOfStartsEachPuncherIsFacedByOneRival(int seats)
    {
        Scenes.Spawn(SkyRing.Map.Build(seats));
        var starts = TagExtensions.FindAllWithTag(ProjectConstants.TagAssets.CharacterSpawnPoint).Select(start => start.Transform);
        var players = Playground.Seat([.. starts.Select(start => (Puncher.Human, start.Position, start.Rotation))]);
        Engine.StepSeconds(1);

        // Counts the rivals facing each player. Exactly one apiece rules out two punchers ganging
        // up on one while somebody else is left alone.
        Assert.All(players, player => Assert.Equal(1, players.Count(rival => rival != player && Faces(rival, player))));
    }

    [Fact]
    public void AThirdPlayerWhoWalksOverTurnsOnTheNewNeighbour()
    {
        var players = Playground.Seat(
            (Puncher.Human, new(-8, 0, 8)), (Puncher.Human, new(-4, 0, 0)), (Puncher.Human, new(4, 0, 0)), (Puncher.Human, new(6, 0, 0)));
        Engine.StepSeconds(1);
        AssertFaces(players[2], players[3]);

        // Seat 2 starts at 4, between neighbours at -4 and 6. Halfway is x = 1, so it must walk
        // more than 3 to the left before seat 1 becomes the nearer.
        _ground.Push(2, new(-1, 0), 1.3f);

        AssertFaces(players[2], players[1]);
    }

    [Fact]
    public void ComputersTurnOnEachOtherOnceTheirTargetIsOut()
    {
        var players = Playground.Seat((Puncher.Human, new(15, 0, 15)), (Puncher.Computer, new(-2, 0, 0)), (Puncher.Computer, new(2, 0, 0)));
        // One frame runs with the human still in, so the loss happens in a round already under
        // way.
        Engine.Step();
        players[0].Lose();

        Engine.StepUntil(() => Rules(players[1]).IsCharging || Rules(players[2]).IsCharging, limitSeconds: 20);

        // The computers began 4 apart, so being within 3 when a charge starts shows that they
        // closed in on each other.
        Assert.InRange(Vector3.Distance(players[1].Transform.Position, players[2].Transform.Position), 0, 3);
        Assert.True(Vector3.Distance(players[1].Transform.Position, players[0].Transform.Position) > 5, "They went for the fallen one.");
    }

    [Fact]
    public void ComputersThatChargeAtTheSameTimeAllLetGo()
    {
        var computers = Enumerable.Range(0, 3).Select(i => (Puncher.Computer, Vector3.Polar(i * 120, 3)));
        var players = Playground.Seat([(Puncher.Human, default), .. computers]);
        // Each entry counts consecutive frames of charging and falls back to 0 on release. Seat 0
        // is the human and stays at 0.
        var (charging, overlaps) = (new int[players.Length], 0);
        for (int frame = 0; frame < 60 * 60; frame++)
        {
            Engine.Step();
            for (int seat = 1; seat < players.Length; seat++) charging[seat] = Rules(players[seat]).IsCharging ? charging[seat] + 1 : 0;
            if (charging.Count(frames => frames > 0) > 1) overlaps++;
            // A computer stands to charge for at most one and a half full charges.
            Assert.InRange(charging.Max() * Time.FrameSeconds, 0, 1.5f * Puncher.FullChargeSeconds + 2 * Time.FrameSeconds);
        }

        // Guards the limit above: without a moment in which two computers charged together, the
        // case named by the test would not have occurred.
        Assert.NotEqual(0, overlaps);
    }

    /// <summary>
    /// Reads "6(1.5)" as x = 6, z = 1.5. Without brackets z is 0, so "-3" gives (-3, 0, 0). The
    /// invariant culture keeps the decimal point valid on any machine.
    /// </summary>
    private static Vector3 At(string seat)
    {
        var parts = seat.TrimEnd(')').Split('(');
        return new(float.Parse(parts[0], CultureInfo.InvariantCulture), 0, parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 0);
    }

    private static void AssertFaces(PuppetCharacterBase player, PuppetCharacterBase rival) =>
        Assert.True(Faces(player, rival), $"Seat {player.PlayerOwnerIndex} does not face seat {rival.PlayerOwnerIndex}.");

    /// <summary>
    /// Height is dropped from both directions, so just the heading counts, with 10 degrees of
    /// tolerance.
    /// </summary>
    private static bool Faces(PuppetCharacterBase player, PuppetCharacterBase rival)
    {
        var toRival = (rival.Transform.Position - player.Transform.Position).Flat().Unit();
        return Vector3.Angle(player.Transform.Forward.Flat(), toRival) <= 10;
    }

    private static PuncherBase Rules(PuppetCharacterBase player) => player.SceneObject.Get<PuncherBase>()!;

    /// <summary>
    /// The order matters: settle, move the stick to arm, rest it for the wind-up, then move it
    /// again to release. It returns just after the release, so callers still have to step until the
    /// blow's effects are over.
    /// </summary>
    private void Punch(float windUpSeconds)
    {
        Engine.StepSeconds(0.3f);
        _ground.Push(0, Creep, 0.05f);
        _ground.Push(0, default, windUpSeconds);
        _ground.Push(0, Creep, 0.05f);
        Devices.Pad(0).Stick = default;
    }
}
