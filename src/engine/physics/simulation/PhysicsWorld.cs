using System.Diagnostics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Varkestrel.Engine;

/// <summary>The library's world, and what it lacks: layers, ignored pairs, triggers, and reports that are safe to act on.</summary>
internal sealed class PhysicsWorld : IBroadPhaseFilter, IDisposable
{
    public const int Substeps = 3;

    private static readonly PerRun<PhysicsWorld> _current = new(() => Run.Own(new PhysicsWorld()));

    private readonly Dictionary<ulong, Collider> _byShapeId = [];
    private readonly List<Arbiter> _forbidden = [];
    private readonly CollisionMatrix _matrix = Application.Project.CollisionMatrix;
    private readonly CollisionReports _collisions = new();
    private readonly TriggerReports _triggerReports = new();
    private readonly List<BodyLink> _movingScenery = [], _dynamicBodies = [];
    private int _knownTreeChanges;

    private PhysicsWorld()
    {
        Native = new World
        {
            SubstepCount = Substeps,
            SolverIterations = (4, 1),
            SolveMode = SolveMode.Deterministic,
            Gravity = Application.Project.Gravity,
            BroadPhaseFilter = this,
            NarrowPhaseFilter = new LockedAxesFilter(),
        };
        MixSurfaces = contact =>
        {
            var (first, second) = CollidersOf(contact);
            contact.Handle.Data.Friction = MathF.Sqrt(first.Friction * second.Friction);
        };
    }

    public static PhysicsWorld Current => _current.Value;

    public World Native { get; }

    public List<Collider> Triggers { get; } = [];

    /// <summary>How many solid colliders in the simulation hear of the triggers that they meet.</summary>
    public int ListeningSolids { get; set; }

    public SceneryLinks Scenery { get; } = new();

    /// <summary>Real time that the library's own steps have taken, all told.</summary>
    public TimeSpan SimulationTime { get; private set; }

    /// <summary>Gives a contact the friction of its two colliders; the library knows only that of whole bodies.</summary>
    public Action<Arbiter> MixSurfaces { get; }

    public void Register(ColliderShape shape) => _byShapeId[shape.ShapeId] = shape.Collider;

    public void Forget(ColliderShape shape) => _byShapeId.Remove(shape.ShapeId);

    /// <summary>The collider of the contact's first body, and that of its second.</summary>
    public (Collider First, Collider Second) CollidersOf(Arbiter contact)
    {
        var key = contact.Handle.Data.Key;
        var (first, second) = (_byShapeId[key.Key1], _byShapeId[key.Key2]);
        return first.Link!.Native == contact.Body1 ? (first, second) : (second, first);
    }

    /// <summary>Whether two solid colliders would stop each other.</summary>
    public bool Collide(Collider a, Collider b) =>
        _matrix.Collide(a.KnownLayer, b.KnownLayer) && a.Blocks && b.Blocks && a.Link != b.Link && !a.Ignores(b)
        && !a.Link!.IsWeldedTo(b.Link!);

    public void ReviewContacts(Jitter2.Dynamics.RigidBody body)
    {
        foreach (var contact in body.Contacts)
        {
            var (first, second) = CollidersOf(contact);
            if (NeedContact(first, second)) MixSurfaces(contact);
            else _forbidden.Add(contact);
        }

        foreach (var contact in _forbidden) Native.Remove(contact);
        _forbidden.Clear();
    }

    public void Step(float seconds)
    {
        KeepBodiesWhole();
        foreach (var link in Scenery) link.KeepWhole();
        FollowColliders();
        foreach (var body in Roster<RigidBody>.All) body.PrepareStep(seconds);
        PrepareScenery(seconds);

        long started = Stopwatch.GetTimestamp();
        Native.Step(seconds, multiThread: false);
        SimulationTime += Stopwatch.GetElapsedTime(started);
        KeepBodiesWholeAfterStep();
        foreach (var link in _movingScenery) link.KeepWhole();

        foreach (var link in _dynamicBodies)
        {
            if (!link.Native.IsActive) continue;
            link.WriteBack();
            link.Owner?.HoldToMaxVelocity();
        }

        foreach (var link in _dynamicBodies) link.UndoParentsDrag();

        // Everything is gathered before anybody hears of it, so listeners may do what they like to the scene.
        _collisions.Gather(this);
        _triggerReports.Gather(this);
        _triggerReports.Tell();
        _collisions.Tell();
    }

    private static void KeepBodiesWhole()
    {
        foreach (var body in Roster<RigidBody>.All) body.Link.KeepWhole();
    }

    // Most bodies follow their transforms: only those that the simulation moves by itself are written back.
    private void KeepBodiesWholeAfterStep()
    {
        _dynamicBodies.Clear();
        foreach (var body in Roster<RigidBody>.All)
        {
            var link = body.Link;
            link.KeepWhole();
            if (link.IsDynamic) _dynamicBodies.Add(link);
        }
    }

    // The simulation moves no static body, and nothing else moves anything during its step: scenery that rests before the
    // step is as whole after it, and only the rest needs looking at again.
    private void PrepareScenery(float seconds)
    {
        _movingScenery.Clear();
        foreach (var link in Scenery)
        {
            if (link.IsResting) continue;
            link.PrepareStep(seconds);
            _movingScenery.Add(link);
        }
    }

    public void FollowColliders()
    {
        bool treeChanged = _knownTreeChanges != SceneObject.TreeChanges;
        _knownTreeChanges = SceneObject.TreeChanges;
        foreach (var collider in Roster<Collider>.All) collider.Follow(treeChanged);
    }

    public void Dispose() => Native.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        NeedContact(((ColliderShape)a).Collider, ((ColliderShape)b).Collider);

    private bool NeedContact(Collider a, Collider b) => (a.Link!.IsDynamic || b.Link!.IsDynamic) && Collide(a, b);
}
