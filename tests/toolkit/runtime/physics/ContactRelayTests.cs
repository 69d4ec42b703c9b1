/*
 * Checks the components that react to physics contacts: a container that lists what is inside a
 * trigger, relays that pass contacts on as scene events, and a switch that lets collider pairs
 * ignore each other. Zone places a listener in a large trigger box at the origin, and Visitors
 * fills it with four bodies that differ in tag, layer or trigger flag, so a filter is judged by
 * the names that come through. Contacts are found while the engine steps, so each test sets its
 * scene up first and reads lists or heard words afterwards.
 */
using Varkestrel.Content;
using static Varkestrel.Tests.Props;

namespace Varkestrel.Tests;

public sealed class ContactRelayTests : EngineTest
{
    [Theory]
    [InlineData("nothing", "plain head both ghost")]
    [InlineData("empty mask", "")]
    [InlineData("layer", "head")]
    [InlineData("any tag", "head both")]
    [InlineData("all tags", "both")]
    [InlineData("ignored", "head both ghost")]
    [InlineData("triggers", "plain head both")]
    public void AContainerListsWhatPassesItsFilters(string filter, string listed)
    {
        var plain = Visitors();
        // An empty layer mask admits nothing here, unlike in the relay below, where it means no
        // layer filter. Tags are satisfied by any one of them unless _needAllTags is set, so
        // "both" alone passes the stricter test.
        var container = Zone(new ColliderTriggerObjectsContainer
        {
            _layerMask = filter switch { "empty mask" => default, "layer" => LayerMask.Of(GameLayers.Ragdoll), _ => LayerMask.Everything },
            _tags = filter.Contains("tag") ? [GameTags.Head, GameTags.Shield] : [],
            _needAllTags = filter == "all tags",
            _sceneObjectsToIgnore = filter == "ignored" ? [plain] : [],
            _ignoreTriggers = filter == "triggers",
        });
        Engine.Step();
        var names = Enumerable.Range(0, container.GetTriggerObjectsCount()).Select(i => container.GetTriggerObject(i)!.Name);
        Assert.Equal(listed, string.Join(' ', names));
    }

    [Theory]
    [InlineData("nothing", "plain head both ghost")]
    [InlineData("triggers", "plain head both")]
    [InlineData("variable", "plain")]
    [InlineData("empty variable", "")]
    [InlineData("tags", "both")]
    [InlineData("object", "plain")]
    [InlineData("layer", "head")]
    [InlineData("label", "plain")]
    [InlineData("ignored", "head both ghost")]
    public void ARelayPassesOnWhatPassesItsFilters(string filter, string relayed)
    {
        var (plain, heard) = (Visitors(), new List<string>());
        // An unset filter lets everything through, but a variable that is assigned and holds no
        // object blocks everything. Several tags must all be present, so "tags" passes "both" and
        // not "head".
        Zone(new TriggerEnterExitEvents
        {
            _ignoreTrigger = filter == "triggers",
            _variableSceneObjectTarget = filter switch { "variable" => new() { Value = plain }, "empty variable" => new(), _ => null },
            _tagAssetsTarget = filter == "tags" ? [GameTags.Head, GameTags.Shield] : [],
            _sceneObjectTarget = filter == "object" ? plain : null,
            _layerMaskTarget = filter == "layer" ? LayerMask.Of(GameLayers.Ragdoll) : default,
            _tagTarget = filter == "label" ? "Finish" : "",
            _sceneObjectsToIgnore = filter == "ignored" ? [plain] : [],
            ContactEnterEvent = [other => heard.Add(other.Name)],
        });
        Engine.Step();
        Assert.Equal(relayed, string.Join(' ', heard));
    }

    [Fact]
    public void AContainerCountsContactsAndKeepsTheDestroyedUntilTheyAreRead()
    {
        var container = Zone(new ColliderTriggerObjectsContainer { _layerMask = LayerMask.Of(0) });
        // A second trigger on the same object gives the bubble at the origin two contacts, so
        // three bubbles make a count of 4.
        var annex = container.SceneObject.Add(new SphereCollider { IsTrigger = true });
        var (twice, doomed, far) = (Bubble(Vector3.Zero), Bubble(Vector3.Right * 2), Bubble(Vector3.Right * 4));
        int removed = 0;
        container.OnObjectRemoved += _ => removed++;
        Engine.Step();
        Assert.Equal(4, container.GetTriggerObjectsCount());

        // The next line moves the first bubble to a layer outside the mask and switches the annex
        // off. Its lost contact must still be taken out, as leaving does not depend on the layer.
        doomed.SceneObject.Destroy();
        (twice.SceneObject.Layer, annex.Enabled) = (GameLayers.Dynamic, false);
        Engine.Step(2);
        // Of the four entries one was removed through the annex; the destroyed bubble still counts
        // and has raised no removal.
        Assert.Equal((3, 1), (container.GetTriggerObjectsCount(), removed));
        // Reading the destroyed entry gives null and drops it, so index 2, valid for a count of 3,
        // is out of range in the next line.
        Assert.Null(container.GetTriggerObject(0));
        Assert.Equal("Object index out of list bounds", Assert.ThrowsAny<Exception>(() => container.GetTriggerObject(2)).Message);
        // From X 3 the bubble at 4 is one unit away and the one at 0 is three.
        Assert.True(container.GetNearestTriggerObject(Vector3.Right * 3, out var nearest));
        Assert.Same(far, nearest.AttachedRigidBody);

        far.SceneObject.SetActive(false);
        // No step runs after the object is switched off, so this call itself must drop its
        // collider.
        container.RemoveDisabledColliders();
        Assert.Equal(1, container.GetTriggerObjectsCount());
    }

    [Theory]
    [InlineData(2.9f, 0)]
    [InlineData(3, 1)]
    public void TheSpeedGateAdmitsOnlyAtSpeed(float speed, int admitted)
    {
        // The gate includes its limit: 3 is admitted and 2.9 is not. Gravity is off so that the
        // velocity stays exactly what the row says.
        var container = new ColliderTriggerObjectsContainer
        {
            _layerMask = LayerMask.Everything,
            _takeRigidbodySpeedIntoAccount = true,
            _speedToAddCollider = 3,
            _rigidbody = new RigidBody { UseGravity = false, Velocity = Vector3.Right * speed },
        };
        Put(Vector3.Zero, container._rigidbody, new SphereCollider { IsTrigger = true }, container);
        Bubble(Vector3.Right * 3);
        // In one second the trigger travels 2.9 or 3 units towards a bubble at 3, so they meet in
        // both rows and the gate alone decides.
        Engine.StepSeconds(1);
        Assert.Equal((admitted, speed), (container.GetTriggerObjectsCount(), container.CachedVelocity.X));
    }

    [Fact]
    public void RelaysTellInOrderAndAnIgnoredPairCanMeetAgain()
    {
        var (floor, heard) = (Floor(), new List<string>());
        var ignore = new ColliderIgnore { _ignoreOnStart = true };
        // The order of the fields is the order expected within one contact: record, collider,
        // position. Abs keeps a point slightly below zero from being printed as "-0".
        var ball = Bubble(Vector3.Up * 0.2f, ignore, new CollisionEnterExitEvents
        {
            ContactEnterEvent = [_ => heard.Add("record")],
            ContactEnterColliderEvent = [_ => heard.Add("collider")],
            ContactEnterPositionEvent = [point => heard.Add($"at {MathF.Abs(point.Y):F0}")],
            ContactExitEvent = [_ => heard.Add("end record")],
            ContactExitColliderEvent = [_ => heard.Add("end collider")],
        });
        // The pair needs the ball's collider, so it is filled in after the ball is made, and
        // before the first step.
        ignore._collidersPairs = [new CollidersPair(floor, ball.SceneObject.Get<Collider>()!)];
        // Centred at height 3 with size 2, the gate spans heights 2 to 4, which are the positions
        // expected on the way in and out.
        var gate = new BoxCollider { IsTrigger = true, Size = new Vector3(2) };
        Put(Vector3.Up * 3, gate, new TriggerEnterExitEvents
        {
            _triggerCollider = gate,
            ContactEnterEvent = [_ => heard.Add("in")],
            ContactEnterPositionEvent = [point => heard.Add($"at {point.Y}")],
            ContactExitEvent = [_ => heard.Add("out")],
            ContactExitPositionEvent = [point => heard.Add($"at {point.Y}")],
        });
        Engine.Step(5);
        // The ball has been at the floor for five frames, and silence shows that the ignored pair
        // makes no contact.
        Assert.Empty(heard);

        ignore.SwitchCollisionIgnorance(false);
        // One step with the pair restored reports the contact, before the upward push ends it and
        // carries the ball through the gate.
        Engine.Step();
        ball.Velocity = Vector3.Up * 5;
        Engine.StepSeconds(1);
        Assert.Equal(["record", "collider", "at 0", "end record", "end collider", "in", "at 2", "out", "at 4"], heard);
    }

    /// <summary>
    /// The box reaches 5 units from the origin on each side, so visitors at 0 to 3 and the bubble
    /// at 4 lie inside it.
    /// </summary>
    private static T Zone<T>(T listener) where T : Component =>
        Put(Vector3.Zero, listener, new BoxCollider { IsTrigger = true, Size = new Vector3(10) });

    // Gives the plain one.
    private static SceneObject Visitors()
    {
        var all = new[] { "plain", "head", "both", "ghost" }.Select((name, i) =>
        {
            var visitor = Bubble(Vector3.Right * i).SceneObject;
            visitor.Name = name;
            return visitor;
        }).ToArray();
        // This is the plain string label, which the "label" filter reads; it is separate from the
        // tag assets given to the next two.
        all[0].Tag = "Finish";
        all[1].Tagged(GameTags.Head).Layer = GameLayers.Ragdoll;
        all[2].Tagged(GameTags.Head, GameTags.Shield);
        all[3].Get<Collider>()!.IsTrigger = true;
        return all[0];
    }
}
