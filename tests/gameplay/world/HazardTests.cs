/*
 * Checks explosions, fast things that bowl characters over, and sensors, all in a bare engine.
 * Ball, Solid and Standing put bodies, static boxes and a character on a floor into the scene,
 * while Bomb makes an explosive that the test still has to add to an object. Layers decide what
 * takes part: a bomb pushes the one layer it is given, and static boxes count as its cover.
 * Gravity is off for the balls, so their velocity comes from the thing under test alone.
 */
using Varkestrel.Content;

namespace Varkestrel.Tests;

public sealed class HazardTests : EngineTest
{
    [Fact]
    public void AnExplosionFadesWithDistanceNeverPullsAndSparesWhatIsBehindCover()
    {
        // The push fades evenly to nothing at the radius of 4. At distance 2 half is left, 20 of
        // the force and 5 of the lift. At 4.3 the ball's edge still reaches into the radius while
        // its centre is outside, where the same sum would turn negative and pull.
        var (halfWay, beyond, covered) = (Ball(new(2, 0, 0)), Ball(new(-4.3f, 0, 0)), Ball(new(0, 0, 2)));
        Solid(new(0, 0, 1), new(1, 1, 0.1f));
        // This box stands behind the ball at 2 as seen from the bomb, so it must not count as
        // cover.
        Solid(new(3, 0, 0), new(0.1f, 1, 1));
        var own = Ball(default);
        int explosions = 0;
        var bomb = own.SceneObject.Add(Bomb(own.Transform, GameLayers.Dynamic));
        bomb._onExplosion = [() => explosions++];

        bomb.Explode();

        Assert.Equal(new Vector3(20, 5, 0) / halfWay.Mass, halfWay.Velocity);
        Assert.All([beyond, covered, own], body => Assert.Equal(Vector3.Zero, body.Velocity));
        Assert.Equal(1, explosions);
    }

    // Barrels stand about all round and few of them go off, so explosives borrow their hit buffers for the explosion:
    // also one that another explosion sets off, as a barrel's blast for the characters goes with the one for the props.
    // The first explosion of a game makes none either: an explosive has them made on its first frame.
    [Fact]
    public void AnExplosionThatSetsOffAnotherPushesTwiceAndMakesNoBuffers()
    {
        var pushed = Ball(new(2, 0, 0));
        var own = Ball(default);
        var first = own.SceneObject.Add(Bomb(own.Transform, GameLayers.Dynamic));
        // The second bomb explodes inside the first one's explosion, while the first still has its
        // hits in use. Buffers shared between the two would spoil each other's results.
        first._onExplosion = [own.SceneObject.Add(Bomb(own.Transform, GameLayers.Dynamic)).Explode];
        Engine.Step();
        // The queries' lists come with the first query of a game, whoever makes it; they are not the explosion's.
        Physics.SphereCastAll(default, 4, Vector3.One, new RaycastHit[1], 1, LayerMask.Of(GameLayers.Dynamic));

        long bytes = GC.GetAllocatedBytesForCurrentThread();
        first.Explode();
        // Read before the assertion below, which may allocate on this thread itself.
        long firstBytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        // Both bombs share one centre and one strength, so the ball gets the same push twice.
        Assert.Equal(2 * new Vector3(20, 5, 0) / pushed.Mass, pushed.Velocity);

        bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int explosion = 0; explosion < 10; explosion++) first.Explode();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - bytes);
        Assert.Equal(0, firstBytes);
    }

    [Theory]
    [InlineData(GameLayers.Character)]
    [InlineData(GameLayers.Ragdoll)]
    public void ACharacterIsThrownByAnExplosiveThatHasDestroyedItself(int layer)
    {
        var victim = Standing();
        var place = Scenes.Spawn(new SceneObject("Bomb") { Transform = { Position = new(-1, 0.5f, 0) } });
        var bomb = Bomb(place.Transform, layer);
        (bomb._destroySelf, bomb._maxRaycastHits) = (true, 2);
        // After this frame's physics step, so that the bomb is gone before the next.
        place.Add(bomb).When(() => true, bomb.Explode);

        Engine.StepSeconds(0.5f);

        Assert.False(place.IsAlive());
        Assert.InRange(victim.PuppetRig[BodyPart.Hips].Body.Position.X, 1.5f, 12);
    }

    /// <summary>
    /// The ball flies at 8, so a least speed of 5 lets it bowl the character over and one of 9 does
    /// not. After the end of the round it does nothing, whatever its speed.
    /// </summary>
    [Theory]
    [InlineData(5, false, false, true)]
    [InlineData(5, true, false, true)]
    [InlineData(9, false, false, false)]
    [InlineData(5, false, true, false)]
    public void AFastThingBowlsOverACharacterInPlayAndKeepsGoing(float leastSpeed, bool trigger, bool roundOver, bool bowled)
    {
        var victim = Standing();
        if (roundOver) EventController.Invoke(EventMessage.OnRoundFinished);
        var ball = Ball(new(-2, 1, 0));
        ball.SceneObject.Layer = GameLayers.DynamicIgnoreRagdoll;
        ball.SceneObject.Get<Collider>()!.IsTrigger = trigger;
        ball.SceneObject.Add(new UnpinObject
        {
            _rigidbody = ball, _velocityToUnpin = leastSpeed, _checkAligness = true, _pushMultiplier = 4, _triggerCollision = trigger,
        });
        ball.Velocity = Vector3.Right * 8;

        Engine.StepSeconds(0.6f);

        Assert.Equal(bowled, victim.PuppetRig.Behaviour!.State == PuppetState.Unpinned);
        Assert.Equal(bowled, victim.Transform.Position.X > 0.5f);
        // A ball that fells someone keeps more than 7 of its 8, while one that does not is held up
        // by the character it runs into.
        Assert.Equal(bowled, ball.Velocity.X > 7);
    }

    /// <summary>
    /// The box is 0.2 wide, so its near face is 0.1 before its centre. At 3.05 that face is at
    /// 2.95, within the greatest distance of 3, and at 3.15 it is at 3.05 and out of reach.
    /// </summary>
    [Theory]
    [InlineData(Sensor.Type.LineCast, 0, 0, 2, true)]
    [InlineData(Sensor.Type.LineCast, 0.4f, 0, 2, false)]
    [InlineData(Sensor.Type.SphereCast, 0.9f, 0, 2, true)]
    [InlineData(Sensor.Type.BoxCast, 0.4f, 0, 3.05f, true)]
    [InlineData(Sensor.Type.BoxCast, 0.4f, 0, 3.15f, false)]
    [InlineData(Sensor.Type.FullBoxCast, 0.7f, 0, 2, false)]
    [InlineData(Sensor.Type.CheckBox, 0, 0, -1.2f, true)]
    [InlineData(Sensor.Type.CheckBox, 0, 0, 2, false)]
    [InlineData(Sensor.Type.CurvedCast, 0, 0.45f, -0.5f, true)]
    [InlineData(Sensor.Type.CurvedCast, 0, -0.35f, -0.15f, false)]
    public void ASensorFindsWhatLiesInItsShape(Sensor.Type type, float x, float y, float z, bool hit)
    {
        var sensor = Engine.Spawn(new Sensor { raycastType = type, maxDistance = 3, hitMask = LayerMask.Everything });
        sensor.Transform.EulerAngles = new(0, 90, 0);
        // The place is given in the turned sensor's own axes, so a cast that ran along the world's
        // axes would miss.
        Solid(sensor.Transform.TransformPoint(new(x, y, z)), new(0.2f));
        Engine.Step();

        Assert.Equal(hit, sensor.Scan());
        // After a miss there is no distance to ask for, and asking throws, whereas the share below
        // is simply 0.
        if (!hit) Assert.Throws<InvalidOperationException>(() => sensor.DistanceFromStart());
        // The share counts what is left of the line beyond the hit: the near face is at 1.9, which
        // leaves 1.1 of 3.
        if (type == Sensor.Type.LineCast) Assert.Equal(hit ? 1.1f / 3 : 0, sensor.Percent(), 0.01f);
    }

    [Fact]
    public void AFullBoxCastListsEveryHitNearestFirst()
    {
        var sensor = Engine.Spawn(new Sensor { raycastType = Sensor.Type.FullBoxCast, maxDistance = 24, hitMask = LayerMask.Everything });
        // Placed from the farthest to the nearest, so the order found below cannot come from the
        // order in which they were made.
        for (int z = 21; z >= 2; z--) Solid(Vector3.Forward * z, new(0.2f));
        Engine.Step();

        sensor.Scan();

        Assert.Equal(Enumerable.Range(2, 20), sensor.hits.Select(hit => (int)hit.Transform!.Position.Z));
        Assert.Equal(sensor.hits[0], sensor.info);
    }

    /// <summary>
    /// At distance d the force is 40 * (1 - d / 4), which the expected velocities above rest on.
    /// </summary>
    private static ExplodableObject Bomb(Transform centre, int layer) => new()
    {
        _explosionCenter = centre,
        _layerMask = LayerMask.Of(layer),
        _obstacleLayerMask = LayerMask.Of(GameLayers.Static),
        _radius = 4,
        _maxExplosionForce = 40,
        _maxUpwardModifier = 10,
    };

    private RigidBody Ball(Vector3 at)
    {
        var ball = Engine.Spawn(new RigidBody { Mass = 2, UseGravity = false }, at);
        ball.SceneObject.Layer = GameLayers.Dynamic;
        ball.SceneObject.Add(new SphereCollider { Radius = 0.5f });
        return ball;
    }

    private void Solid(Vector3 at, Vector3 size) =>
        Engine.Spawn(new BoxCollider { Size = size }, at).SceneObject.Layer = GameLayers.Static;

    private PuppetCharacterBase Standing()
    {
        // One high and centred at -0.5, the floor has its top at 0, where the character stands.
        Solid(new(0, -0.5f, 0), new(60, 1, 60));
        Engine.Spawn(new Camera());
        var victim = Puncher.Human.Asset.Instantiate().GetInChildren<PuppetCharacterBase>()!;
        // Half a second lets the character settle before anything hits it.
        Engine.StepSeconds(0.5f);
        return victim;
    }
}
