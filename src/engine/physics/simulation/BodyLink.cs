using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Varkestrel.Engine;

/// <summary>
/// Keeps one of the library's bodies and a transform in step, both ways.
/// Every <see cref="RigidBody"/> has one, and so has every solid collider that belongs to none.
/// </summary>
internal sealed class BodyLink
{
    // Further than this in one step is a jump to a new place, not a movement that should fling things aside.
    private const float LongestGlide = 1.5f, WidestGlideRadians = 1.2f;

    private Placement _synced, _lastSound = new(Vector3.Zero, Quaternion.Identity);
    private bool _hasStepped, _hasComeApart;

    // The pose of scenery that was whole and static when it was last made ready for a step. The simulation moves no static
    // body by itself, so until the transform moves it is as whole and as ready as it was then.
    private int? _restingAt, _soundPose;

    public BodyLink(Transform transform, RigidBody? owner)
    {
        (Transform, Owner) = (transform, owner);
        Native = PhysicsWorld.Current.Native.CreateRigidBody();
        (Native.Tag, Native.MotionType) = (this, MotionType.Static);
        if (owner is not null) Native.BeginCollide += PhysicsWorld.Current.MixSurfaces;
        Teleport();
    }

    public Jitter2.Dynamics.RigidBody Native { get; }

    public Transform Transform { get; }

    public RigidBody? Owner { get; }

    /// <summary>The centre of mass, which is the library's origin, along the transform's axes in metres.</summary>
    public Vector3 Center { get; private set; }

    public bool IsDynamic { get; private set; }

    /// <summary>Where the simulation has the transform's origin.</summary>
    public Placement Placement
    {
        get
        {
            ref readonly var body = ref Native.Data;
            var rotation = body.Orientation.Ours;
            return new(body.Position.Ours - rotation * Center, rotation);
        }
    }

    public (Vector3 Linear, Vector3 Angular) VelocityBeforeStep { get; private set; }

    private bool TransformMoved => Placement.Of(Transform) != _synced;

    private bool IsWhole => SimulationIsSound && TransformIsSound && (Native.Data.Velocity.Ours + Native.Data.AngularVelocity.Ours).IsFinite();

    // What Placement.IsSound says of the simulation's placement, without turning the centre to find it: with a rotation of about
    // a unit and numbers far below the largest, turning the centre and stepping back by it cannot overflow.
    private bool SimulationIsSound
    {
        get
        {
            ref readonly var body = ref Native.Data;
            float length = body.Orientation.Ours.LengthSquared();
            bool farFromOverflow = length < 2 && IsBelow(body.Position.Ours, 1e37f) && IsBelow(Center, 1e30f);
            return farFromOverflow ? float.IsNormal(length) : Placement.IsSound;
        }
    }

    // Looked at before the step and after it, with nothing in between that moves transforms: the pose at which it was last
    // found sound says that it still is.
    private bool TransformIsSound
    {
        get
        {
            int pose = Transform.Pose;
            if (_soundPose == pose) return true;
            if (!Placement.Of(Transform).IsSound) return false;
            _soundPose = pose;
            return true;
        }
    }

    public bool IsResting => _restingAt is { } pose && pose == Transform.Pose && !NeedsWeighing && Native.MotionType == MotionType.Static;

    private static bool IsBelow(Vector3 vector, float limit) => Vector3.LessThanAll(Vector3.Abs(vector), new Vector3(limit));

    public Vector3 VelocityAt(Vector3 point) =>
        Native.Data.Velocity.Ours + Vector3.Cross(Native.Data.AngularVelocity.Ours, point - Native.Data.Position.Ours);

    public void SetMotion(MotionType motion)
    {
        if (Native.MotionType == motion) return;
        (Native.MotionType, IsDynamic) = (motion, motion == MotionType.Dynamic);
        ReviewContacts();
    }

    public void Wake()
    {
        if (Native.IsValid && Native.MotionType != MotionType.Static) Native.SetActivationState(true);
    }

    /// <summary>Until its next step, the body counts as being put in place rather than moved.</summary>
    public void Restart()
    {
        _hasStepped = false;
        Teleport();
    }

    public void Teleport()
    {
        _synced = Placement.Of(Transform);
        if (_synced.IsSound) _lastSound = _synced;
        (Native.Position, Native.Orientation) = (_synced.ToWorld(Center).ForLibrary, Quaternion.Normalize(_synced.Rotation).ForLibrary);
    }

    /// <summary>
    /// Puts a body that has come apart into not a number, or whose transform has, back where it last was whole, at rest, before
    /// the simulation or a collider can trip over it. The first time, it says so.
    /// </summary>
    public void KeepWhole()
    {
        if (IsResting || IsWhole) return;

        if (!_hasComeApart) Log.Error($"[Physics]: {PathOf(Transform)} came apart into not a number, and is put back at rest where it last was whole");
        _hasComeApart = true;
        Transform.SetPose(_lastSound.Position, _lastSound.Rotation);
        Teleport();
        if (Native.MotionType != MotionType.Static) (Native.Velocity, Native.AngularVelocity) = (Vector3.Zero.ForLibrary, Vector3.Zero.ForLibrary);
    }

    /// <summary>Catches up with whatever does not have to wait for a step.</summary>
    public void Settle()
    {
        if (NeedsWeighing) Weigh();
        if ((IsDynamic || !_hasStepped) && TransformMoved) Teleport();
    }

    public void PrepareStep(float seconds)
    {
        if (IsResting) return;
        Settle();
        var placement = Placement;
        if (placement.IsSound) _lastSound = placement;
        _hasStepped = true;
        if (!IsDynamic) Glide(seconds);
        VelocityBeforeStep = (Native.Data.Velocity.Ours, Native.Data.AngularVelocity.Ours);
        _restingAt = Owner is null && Native.MotionType == MotionType.Static && IsWhole ? Transform.Pose : null;
    }

    /// <summary>Puts the transform where the simulation took the body.</summary>
    public void WriteBack()
    {
        var (position, rotation) = Placement;
        Transform.SetPose(position, rotation);
        _synced = Placement.Of(Transform);
    }

    /// <summary>A parent that is a body too drags the transform along when it is written back.</summary>
    public void UndoParentsDrag()
    {
        if (TransformMoved) WriteBack();
    }

    public void Remove()
    {
        while (_colliders.Count > 0) _colliders[^1].Unbind();
        PhysicsWorld.Current.Native.Remove(Native);
    }

    /// <summary>The names of an object and of those above it, for the log.</summary>
    public static string PathOf(Transform transform)
    {
        var names = new List<string>();
        for (var at = transform; at is not null; at = at.Parent) names.Add(at.SceneObject.Name);
        names.Reverse();
        return string.Join('/', names);
    }

    // Moving by velocity is what makes a body push and carry others; setting its position would not.
    private void Glide(float seconds)
    {
        var (shift, turn) = (Vector3.Zero, Vector3.Zero);
        if (Placement.Of(Transform) is var now && now != _synced)
        {
            _synced = now;
            (shift, turn) = (_synced.ToWorld(Center) - Native.Data.Position.Ours, Placement.Turn(Native.Data.Orientation.Ours, _synced.Rotation));
            SetMotion(MotionType.Kinematic);
            if (shift.Length() > LongestGlide || turn.Length() > WidestGlideRadians)
            {
                Teleport();
                (shift, turn) = (Vector3.Zero, Vector3.Zero);
            }
        }

        if (Native.MotionType == MotionType.Kinematic) (Native.Velocity, Native.AngularVelocity) = ((shift / seconds).ForLibrary, (turn / seconds).ForLibrary);
    }

    // The colliders that the body carries, and the mass they give it.

    // For each kilogram. A body that shrinks to nothing, or has no colliders, must still be able to turn.
    private const float LeastInertia = 0.0002f, InertiaWithoutColliders = 1;

    // Nearly every body has one collider, and only a few are welded: new bodies come all round long (limbs, logs, barrels).
    private readonly List<Collider> _colliders = new(1);
    private List<BodyLink>? _welded;

    public bool NeedsWeighing { get; set; } = true;

    /// <summary>Whether a <see cref="FixedJoint"/> holds the other body to this one.</summary>
    public bool IsWeldedTo(BodyLink other) => _welded?.Contains(other) == true;

    public void Weld(BodyLink other) => (_welded ??= []).Add(other);

    public void Unweld(BodyLink other) => _welded?.Remove(other);

    public void Attach(Collider collider, ColliderShape shape)
    {
        _colliders.Add(collider);
        shape.Place(Center);
        Native.AddShape(shape, MassInertiaUpdateMode.Preserve);
        PhysicsWorld.Current.Register(shape);
        NeedsWeighing = true;
        Wake();
    }

    public void Detach(Collider collider, ColliderShape shape)
    {
        WakeNeighbours();
        _colliders.Remove(collider);
        Native.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        PhysicsWorld.Current.Forget(shape);
        NeedsWeighing = true;
    }

    /// <summary>After a collider has changed its size or its place on the body.</summary>
    public void Refit(ColliderShape shape)
    {
        shape.Place(Center);
        PhysicsWorld.Current.Native.DynamicTree.Update(shape);
        WakeNeighbours();
        Native.ClearContactCache();
    }

    /// <summary>The library asks only about new contacts, so those it has must be told when the rules change.</summary>
    public void ReviewContacts()
    {
        WakeNeighbours();
        PhysicsWorld.Current.ReviewContacts(Native);
    }

    private void WakeNeighbours()
    {
        Wake();
        foreach (var contact in Native.Contacts) ((BodyLink)(contact.Body1 == Native ? contact.Body2 : contact.Body1).Tag!).Wake();
    }

    private void Weigh()
    {
        NeedsWeighing = false;
        if (Owner is null) return;
        var center = Owner.CenterOfMass * Transform.Scale ?? MiddleOfColliders();
        // Joints are anchored to the centre, so it stays put while there are any.
        if (center != Center && Native.Constraints.Count == 0)
        {
            Native.Position = Placement.ToWorld(center);
            Center = center;
            foreach (var collider in _colliders) Refit(collider.Shape!);
        }

        Native.SetMassInertia(InertiaOfColliders() * Owner.Mass, Owner.Mass);
    }

    private JSymmetricMatrix InertiaOfColliders()
    {
        var (sum, total) = (JSymmetricMatrix.Zero, 0f);
        foreach (var collider in _colliders)
        {
            collider.Shape!.CalculateMassInertia(out var inertia, out _, out float volume);
            sum += inertia;
            total += volume;
        }

        if (total <= 0) return JSymmetricMatrix.Identity * InertiaWithoutColliders;
        return sum * (1 / total) + JSymmetricMatrix.Identity * LeastInertia;
    }

    private Vector3 MiddleOfColliders()
    {
        var (sum, total) = (Vector3.Zero, 0f);
        foreach (var collider in _colliders)
        {
            collider.Form.CalculateMassInertia(out _, out var middle, out float volume);
            sum += collider.OnBody.ToWorld(middle) * volume;
            total += volume;
        }

        return total > 0 ? sum / total : Center;
    }
}
