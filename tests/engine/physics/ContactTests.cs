/*
 * Checks what listeners hear of triggers and collisions, and what rays, sweeps and overlap checks
 * find. The contact tests attach a ContactLog, move things, step the engine and compare the text
 * it gathers: + for entering a trigger, - for leaving it, * for the start of a collision and / for
 * its end. As that text is a single string, it proves the order and the number of events too. The
 * tests of casts query Physics directly and compare distances, points and normals.
 */
using static Varkestrel.Tests.Props;

namespace Varkestrel.Tests;

public sealed class ContactTests : EngineTest
{
    private readonly ContactLog _log = new();

    [Fact]
    public void AMovingTriggerNoticesEveryKindOfColliderAndTheyNoticeIt()
    {
        Floor();
        var heardByCrate = new ContactLog();
        Block(new Vector3(3, 1, 0), Vector3.One).Name = "scenery";
        Put(new Vector3(0, 1, -3), new RigidBody { IsKinematic = true }, new BoxCollider()).Name = "kinematic";
        Crate(new Vector3(-3, 0.5f, 0), heardByCrate).Name = "asleep";
        Put(Vector3.Polar(320, 3, 0.3f), new SphereCollider { IsTrigger = true }).Name = "trigger";
        var arm = Put(Vector3.Up, new RigidBody { IsKinematic = true }, _log).SceneObject;
        arm.AddChild("probe", Vector3.Forward * 3).Add(new SphereCollider { IsTrigger = true });
        // Lies within the probe's reach but belongs to the same body, so the log must not mention
        // it.
        arm.AddChild("own", Vector3.Forward * 3 + Vector3.Up * 0.6f).Add(new SphereCollider { Radius = 0.2f });
        // Lets the crate come to rest, so that the probe later passes a body that is not moving.
        Engine.StepSeconds(3);

        // Three degrees a frame for 120 frames is one full turn, so the probe sweeps past each
        // target once, in the order of their angles.
        Engine.Run(2, () => arm.Transform.Rotation *= Quaternion.Euler(0, 3, 0));
        Assert.Equal("+scenery-scenery+kinematic-kinematic+asleep-asleep+trigger-trigger", _log.Heard);
        // The crate may have heard the floor before, so just the end of its log is compared.
        Assert.EndsWith("+probe-probe", heardByCrate.Heard);
    }

    // A trigger that hears nothing itself, as a target for others does, is heard by a solid that listens, however often the
    // solid comes and goes.
    [Fact]
    public void ATriggerThatHearsNothingIsHeardByTheSolidsThatListen()
    {
        Put(Vector3.Zero, new SphereCollider { IsTrigger = true }).Name = "target";
        var mover = Put(Vector3.Right * 3, new RigidBody { IsKinematic = true }, new BoxCollider { Size = new Vector3(.4f) }, _log);
        Engine.Step(2);
        mover.MovePosition(Vector3.Zero);
        Engine.Step(2);
        // Switching the mover off inside the trigger counts as leaving, and switching it on again
        // as entering, which gives the middle two of the four events.
        mover.SceneObject.SetActive(false);
        Engine.Step(2);
        mover.SceneObject.SetActive(true);
        Engine.Step(2);
        mover.MovePosition(Vector3.Right * 3);
        Engine.Step(2);
        Assert.Equal("+target-target+target-target", _log.Heard);
    }

    [Fact]
    public void ListenersHearInTheOrderOfAgeAndMayChangeTheScene()
    {
        Put(Vector3.Zero, new BoxCollider { IsTrigger = true, Size = new Vector3(20) }, _log);
        // Spawned from a to e while x falls from 4 to 0, so an order by position would not pass
        // for the order of age.
        var bubbles = "abcde".Select((name, i) => Bubble(Vector3.Right * (4 - i))).ToArray();
        for (int i = 0; i < bubbles.Length; i++) bubbles[i].Name = "abcde"[i..(i + 1)];
        // While hearing of a, the listener destroys it, switches b off before its turn and hangs c
        // under d, which alters the scene in the middle of the reports.
        _log.OnEnter = other =>
        {
            if (other.Name != "a") return;
            other.SceneObject.Destroy();
            bubbles[1].SceneObject.SetActive(false);
            bubbles[2].Transform.SetParent(bubbles[3].Transform);
        };
        Engine.Step(3);
        // Switched off in time, b goes unheard, while c is reported despite its new parent. The
        // destroyed a gets no leaving event.
        Assert.Equal("+a+c+d+e", _log.Heard);

        bubbles[1].SceneObject.SetActive(true);
        bubbles[4].SceneObject.SetActive(false);
        Engine.Step(3);
        // Unlike the destroyed a, e is reported as leaving when switched off, and b is heard now
        // that it is active.
        Assert.Equal("+a+c+d+e-e+b", _log.Heard);
    }

    [Fact]
    public void BothSidesGetTheRecordOfACollision()
    {
        var heardByFloor = new ContactLog();
        var floor = Floor();
        floor.Name = "floor";
        floor.SceneObject.Add(heardByFloor);
        var body = Put(new Vector3(2, 1, 1), new RigidBody { Mass = 4, UseGravity = false, Velocity = -Vector3.Up * 3 }, _log);
        var foot = body.SceneObject.AddChild("foot").Add(new SphereCollider());
        Engine.StepUntil(() => _log.Collisions.Count > 0);

        var (mine, theirs) = (_log.Collisions[0], heardByFloor.Collisions[0]);
        // The collider sits on a child of the body, so the floor's record names the foot as the
        // collider but the body's object as the scene object.
        Assert.Equal((floor, foot, body.SceneObject), (mine.Collider, theirs.Collider, theirs.SceneObject));
        AssertNear(new Vector3(2, 0, 1), mine.GetContactPoint(0), 0.08f);
        AssertNear(Vector3.Up, mine.Normal);
        AssertNear(Vector3.Up * 3, mine.RelativeVelocity);
        // Stopping a mass of 4 at speed 3 takes an impulse of 12, which the floor receives
        // downwards.
        AssertNear(-Vector3.Up * 12, theirs.Impulse, 1.5f);

        body.UseGravity = true;
        Engine.StepSeconds(3);
        body.Velocity = Vector3.Up * 5;
        Engine.Step(5);
        // Three seconds of resting add nothing, and the jump ends the contact, so the whole log is
        // one start and one end.
        Assert.Equal("*floor/floor", _log.Heard);
    }

    [Fact]
    public void CollidersMovedAfterAStillSpellAreFollowedAtOnce()
    {
        Floor();
        Block(new Vector3(-5, 1, 0), Vector3.One).Name = "block";
        var stand = Put(new Vector3(0, 0.5f, 0), new RigidBody { IsKinematic = true }, new BoxCollider());
        var lid = stand.SceneObject.AddChild("lid", Vector3.Up * 0.75f).Add(new BoxCollider { Size = new Vector3(1, 0.5f, 1) });
        var probe = Put(new Vector3(5, 1, 0), new SphereCollider { IsTrigger = true }, _log);
        // Everything has to have stood still for a while, since the test is about changes that
        // come after such a spell.
        Engine.StepSeconds(2);

        // On a body that has not moved, out to one side and wider; and a trigger that stood still onto scenery that did too.
        (lid.Transform.LocalPosition, lid.Transform.LocalScale) = (new Vector3(2, 0.75f, 0), new Vector3(2, 1, 1));
        probe.Transform.Position = new Vector3(-5, 1, 0);
        Engine.Step();

        // The lid now spans x 1 to 3. The ray at 2.8 would miss it if its new place were followed
        // but not its new width.
        Assert.True(Physics.Raycast(new Vector3(2.8f, 5, 0), -Vector3.Up, out var hit, 9, LayerMask.Everything));
        Assert.Equal(lid, hit.Collider);
        Assert.Equal("+block", _log.Heard);
    }

    [Fact]
    public void CastsFindTheNearestFirstHeedTheMaskAndSkipTriggers()
    {
        var (everything, hits) = (LayerMask.Everything, new RaycastHit[2]);
        // The casts below start inside this sphere; the single ones must look past it.
        Put(Vector3.Zero, new SphereCollider { Radius = 0.2f });
        Put(Vector3.Forward * 6, new CylinderCollider());
        Put(Vector3.Forward * 4, new CapsuleCollider { Axis = Vector3.Right }).SceneObject.Layer = 5;
        Put(Vector3.Forward * 2, new BoxCollider { IsTrigger = true });
        Put(Vector3.Right * 5, Wedge());

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward * 3, out var hit, float.PositiveInfinity, everything));
        // The capsule at z 4 has its near side at 3.5. The trigger in front of it is skipped, and
        // a direction 3 long does not change the distance.
        Assert.Equal(3.5f, hit.Distance, 0.01f);
        // Layer 0 leaves out the capsule on layer 5, so the line reaches the cylinder behind it.
        Assert.True(Physics.Linecast(Vector3.Zero, Vector3.Forward * 9, out hit, LayerMask.Of(0)));
        AssertNear(Vector3.Forward * 5.5f, hit.Point);
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Forward, out _, 3.4f, everything));
        Assert.Equal(2, Physics.RaycastAll(Vector3.Zero, Vector3.Forward, hits, 9, everything));
        Assert.Equal([3.5f, 5.5f], hits.Select(each => MathF.Round(each.Distance, 2)));
        Assert.True(Physics.Raycast(new Vector3(5, 4, 0), -Vector3.Up, out hit, 9, everything));
        AssertNear(new Vector3(0, 1, -1).Unit(), hit.Normal);

        Assert.True(Physics.SphereCast(Vector3.Zero, 0.3f, Vector3.Forward, out hit, 9, everything));
        // A sphere of radius 0.3 touches the capsule that much sooner, at 3.2, while the hit point
        // stays on the surface at 3.5.
        Assert.Equal(3.2f, hit.Distance, 0.01f);
        AssertNear(Vector3.Forward * 3.5f, hit.Point);
        AssertNear(-Vector3.Forward, hit.Normal);
        Assert.Equal(2, Physics.BoxCastAll(Vector3.Zero, new Vector3(0.5f), Quaternion.Identity, Vector3.Forward, hits, 9, everything));
        // This sweep does report the sphere it starts in, at distance 0. The capsule follows at
        // 3.5 - 0.5 = 3, and the cylinder finds no room in the array of two.
        Assert.Equal([0, 3], hits.Select(each => MathF.Round(each.Distance, 2)));
        // Turned by 90 degrees, the long half extent of 0.6 runs along z and reaches 3.6, past the
        // capsule's side at 3.5. Unturned, the box ends at 3.1.
        Assert.True(Physics.CheckBox(Vector3.Forward * 3, new Vector3(0.6f, 0.1f, 0.1f), Quaternion.Euler(0, 90, 0), everything));
        Assert.False(Physics.CheckBox(Vector3.Forward * 3, new Vector3(0.6f, 0.1f, 0.1f), Quaternion.Identity, everything));
    }

    // A barrel's blast in a crowded yard sweeps over dozens of limbs and props at once, the first of a game as well.
    [Fact]
    public void ASweepOverDozensOfCollidersMakesNothingTheFirstOfARunIncluded()
    {
        for (int i = 0; i < 50; i++) Put(new Vector3(i % 10 - 4.5f, 0, i / 10 - 2) * 0.6f, new SphereCollider { Radius = 0.2f });
        var hits = new RaycastHit[64];
        // The step and the ray into empty space come before the measurement, but no sweep does, so
        // the cost of a first sweep is counted.
        Engine.Step();
        Assert.False(Physics.Raycast(Vector3.Up * 50, Vector3.Up, out _, 1, LayerMask.Everything));

        long bytes = GC.GetAllocatedBytesForCurrentThread();
        int count = Physics.SphereCastAll(Vector3.Zero, 4, Vector3.One.Unit(), hits, 0.1f, LayerMask.Everything);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - bytes);
        // The farthest centre is about 2.95 from the origin, so a sphere of radius 4 overlaps all
        // fifty from the start and reports them at distance 0.
        Assert.Equal(50, count);
        Assert.True(hits.Take(count).All(hit => hit.Collider is SphereCollider && hit.Distance == 0));
    }
}
