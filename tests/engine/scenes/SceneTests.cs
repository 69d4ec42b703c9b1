/*
 * Runs small object trees through a test engine and checks which calls they get, in which order,
 * and where they stand in space. Time moves on only when a test calls Step, so what a spawn, a
 * destroy or a scene load leads to is judged after the frames that follow it. Probe components
 * write their moments into _calls, and the tests compare that list with the expected one. xUnit
 * makes a new instance of the class for each test, so the list starts empty.
 */
namespace Varkestrel.Tests;

public sealed class SceneTests
{
    /// <summary>
    /// Writes "name moment" for each call it gets; the order given to it decides its turn among the
    /// others, lower first.
    /// </summary>
    private sealed class Probe(List<string> calls, string name, int order = 0) : Component
    {
        protected internal override int ExecutionOrder => order;

        protected override void OnCreated() => calls.Add($"{name} created");

        protected override void OnEnabled() => calls.Add($"{name} enabled");

        protected override void OnFirstFrame() => calls.Add($"{name} first");

        protected internal override void OnPhysicsStep() => calls.Add($"{name} step");

        protected internal override void OnFrame() => calls.Add($"{name} frame");

        protected internal override void OnLateFrame() => calls.Add($"{name} late");

        protected override void OnDisabled() => calls.Add($"{name} disabled");

        protected override void OnDestroyed() => calls.Add($"{name} destroyed");
    }

    private sealed class Thrower : Component
    {
        protected internal override void OnFrame() => throw new InvalidOperationException("oops");
    }

    private readonly List<string> _calls = [];

    [Fact]
    public void ATreeSleepsUntilSpawnedAndThenGetsItsMomentsInExecutionOrder()
    {
        using var engine = new TestEngine();
        var root = new SceneObject("Root");
        root.Add(new Probe(_calls, "a"));
        // The child's -1 comes before the root's 0, so b leads a although it sits deeper in the
        // tree. Nothing is heard yet, as adding a component to an unspawned tree wakes nobody.
        root.AddChild("Child").Add(new Probe(_calls, "b", order: -1));
        Assert.Empty(_calls);

        // Destroy only marks the tree: it is still alive here and lives through one whole frame
        // before the step ends it. Disabling follows the execution order (b, a), while the final
        // destroyed calls go from parent to child (a, b).
        Scenes.Spawn(root).Destroy();
        Assert.True(root.IsAlive());
        engine.Step();

        Assert.False(root.IsAlive());
        Assert.Equal(
            "b created, b enabled, a created, a enabled, b first, a first, b step, a step, b frame, a frame, b late, a late, "
            + "b disabled, a disabled, a destroyed, b destroyed",
            string.Join(", ", _calls));
    }

    [Fact]
    public void AComponentThatThrowsIsLoggedAndTheFrameGoesOn()
    {
        using var engine = new TestEngine();
        engine.Spawn(new Thrower());
        engine.Spawn(new Probe(_calls, "a"));
        engine.Step();
        // The exception must not come out of Step; it turns up as one error, and the probe still
        // has its frame call.
        Assert.Contains("oops", Assert.Single(engine.TakeErrors()));
        Assert.Contains("a frame", _calls);
    }

    [Fact]
    public void FrozenTimeSkipsThePhysicsStepAndAPausedApplicationRunsOnlyMarkedTrees()
    {
        using var engine = new TestEngine();
        engine.Spawn(new Probe(_calls, "game"));
        engine.Spawn(new Probe(_calls, "card")).SceneObject.RunsWhilePaused = true;
        TimeScaleDispatcher.Set(0);
        engine.Step();
        Assert.DoesNotContain("game step", _calls);

        // The first step has used up the created, enabled and first-frame calls, so the cleared
        // list holds the paused frame alone. The card gets no step there either, as the time scale
        // is still 0.
        _calls.Clear();
        Application.SetPaused(true);
        engine.Step();
        Assert.Equal(["card frame", "card late"], _calls);
    }

    [Fact]
    public void ASceneLoadKeepsOnlyPersistentObjectsAndDropsPendingInstantiations()
    {
        var scenes = new Dictionary<string, Func<SceneObject[]>> { ["Next"] = () => [new SceneObject("New")] };
        using var engine = new TestEngine(project => project with { Scenes = scenes });
        Scenes.Spawn(new SceneObject("Old"));
        Scenes.KeepAcrossLoads(Scenes.Spawn(new SceneObject("Kept")));
        // The asker starts an instantiation as soon as its condition is checked, so one may be
        // pending when the scene changes. Neither "Late" nor the asker, which was not marked to be
        // kept, may be left afterwards.
        engine.Spawn(new Probe(_calls, "asker")).When(
            () => true, () => AssetSystem.InstantiateAsync(Template.Key("Late", () => new SceneObject("Late"))));
        Scenes.Load("Next");
        engine.Step(3);
        Assert.Equal(["Kept", "New"], Scenes.AllObjects.Select(node => node.Name));
    }

    [Fact]
    public void SpaceIsLeftHandedAndReparentingKeepsTheWorldPose()
    {
        using var engine = new TestEngine();
        var parent = new SceneObject("Parent")
        {
            Transform = { Position = new(1, 0, 0), EulerAngles = new(0, 90, 0), LocalScale = new(2) },
        };
        // Forward is scaled by 2 and turned by 90 degrees about Y into (2, 0, 0); the parent's own
        // (1, 0, 0) makes it (3, 0, 0). A forward of the opposite sign would give x = -1.
        var child = parent.AddChild("Child", Vector3.Forward, new Vector3(-20, 10, 30)).Transform;
        Assert.True(Vector3.Distance(new(3, 0, 0), child.Position) < 1e-4f);

        // Without a parent the local values are the world's: pitch -20 reads as 340, yaw is 10 +
        // 90 = 100, and the scale has taken over the parent's 2.
        child.SetParent(null);
        Assert.True(Vector3.Distance(new(3, 0, 0), child.LocalPosition) < 1e-4f);
        Assert.True(Vector3.Distance(new(340, 100, 30), child.EulerAngles) < 1e-2f);
        Assert.Equal(new Vector3(2), child.LocalScale);
    }

    // Bodies are written back with a whole pose at once, and the simulation must find the very numbers that one field and then
    // the other would give: under a turned, squashed, flattened or moved parent, or none.
    [Theory]
    [InlineData(0, 0, 0, 1, 1, 1, false)]
    [InlineData(30, -70, 110, 2, .5f, 3, false)]
    [InlineData(-15, 200, 5, 1, 0, 1, false)]
    [InlineData(45, 45, 45, .3f, .3f, .3f, true)]
    public void AWholePoseIsSetBitForBitAsItsPositionAndThenItsRotation(
        float pitch, float yaw, float roll, float x, float y, float z, bool grandparent)
    {
        using var engine = new TestEngine();
        var top = new SceneObject("Top") { Transform = { Position = new(4, -1, 2), EulerAngles = new(10, 20, 30) } };
        var parent = new SceneObject("Parent")
        {
            Transform = { Position = new(1, 2, 3), EulerAngles = new(pitch, yaw, roll), LocalScale = new(x, y, z) },
        };
        // The parent keeps its local numbers and is thereby moved and turned by the grandparent,
        // so the world pose has to be converted through two levels.
        if (grandparent) parent.Transform.SetParent(top.Transform, keepWorldPose: false);
        var (position, rotation) = (new Vector3(.7f, -3.1f, 9.4f), Quaternion.Euler(-40, 75, 12));

        // Both children hang under the same parent and start alike, so a difference can only come
        // from the way the pose is set.
        var bySteps = parent.AddChild("By steps").Transform;
        var atOnce = parent.AddChild("At once").Transform;
        (bySteps.Position, bySteps.Rotation) = (position, rotation);
        int poseBefore = atOnce.Pose;
        atOnce.SetPose(position, rotation);

        Assert.Equal(Bits(bySteps.LocalPosition), Bits(atOnce.LocalPosition));
        Assert.Equal(Bits(bySteps.LocalRotation), Bits(atOnce.LocalRotation));
        Assert.NotEqual(poseBefore, atOnce.Pose);
    }

    /// <summary>
    /// Compares floats by their bits, with no tolerance; unlike ==, this also tells 0 from -0.
    /// </summary>
    private static int[] Bits(Vector3 v) => [.. new[] { v.X, v.Y, v.Z }.Select(BitConverter.SingleToInt32Bits)];

    private static int[] Bits(Quaternion q) => [.. new[] { q.X, q.Y, q.Z, q.W }.Select(BitConverter.SingleToInt32Bits)];

    [Fact]
    public void ASceneEventCallsWiredCallsBeforeListenersAndSkipsDestroyedTargets()
    {
        using var engine = new TestEngine();
        var doomed = Scenes.Spawn(new SceneObject("Doomed"));
        SceneEvent sceneEvent = new() { { doomed, () => _calls.Add("doomed") } };
        // The listener is added before the second wired call and must still be heard after it.
        sceneEvent.AddListener(() => _calls.Add("listener"));
        sceneEvent.Add(() => _calls.Add("wired"));
        // The step carries out the destroy, so the target is gone by the time the event is
        // invoked.
        doomed.Destroy();
        engine.Step();
        sceneEvent.Invoke();
        Assert.Equal(["wired", "listener"], _calls);
    }
}
