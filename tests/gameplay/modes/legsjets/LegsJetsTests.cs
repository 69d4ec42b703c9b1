/*
 * Flies jet-borne puppets through a simulated sky and checks steering, glove hits, computer
 * pursuit and leftover junk. A test seats its flyers near a point high above the origin, moves pad
 * 0 or lets the computer fly, steps the engine, then reads the jet's rigid body and the puppet's
 * rig. Control runs through one Playground per test, disposed afterwards, so seating has to come
 * before the pushes and steps that act on a flyer. Small helpers reach from a character to its
 * rules component, its jet and its body parts. Most expectations are ranges, because the outcome
 * comes from physics.
 */
using Varkestrel.Content;
using Varkestrel.Scripts.Game.Character.LegsJetsMode;

namespace Varkestrel.Tests;

public sealed class LegsJetsTests : IDisposable
{
    private static readonly Vector3 High = Vector3.Up * 100;

    private readonly Playground _sky = new(size: 1);

    public void Dispose() => _sky.Dispose();

    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 1)]
    [InlineData(0, -1)]
    public void AFlyerGoesHeadFirstWhereTheStickPointsAndBrakesWhenItIsLetGo(float x, float y)
    {
        var flyer = Playground.Seat((Flyer.Human, High))[0];
        // Lifts the stick's x and y into the plane z = 0, where flyers move, and scales the result
        // to length 1 so that the dot product below is a speed along the course.
        var (jet, course) = (JetOf(flyer), new Vector3(x, y, 0).Unit());

        _sky.Push(0, new Vector2(x, y).Unit(), seconds: 2);
        // The dot product counts just the part of the velocity that lies along the course, so fast
        // drifting sideways fails. At full stick the flyer must reach 85 to 110 percent of its top
        // speed within the two seconds.
        Assert.InRange(Vector3.Dot(jet.Velocity, course), 0.85f * Flyer.TopSpeed, 1.1f * Flyer.TopSpeed);
        // The jet's own down axis leads in flight: it must lie within 5 degrees of the course. The
        // body hangs on less stiffly, so the line from jet to head gets 25 degrees.
        Assert.InRange(Vector3.Angle(-jet.Transform.Up, course), 0, 5);
        Assert.InRange(Vector3.Angle(PositionOf(flyer, BodyPart.Head) - jet.Position, course), 0, 25);

        _sky.Push(0, Vector2.Zero, seconds: 3);
        Assert.InRange(jet.Velocity.Length(), 0, 1);
    }

    [Fact]
    public void WildSteeringKeepsAFlyerOnItsJetInThePlaneAndNeverHitsItWithItsOwnGloves()
    {
        var flyer = Playground.Seat((Flyer.Human, High))[0];
        int blows = 0;
        // One flyer is seated and no map is spawned, so a blow counted here would come from the
        // gloves meeting its own body or jet.
        foreach (var glove in RulesOf(flyer)._glovesColliderObjectsContainer) glove.OnObjectAdded += _ => blows++;

        for (int turn = 0; turn < 40; turn++)
        {
            // 2.4 radians is about 137.5 degrees, so the stick jumps to a nearly opposite
            // direction each quarter second, for ten seconds in total.
            _sky.Push(0, new(MathF.Cos(turn * 2.4f), MathF.Sin(turn * 2.4f)), seconds: 0.25f);
            Assert.InRange(PositionOf(flyer, BodyPart.Hips).Z, -0.1f, 0.1f);
            // The distance from shin to jet shows whether the legs are still held: a stretched or
            // broken joint would leave the band of 0.5 to 0.85.
            Assert.InRange(Vector3.Distance(PositionOf(flyer, BodyPart.LeftLowerLeg), JetOf(flyer).Position), 0.5f, 0.85f);
        }

        Assert.Equal(0, blows);
    }

    [Fact]
    public void AGloveFromBehindKnocksTheJetAwayAndItsOwnerDrops()
    {
        // The victim waits 6 above and slightly to the side, so an attacker flying straight up
        // meets the jet at its legs first.
        var (attacker, victim) = Pair(victimAt: new(0.6f, 6, 0));
        Devices.Pad(0).Stick = new(0, 1);
        // Stepping ends on the frame in which the victim is lost, so the hit effect and the kick
        // can be read before gravity slows the jet. The 120 frames bound the wait, and a miss then
        // fails the next assertion.
        for (int frame = 0; frame < 120 && !victim.IsLost; frame++) _sky.Engine.Step();

        Assert.Equal((false, true), (attacker.IsLost, victim.IsLost));
        Assert.True(RulesOf(attacker)._jetHitFX.IsPlaying);
        Assert.True(JetOf(victim).Velocity.Y > Flyer.TopSpeed, "The jet was not kicked");

        // Pad 0 belongs to the attacker, which flies off to the left while the victim and its jet
        // have three seconds to fall.
        _sky.Push(0, new(-1, 0), seconds: 3);
        // No fixed joint may remain in the victim's rig. Rider and jet are then checked
        // separately, and both must be moving downwards.
        Assert.Empty(victim.PuppetRig.SceneObject.GetAllInChildren<FixedJoint>());
        Assert.InRange(victim.PuppetRig[BodyPart.Hips].Body.Velocity.Y, -40, -5);
        Assert.InRange(JetOf(victim).Velocity.Y, -40, -4);
    }

    [Fact]
    public void AGloveOnTheBodyOnlyMakesAShow()
    {
        // With the victim below, the attacker comes from the head side and strikes the body before
        // the jet. That plays the other effect and puts nobody out.
        var (attacker, victim) = Pair(victimAt: new(0.6f, -6, 0));
        Devices.Pad(0).Stick = new(0, -1);
        for (int frame = 0; frame < 120 && !RulesOf(attacker)._otherHitFX.IsPlaying; frame++) _sky.Engine.Step();

        Assert.True(RulesOf(attacker)._otherHitFX.IsPlaying);
        Assert.False(victim.IsLost);
    }

    [Fact]
    public void OutOfControlAJetFliesOnButTheGlovesDoNotCount()
    {
        var (attacker, victim) = Pair(victimAt: new(0.6f, 6, 0));
        // Records that a glove really reached the victim's jet. Without it, a plain miss would
        // also leave the victim in the round and the test would prove nothing.
        bool touched = false;
        foreach (var glove in RulesOf(attacker)._glovesColliderObjectsContainer)
        {
            glove.OnObjectAdded += struck => touched |= struck.SceneObject == JetOf(victim).SceneObject;
        }

        // A short burst gives the attacker its speed. Control goes before contact, so the hit
        // happens while it is coasting.
        _sky.Push(0, new(0, 1), seconds: 0.2f);
        attacker.SwitchPlayerControl(false);
        _sky.Push(0, Vector2.Zero, seconds: 2);

        Assert.True(touched);
        Assert.False(victim.IsLost);
    }

    [Fact]
    public void AComputerChasesTheNearestRivalThenTheOtherOnceThatOneIsOutAndHoldsStillWhenAlone()
    {
        Scenes.Spawn(new GameMap("Open sky", map => map.RoundBounds(1, High)).Build(3));
        var step = Vector3.Right * 100;
        // The rivals stand 200 to the left and 100 to the right of the computer, so positive X
        // velocity means it chose the nearer one, seat 2.
        var players = Playground.Seat((Flyer.Human, High - 2 * step), (Flyer.Computer, High), (Flyer.Human, High + step));
        var jet = JetOf(players[1]);

        _sky.Engine.StepSeconds(8);
        Assert.True(jet.Velocity.X > 4, "It did not go for the nearer rival");

        // With seat 2 out, the remaining rival is on the left, so the velocity must change sign
        // within three seconds.
        players[2].Lose();
        _sky.Engine.StepSeconds(3);
        Assert.True(jet.Velocity.X < -4, "It chased a falling body");

        players[0].Lose();
        _sky.Engine.StepSeconds(4);
        Assert.InRange(jet.Velocity.Length(), 0, 1);
    }

    [Fact]
    public void FaceToFaceTheComputerGoesStraightForItsRivalAndComesRightUpToIt()
    {
        GameSetup.Key.Asset.SetPlayersCount(2);
        Scenes.Spawn(new GameMap("Open sky", map => map.RoundBounds(8, High)).Build(2));
        var players = Playground.Seat((Flyer.Computer, High), (Flyer.Human, High + Vector3.Right * 8));
        var (jet, rival) = (JetOf(players[0]), JetOf(players[1]));

        _sky.Engine.StepSeconds(0.7f);
        Assert.True(Vector3.Dot(jet.Velocity, (rival.Position - jet.Position).Unit()) > 3, "It did not make for its rival");

        // The closest approach is kept over the whole run, since the two may already have parted
        // again by the last frame.
        float closest = float.MaxValue;
        for (int frame = 0; frame < 120; frame++)
        {
            _sky.Engine.Step();
            closest = MathF.Min(closest, Vector3.Distance(jet.Position, rival.Position));
        }

        Assert.InRange(closest, 0, 3);
    }

    [Fact]
    public void AComputerThatCannotGetAtItsRivalBreaksOffAfterAWhileAndComesAgain()
    {
        GameSetup.Key.Asset.SetPlayersCount(2);
        Scenes.Spawn(new GameMap("Open sky", map => map.RoundBounds(8, High)).Build(2));
        // The pane stands at 6, between the computer at 0 and its rival at 7. While pane minus jet
        // is positive, the jet is still on the near side.
        var pane = Playground.Solid(High + Vector3.Right * 6, new(0.2f, 40, 4)).Position.X;
        var players = Playground.Seat((Flyer.Computer, High), (Flyer.Human, High + Vector3.Right * 7));
        var jet = JetOf(players[0]);
        // Zero degrees means that the jet's leading end points along +X, towards the rival behind
        // the pane.
        float AwayFromTheRival() => Vector3.Angle(-jet.Transform.Up, Vector3.Right);

        _sky.Engine.StepSeconds(10);
        Assert.InRange(pane - jet.Position.X, 0, 2.5f);
        // Keeps the largest turn over 3600 frames. More than 60 degrees proves a break-off at some
        // moment, and the checks after it prove that the computer has come back to the pane and
        // faces it again.
        float turnedAway = 0;
        for (int frame = 0; frame < 60 * 60; frame++)
        {
            _sky.Engine.Step();
            turnedAway = MathF.Max(turnedAway, AwayFromTheRival());
        }

        Assert.True(turnedAway > 60, $"It pressed on against the pane, never turning more than {turnedAway} degrees away");
        Assert.InRange(pane - jet.Position.X, 0, 2.5f);
        Assert.InRange(AwayFromTheRival(), 0, 30);
    }

    [Fact]
    public void JunkLeftOverFromARoundDoesNotJostleAFlyerThatAppearsInsideIt()
    {
        // The duck has no drift and sits exactly where the flyer will appear, so any movement must
        // come from being pushed.
        var junk = Scenes.Spawn(new GameMap("Scrap", map => map.Duck(High, drift: default)).Build(2)).GetInChildren<RigidBody>()!;
        // The round's end is announced before the flyer is seated, so by then the duck counts as
        // left over.
        EventController.Invoke(EventMessage.OnRoundFinished);

        Playground.Seat((Flyer.Human, High));
        _sky.Engine.StepSeconds(0.5f);

        Assert.InRange(Vector3.Distance(junk.Position, High), 0, 0.01f);
    }

    /// <summary>
    /// The offset is relative to the attacker's start. The attacker takes seat 0 and is therefore
    /// flown with pad 0.
    /// </summary>
    private static (PuppetCharacterBase Attacker, PuppetCharacterBase Victim) Pair(Vector3 victimAt)
    {
        var players = Playground.Seat((Flyer.Human, High), (Flyer.Human, High + victimAt));
        return (players[0], players[1]);
    }

    private static LegsJetsBase RulesOf(PuppetCharacterBase flyer) => flyer.SceneObject.Get<LegsJetsBase>()!;

    private static RigidBody JetOf(PuppetCharacterBase flyer) => RulesOf(flyer)._jetRigidbody;

    private static Vector3 PositionOf(PuppetCharacterBase flyer, BodyPart part) => flyer.PuppetRig[part].Transform.Position;
}
