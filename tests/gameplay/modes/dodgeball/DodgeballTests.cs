/*
 * Checks catching, throwing, diving and dodging with a real ball and seated players. A human runs
 * while its stick is pushed, picks up the ball on contact and throws once the stick is let go, so
 * most tests are a series of Push calls. While held, the ball is a child of its holder, and Holder
 * reads that link; null means the ball is free. Push leaves the stick where it was, so a player
 * keeps running until a later Push for the same human.
 */
using Varkestrel.Content;
using Varkestrel.Scripts.Game.Character.DodgeballMode;

namespace Varkestrel.Tests;

public sealed class DodgeballTests : IDisposable
{
    private static readonly Vector2 Right = new(1, 0);
    /// <summary>
    /// Well off the x axis, where the ball is run for and thrown, so a second player can be seated
    /// without getting in the way.
    /// </summary>
    private static readonly Vector3 FarOff = new(0, 0, 12);

    private readonly Playground _ground = new(size: 40);
    /// <summary>
    /// The floor's top is at height 0, so a centre one radius up lets the ball rest on it. The ball
    /// is spawned after _ground has made the engine.
    /// </summary>
    private readonly DodgeBallController _ball = Scenes.Spawn(CourtBall.Build(Vector3.Up * CourtBall.Radius)).Get<DodgeBallController>()!;

    private TestEngine Engine => _ground.Engine;

    private PuppetCharacterBase? Holder => _ball.SceneObject.GetInParent<PuppetCharacterBase>();

    public void Dispose() => _ground.Dispose();

    /// <summary>
    /// The thrower runs along +x, so the first three targets stand in the line of the throw, near
    /// and far. The last stands 1.4 to the side and is missed.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 0, true)]
    [InlineData(3, 0, true)]
    [InlineData(7, 0, true)]
    [InlineData(4, 1.4f, false)]
    public void AThrowPutsOutWhoeverStandsInLine(float ahead, float aside, bool hits)
    {
        var players = Playground.Seat((Dodger.Human, new(-3, 0, 0)), (Dodger.Human, new(ahead, 0, aside)));
        RunOntoTheBall();

        // Letting go of the stick starts the throw, and 1.2 s covers both the throw and the
        // flight.
        _ground.Push(0, default, 1.2f);

        Assert.Null(Holder);
        Assert.Equal((false, hits), (players[0].IsLost, players[1].IsLost));
    }

    [Fact]
    public void ADiveBeatsARunToTheBallAndTheDiverThrowsOnlyAfterMovingAgain()
    {
        var players = Playground.Seat((Dodger.Human, new(-5.5f, 0, 0)), (Dodger.Human, new(0, 0, 5.2f)));
        // Zero seconds only sets the stick; both players then run during the next Push.
        _ground.Push(1, new(0, -1), 0);
        _ground.Push(0, Right, 0.4f);
        // Letting go without the ball makes the runner dive. It starts 5.5 away against 5.2 for
        // the other, so running alone would not get it there first.
        _ground.Push(0, default, 0.7f);
        // The diver's stick has been at rest all this time, yet it still holds the ball; only a
        // new run followed by letting go makes it throw.
        _ground.Push(1, default, 4);
        Assert.Equal(players[0], Holder);

        _ground.Push(0, Right, 0.2f);
        _ground.Push(0, default, 0.5f);
        Assert.Null(Holder);
    }

    [Fact]
    public void OfTwoWhoReachTheBallTogetherOnlyOneHasItAndTheOtherCannotThrowIt()
    {
        var players = Playground.Seat((Dodger.Human, new(-3, 0, 0)), (Dodger.Human, new(3, 0, 0)));
        _ground.Push(1, -Right, 0);
        RunOntoTheBall();
        var holder = Assert.Single(players, player => Rules(player).IsHoldingBall);

        // The holder keeps running and so does not throw. The other lets go, which would throw the
        // ball if it counted as a holder too; 1 minus the index turns 0 into 1 and 1 into 0.
        _ground.Push(holder.PlayerOwnerIndex, new(0, 1), 0.3f);
        _ground.Push(1 - holder.PlayerOwnerIndex, default, 1);
        Assert.Equal(holder, Holder);
    }

    [Theory]
    [InlineData("loses")]
    [InlineData("is destroyed")]
    [InlineData("falls in mid-throw")]
    public void TheBallStaysInTheGameWhateverBecomesOfItsHolder(string fate)
    {
        var player = Playground.Seat((Dodger.Human, new(-3, 0, 0)), (Dodger.Human, FarOff))[0];
        RunOntoTheBall();
        // The stick is released, but after 0.15 s the ball is still in the hand, so each fate
        // strikes during the throw.
        _ground.Push(0, default, 0.15f);
        Assert.Equal(player, Holder);

        // The ball hangs below its holder, so it has to be let go before the holder's whole tree
        // is destroyed.
        if (fate == "loses") player.Lose();
        else if (fate == "is destroyed") player.Transform.Root.SceneObject.Destroy();
        else player.PuppetRig.KnockDown();
        Engine.StepUntil(() => Holder is null, limitSeconds: 1);
        Engine.Step(2);
        Assert.False(_ball.IsAttacking);
        Assert.Equal(_ball.SceneObject, TagExtensions.FindWithTag(GameTags.Target));

        EventController.Invoke(EventMessage.OnRoundRestart);
        // No frame is stepped after the restart, so the position and the zero velocity have to be
        // set by the event itself.
        Assert.Equal((Vector3.Up * CourtBall.Radius, Vector3.Zero), (_ball.Transform.Position, _ball._rigidbody.Velocity));
    }

    // A round is mostly catching and throwing. After the first throw of a life, a catch and a throw made 920 bytes while every
    // throw made its callbacks, its wait for the hand and its closures anew; now only the catch costs a little.
    [Fact]
    public void CatchingAndThrowingAgainMakesLittleGarbage()
    {
        var player = Playground.Seat((Dodger.Human, new(-3, 0, 0)), (Dodger.Human, FarOff))[0];
        int throws = 0;
        _ball.OnBallThrow.AddListener(() => throws++);

        long CatchAndThrow()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            (_ball._rigidbody.Position, _ball._rigidbody.Velocity) = (player.Transform.Position + new Vector3(0.8f, CourtBall.Radius, 0), Vector3.Zero);
            _ground.Push(0, Right, 0.3f);
            Assert.Equal(player, Holder);
            _ground.Push(0, default, 1.5f);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first call bears the one-time costs and is not measured. With the three below it
        // makes the 4 throws, and the least of the three leaves out anything allocated only now
        // and then.
        CatchAndThrow();
        long least = Enumerable.Range(0, 3).Min(_ => CatchAndThrow());
        Assert.Equal(4, throws);
        Assert.InRange(least, 0, 400);
    }

    [Fact]
    public void ABallThatCoolsDownWithinReachIsCaught()
    {
        var computer = SeatComputer(at: new(-6, 0, 0));
        // Unable to walk, the computer can only get a ball that is within its reach.
        computer.SceneObject.Get<Walker>()!.MaxWalkSpeed = 0;
        (_ball._rigidbody.Position, _ball._rigidbody.Velocity) = (new(-6.6f, CourtBall.Radius, 0.7f), Vector3.Right * 8);
        // At speed 8 the ball covers about 0.27 in two frames and is still beside the computer,
        // but too fast to be caught. Once it is stopped it has to be caught where it lies.
        Engine.Step(2);
        Assert.Null(Holder);

        _ball._rigidbody.Velocity = Vector3.Zero;
        Engine.StepSeconds(0.15f);
        Assert.Equal(computer, Holder);
    }

    [Fact]
    public void ASlowBallNeitherHurtsNorSticksToAHumanWhoHasNotStirred()
    {
        var player = Playground.Seat((Dodger.Human, new(2, 0, 0)), (Dodger.Human, FarOff))[0];
        Engine.StepSeconds(0.5f);
        _ball._rigidbody.Velocity = Vector3.Right * 3;
        Engine.StepSeconds(3);
        // The ball has had time to roll the 2 units to the player. Touching it neither puts the
        // player out nor gives it the ball until the stick is pushed.
        Assert.Equal((false, null), (player.IsLost, Holder));

        _ground.Push(0, -Right, 0.6f);
        Assert.Equal(player, Holder);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheComputerFetchesAndThrowsAgainAndAgainWhetherItAimsOrNot(float diveChance)
    {
        var computer = SeatComputer(at: new(-2, 0, 0));
        var rules = computer.SceneObject.Get<DodgeballAI>()!;
        (rules._jumpAfterBallChance, rules._minDistanceToJumpAfterBall, rules._throwForce) = (diveChance, 1, 2);
        int throws = 0;
        _ball.OnBallThrow.AddListener(() => throws++);

        // The wait is the check itself: four throws within 60 s, with a dive chance of 0 and of 1.
        // The ball has to be fetched again after each throw.
        Engine.StepUntil(() => throws == 4, limitSeconds: 60);
    }

    [Fact]
    public void TheComputerDivesWhenABallFliesAtIt()
    {
        var computer = SeatComputer(at: new(5, 0, 0));
        computer.SceneObject.Get<Walker>()!.MaxWalkSpeed = 0;
        computer.SceneObject.Get<DodgeballAI>()!._jumpToEvadeBallChance = 1;
        Engine.Step(2);
        // The other player takes the ball first, so the throw that follows is not the computer's
        // own.
        Assert.True(_ball.Take(computer.AllPlayers![1].Transform));
        Engine.StepSeconds(0.5f);
        // Checked just before the throw, so a later loss of control is an answer to it.
        Assert.True(computer.IsUnderControl);

        _ball.Throw(new(-2, 1.8f, 0), Vector3.Right * 12);
        // The ball has 7 units to fly at speed 12, about 0.58 s. The limit of 0.3 s lets it cover
        // little more than half of that, so the dive has to begin before it arrives.
        Engine.StepUntil(() => !computer.IsUnderControl, limitSeconds: 0.3f);
        Assert.False(computer.IsLost);
    }

    // Every computer starts watching the ball at every throw. A new routine and new steps for each watch made 96 bytes a throw
    // for one computer; a watch that has ended now serves the next one.
    [Fact]
    public void ComputersWatchThrowAfterThrowWithoutGarbage()
    {
        var computer = SeatComputer(at: new(5, 0, 0));
        computer.SceneObject.Get<Walker>()!.MaxWalkSpeed = 0;
        var thrower = computer.AllPlayers![1].Transform;

        // Only the throw lies between the two readings; the frames and the catch before it are
        // left out. With no velocity the ball just drops and puts nobody out.
        long Drop()
        {
            Engine.Step(10);
            Assert.True(_ball.Take(thrower));
            long before = GC.GetAllocatedBytesForCurrentThread();
            _ball.Throw(Vector3.Up, Vector3.Zero);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first watch may allocate what the later ones use again, so its bytes are not
        // counted.
        Drop();
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => Drop()));
    }

    [Fact]
    public void AThrowerWithItsNoseToAWallStepsBackFirst()
    {
        // The wall is 4 wide around x = 4, so its near face is at x = 2.
        Playground.Solid(new(4, 2, 0), new(4, 4, 10));
        var player = Playground.Seat((Dodger.Human, new(-3, 0, 0)), (Dodger.Human, FarOff))[0];
        _ground.Push(0, Right, 1.5f);
        _ground.Push(0, default, 0.2f);

        // The thrower ran up to the wall and now stands 2.3 to 2.7 in front of its face, which
        // leaves room for the ball.
        Assert.InRange(player.Transform.Position.X, -0.7f, -0.3f);
    }

    [Fact]
    public void ABallThatFallsOffTheWorldIsBackAtItsStart()
    {
        Engine.Step();
        // The floor is 40 wide and ends at x = 20, so from 30 the ball can only fall.
        _ball._rigidbody.Position = new(30, 0, 0);
        Engine.StepSeconds(2);

        Assert.InRange(_ball.Transform.Position.Length(), 0, 0.5f);
    }

    private static DodgeballBase Rules(PuppetCharacterBase player) => player.SceneObject.Get<DodgeballBase>()!;

    /// <summary>
    /// Returns the computer in seat 0; the human far off is AllPlayers[1] and serves as the
    /// thrower. The bounds collider is disabled, so it blocks nothing and only supplies its radius
    /// of 4.
    /// </summary>
    private static PuppetCharacterBase SeatComputer(Vector3 at)
    {
        var bounds = new SceneObject("Bounds").Tagged(GameTags.MapBounds);
        bounds.Add(new SphereCollider { Radius = 4, Enabled = false });
        Scenes.Spawn(bounds);
        return Playground.Seat((Dodger.Computer, at), (Dodger.Human, FarOff))[0];
    }

    /// <summary>
    /// Player 0 has to stand to the left of the ball on the x axis. Its stick is still pushed on
    /// return, so the caller decides when to let go and throw.
    /// </summary>
    private void RunOntoTheBall()
    {
        _ground.Push(0, Right, 0);
        Engine.StepUntil(() => Holder is not null, limitSeconds: 2);
        Engine.StepSeconds(0.2f);
    }
}
