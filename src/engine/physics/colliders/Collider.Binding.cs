namespace Varkestrel.Engine;

public abstract partial class Collider
{
    private Placement _firstSeenAt;
    private int _layer;
    private bool _isBound, _formChanged, _hasMoved;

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
        if (Link.Owner is null) Link.Remove();
        (Link, Shape) = (null, null);
    }

    private void Bind()
    {
        (_isBound, KnownBody, _layer) = (true, AttachedRigidBody, SceneObject.Layer);
        FindListeners();
        if (IsTrigger)
        {
            PhysicsWorld.Current.Triggers.Add(this);
            return;
        }

        Link = KnownBody?.Link ?? new BodyLink(Transform, owner: null);
        (Shape, OnBody, _formChanged) = (new ColliderShape(this), PlaceOnBody(), false);
        Link.Attach(this, Shape);
    }

    private Placement PlaceOnBody() => Link!.Transform == Transform ? OnObject : Placement.Of(Link.Transform).ToLocal(InWorld);

    private void WatchForMovement()
    {
        if (_firstSeenAt == default) _firstSeenAt = Placement.Of(Transform);
        _hasMoved = _firstSeenAt != Placement.Of(Transform);
    }

    private void FindListeners() => (HasTriggerListener, HasCollisionListener) = (Has<ITriggerListener>(), Has<ICollisionListener>());

    private bool Has<T>() where T : class => (SceneObject.Get<T>() ?? KnownBody?.SceneObject.Get<T>()) is not null;
}
