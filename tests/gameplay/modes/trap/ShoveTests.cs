/*
 * Checks the shove of the trap-running mode: when it fires, what it does to rivals and barrels,
 * and how firm the pusher is meanwhile. A shove comes from moving the stick and letting it rest,
 * which the helpers perform on pad 0, and computers shove by themselves. Tests compare the
 * pusher's firmness settings before, during and after a push, and read positions once the victim
 * is down or up again. The checks run in the order of the push, since stepping the engine uses up
 * its short duration.
 */
using Varkestrel.Content;
using Varkestrel.Scripts.Game.Character.TrapRunMode;

namespace Varkestrel.Tests;

public sealed class ShoveTests : IDisposable
{
    private static readonly Vector2 Ahead = new(0, 0.35f);

    private readonly Playground _ground = new(size: 30);

    private TestEngine Engine => _ground.Engine;

    public void Dispose() => _ground.Dispose();

    [Fact]
    public void LettingGoLaysOutWhoeverIsInFrontAndThePusherIsUnshakableOnlyMeanwhile()
    {
        var players = FaceToFace();
        var before = Firmness(players[0]);

        Shove();

        Assert.False(players[1].IsUnderControl);
        // The jolt takes 0.2 seconds of game time. The pusher must still be pushing afterwards,
        // which shows that the jolt fell wholly within the push.
        Assert.True(WithstandsAJolt(players[0]));
        Assert.True(Rules(players[0]).IsPushing);
        Engine.StepUntil(() => players[1].IsUnderControl, limitSeconds: 5);
        // The victim stood at 1.5, so it has been moved between 1 and 4 forwards.
        Assert.InRange(players[1].Transform.Position.Z, 2.5f, 5.5f);
        Assert.Equal(before, Firmness(players[0]));
        // The same jolt now fells the pusher. It comes last because it leaves the player knocked
        // down.
        Assert.False(WithstandsAJolt(players[0]));
    }

    [Fact]
    public void AStickAtRestShovesOnceAndNotAtAllAfterASpawnOrAFall()
    {
        var pusher = Playground.Seat((Pusher.Human, default), (Pusher.Human, new(8, 0, 0)))[0];
        Assert.Equal(0, ShovesWithin(1, pusher));

        _ground.Push(0, Ahead, 0.1f);
        Devices.Pad(0).Stick = default;
        Assert.Equal(1, ShovesWithin(2, pusher));

        _ground.Push(0, Ahead, 0.1f);
        // The fall comes between moving the stick and letting go, so the pending shove must be
        // dropped. Being under control at the end shows that the pusher had time to get up and
        // still did not shove.
        pusher.PuppetRig.KnockDown();
        Devices.Pad(0).Stick = default;
        Assert.Equal(0, ShovesWithin(4, pusher));
        Assert.True(pusher.IsUnderControl);
    }

    [Fact]
    public void APusherFelledInMidPushGetsUpAsShakableAndAsFastAsBefore()
    {
        var pusher = FaceToFace()[0];
        var before = Firmness(pusher);
        Shove();
        // Makes sure that the push had changed the settings when the fall came. Otherwise the
        // final comparison would hold trivially.
        Assert.NotEqual(before, Firmness(pusher));

        pusher.PuppetRig.KnockDown();
        Engine.StepUntil(() => pusher.IsUnderControl, limitSeconds: 5);

        Assert.Equal(before, Firmness(pusher));
    }

    [Fact]
    public void AShovedBarrelFliesOffLightsAndBlowsUpTheOneItLandsBy()
    {
        // The second player stands well beyond reach, close to where the barrel is expected to
        // land, so the blast alone can fell it.
        var players = Playground.Seat((Pusher.Human, default), (Pusher.Human, new(1.3f, 0, 5.5f)));
        var barrel = Scenes.Spawn(PowderBarrel.Build(new(0, 0, 1.5f)));
        Engine.StepSeconds(0.5f);

        Shove();
        Engine.StepUntil(() => !barrel.IsAlive(), limitSeconds: 4);

        Assert.Equal([true, false], players.Select(player => player.IsUnderControl));
    }

    [Fact]
    public void AComputerTurnsFromSomebodyWhoIsOutAndShovesSomebodyWhoIsNot()
    {
        // Both rivals are equally far away, so distance does not favour the one who stays in.
        var players = Playground.Seat((Pusher.Computer, default), (Pusher.Human, new(-8, 0, 0)), (Pusher.Human, new(8, 0, 0)));
        Engine.Step();
        players[1].Lose();

        Engine.StepUntil(() => !players[2].IsUnderControl, limitSeconds: 20);

        Assert.True(Rules(players[0]).IsPushing);
    }

    // It shoves harder than a person, for the runners that it meets, but not so hard that it could throw somebody who stands
    // still from the middle of Hot Plate over the track and into the lava.
    [Fact]
    public void AComputersShoveFromTheMiddleOfHotPlateKeepsAStandingRivalOnThePlate()
    {
        var players = Playground.Seat((Pusher.Computer, default), (Pusher.Human, new(0, 0, 3)));
        var victim = players[1];
        Engine.StepUntil(() => !victim.IsUnderControl, limitSeconds: 5);
        // Both positions are taken as the victim goes down. The pusher's place stands for the
        // middle of the plate, and the landing must stay 0.3 inside the radius around it.
        var middle = players[0].Transform.Position.Flat();
        var from = victim.Transform.Position.Flat();
        Engine.StepUntil(() => victim.IsUnderControl, limitSeconds: 5);

        var landing = victim.Transform.Position.Flat();
        Assert.InRange(Vector3.Distance(landing, from), 2.5f, HotPlate.Radius);
        Assert.InRange(Vector3.Distance(landing, middle), 0, HotPlate.Radius - 0.3f);
    }

    private static TrapBase Rules(PuppetCharacterBase player) => player.SceneObject.Get<TrapBase>()!;

    /// <summary>
    /// Gathers the three settings that a push changes, as a tuple, so that one exact comparison
    /// shows whether they are all back.
    /// </summary>
    private static (float, float, float) Firmness(PuppetCharacterBase player) =>
        (player.PuppetRig.Behaviour!.KnockOutDistance, player.PuppetRig.Behaviour.CollisionResistance,
            player.SceneObject.Get<Walker>()!.MaxWalkSpeed);

    // Flings the whole body aside, as a hard blow would.
    private bool WithstandsAJolt(PuppetCharacterBase player)
    {
        foreach (var muscle in player.PuppetRig.Muscles) muscle.Body.Velocity += Vector3.Right * 30;
        Engine.StepSeconds(0.2f);
        return player.IsUnderControl;
    }

    private PuppetCharacterBase[] FaceToFace()
    {
        var players = Playground.Seat((Pusher.Human, default), (Pusher.Human, new(0, 0, 1.5f)));
        Engine.StepSeconds(0.3f);
        return players;
    }

    /// <summary>
    /// Returns 0.2 seconds after the stick is let go, while the push is still running, so callers
    /// can inspect it in progress.
    /// </summary>
    private void Shove()
    {
        _ground.Push(0, Ahead, 0.05f);
        _ground.Push(0, default, 0.2f);
    }

    /// <summary>
    /// Counts changes from not pushing to pushing, frame by frame. One long push counts once, and a
    /// push already running at the start is not counted.
    /// </summary>
    private int ShovesWithin(float seconds, PuppetCharacterBase pusher)
    {
        int shoves = 0;
        for (int frame = 0; frame < seconds / Time.FrameSeconds; frame++)
        {
            bool wasPushing = Rules(pusher).IsPushing;
            Engine.Step();
            if (Rules(pusher).IsPushing && !wasPushing) shoves++;
        }

        return shoves;
    }
}
