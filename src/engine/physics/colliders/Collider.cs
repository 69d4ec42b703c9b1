using Jitter2.Collision.Shapes;

namespace Varkestrel.Engine;

/// <summary>
/// A convex volume, scaled with its object. It is part of the nearest <see cref="RigidBody"/> on or above its object;
/// without one it is scenery, which nothing can move but its transform.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>The library cannot work with a volume that has no thickness.</summary>
    private protected const float Thinnest = 0.001f;

    private HashSet<int>? _ignored;
    private RigidBodyShape? _form;
    private Vector3 _fittedScale;
    private bool _needsFitting = true;

    private protected Collider() { }

    /// <summary>In the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Resize(ref field, value);
    }

    /// <summary>A trigger stops nothing and tells each <see cref="ITriggerListener"/> what enters and leaves it, on any layer.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value) return;
            Unbind();
            field = value;
            if (IsActiveAndEnabled) Bind();
        }
    }

    /// <summary>A collider that does not block passes through everything and no query finds it, but it still enters triggers.</summary>
    public bool Blocks
    {
        get;
        set => Review(ref field, value);
    } = true;

    /// <summary>A contact takes the geometric mean of its two frictions, so 0 slides on anything.</summary>
    public float Friction
    {
        get;
        set => Review(ref field, value);
    } = 0.6f;

    /// <summary>The share of its speed that an impact gives back; the bouncier of the two colliders decides.</summary>
    public float Bounciness { get; set; }

    public RigidBody? AttachedRigidBody
    {
        get
        {
            for (var node = Transform; node is not null; node = node.Parent)
            {
                if (node.SceneObject.Get<RigidBody>() is { Enabled: true } body) return body;
            }

            return null;
        }
    }

    public Bounds Bounds => BoundsAt(InWorld);

    /// <summary>The volume at its present scale, around its own middle.</summary>
    internal RigidBodyShape Form
    {
        get
        {
            if (_needsFitting || _fittedScale != Transform.Scale)
            {
                (_needsFitting, _fittedScale, _formChanged) = (false, Transform.Scale, true);
                _form = Fit(_form, _fittedScale);
            }

            return _form!;
        }
    }

    /// <summary>Where the transform has the form.</summary>
    internal Placement InWorld => Placement.Of(Transform).ToWorld(OnObject);

    private protected virtual Quaternion FormRotation => Quaternion.Identity;

    private Placement OnObject => new(Center * Transform.Scale, FormRotation);

    internal Bounds BoundsAt(Placement placement)
    {
        Form.CalculateBoundingBox(placement.Rotation, placement.Position, out var box);
        return new Bounds(box.Min, box.Max);
    }

    internal bool Ignores(Collider other) => _ignored is not null && _ignored.Contains(other.InstanceId);

    internal void SetIgnored(Collider other, bool ignore)
    {
        if (ignore ? (_ignored ??= []).Add(other.InstanceId) : _ignored?.Remove(other.InstanceId) == true) Link?.ReviewContacts();
    }

    /// <summary>Resizes the form if there is one and it can be, or makes a new one.</summary>
    private protected abstract RigidBodyShape Fit(RigidBodyShape? form, Vector3 scale);

    private protected void Resize<T>(ref T measure, T value)
    {
        if (EqualityComparer<T>.Default.Equals(measure, value)) return;
        (measure, _needsFitting) = (value, true);
        if (IsActiveAndEnabled) Follow(treeChanged: false);
    }

    private void Review<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Link?.ReviewContacts();
    }

    // Binding to the simulation: the body that carries the form, and following the transform.
    private Placement _firstSeenAt;
    private int _layer, _followedPose;
    private bool _isBound, _formChanged, _hasMoved, _isListeningSolid;

    // A ragdoll's limbs are switched off and on with every fall: the library's shape is kept for the next time.
    private ColliderShape? _spareShape;

    /// <summary>The body that carries a solid collider in the simulation; a trigger has none.</summary>
    internal BodyLink? Link { get; private set; }

    internal ColliderShape? Shape { get; private set; }

    /// <summary>Where the form is on <see cref="Link"/>.</summary>
    internal Placement OnBody { get; private set; }

    /// <summary><see cref="AttachedRigidBody"/> as of the last step.</summary>
    internal RigidBody? KnownBody { get; private set; }

    internal int KnownLayer => _layer;

    internal bool HasTriggerListener { get; private set; }

    internal bool HasCollisionListener { get; private set; }

    /// <summary>Scenery that has never moved. Triggers of that kind take no notice of others of that kind.</summary>
    internal bool IsFixture => KnownBody is null && !_hasMoved;

    /// <summary>Where queries and triggers find the form.</summary>
    internal Placement InSimulation => Link?.Placement.ToWorld(OnBody) ?? InWorld;

    protected override void OnEnabled()
    {
        Roster<Collider>.All.Add(this);
        _firstSeenAt = default;
        Bind();
    }

    protected override void OnDisabled()
    {
        Roster<Collider>.All.Remove(this);
        Unbind();
    }

    /// <summary>Catches up with the object's body, layer, scale and place on its body.</summary>
    internal void Follow(bool treeChanged)
    {
        int pose = Transform.Pose;
        if (_isBound && !treeChanged && !_needsFitting && !_formChanged && pose == _followedPose)
        {
            Review(ref _layer, SceneObject.Layer);
            return;
        }

        CatchUp(treeChanged);
        _followedPose = pose;
    }

    private void CatchUp(bool treeChanged)
    {
        var form = Form;
        if (!_isBound || (treeChanged && AttachedRigidBody != KnownBody) || (Shape is not null && Shape.OriginalShape != form))
        {
            Unbind();
            Bind();
        }
        else if (treeChanged)
        {
            FindListeners();
        }

        if (IsFixture) WatchForMovement();
        Review(ref _layer, SceneObject.Layer);
        if (Link is null || (!_formChanged && (Link.Transform == Transform || PlaceOnBody().IsCloseTo(OnBody)))) return;
        Link.NeedsWeighing |= _formChanged;
        (OnBody, _formChanged) = (PlaceOnBody(), false);
        Link.Refit(Shape!);
    }

    internal void Unbind()
    {
        if (!_isBound) return;
        _isBound = false;
        if (Link is null)
        {
            PhysicsWorld.Current.Triggers.Remove(this);
            return;
        }

        Link.Detach(this, Shape!);
        if (Link.Owner is null)
        {
            Link.Remove();
            PhysicsWorld.Current.Scenery.NoteChange();
        }
        (Link, Shape, _spareShape) = (null, null, Shape);
        CountListening();
    }

    private void Bind()
    {
        (_isBound, KnownBody, _layer, _followedPose) = (true, AttachedRigidBody, SceneObject.Layer, Transform.Pose - 1);
        FindListeners();
        if (IsTrigger)
        {
            PhysicsWorld.Current.Triggers.Add(this);
            return;
        }

        Link = KnownBody?.Link ?? new BodyLink(Transform, owner: null);
        if (KnownBody is null) PhysicsWorld.Current.Scenery.NoteChange();
        var form = Form;
        Shape = _spareShape?.OriginalShape == form ? _spareShape : new ColliderShape(this);
        (_spareShape, OnBody, _formChanged) = (null, PlaceOnBody(), false);
        Link.Attach(this, Shape);
        CountListening();
    }

    private Placement PlaceOnBody() => Link!.Transform == Transform ? OnObject : Placement.Of(Link.Transform).ToLocal(InWorld);

    private void WatchForMovement()
    {
        if (_firstSeenAt == default) _firstSeenAt = Placement.Of(Transform);
        _hasMoved = _firstSeenAt != Placement.Of(Transform);
    }

    private void FindListeners()
    {
        (HasTriggerListener, HasCollisionListener) = (Has<ITriggerListener>(), Has<ICollisionListener>());
        CountListening();
    }

    private void CountListening()
    {
        bool isListeningSolid = Link is not null && HasTriggerListener;
        if (isListeningSolid == _isListeningSolid) return;
        _isListeningSolid = isListeningSolid;
        PhysicsWorld.Current.ListeningSolids += isListeningSolid ? 1 : -1;
    }

    private bool Has<T>() where T : class => (SceneObject.Get<T>() ?? KnownBody?.SceneObject.Get<T>()) is not null;
}
