using Jitter2.Collision.Shapes;

namespace Varkestrel.Engine;

/// <summary>
/// A convex volume, scaled with its object. It is part of the nearest <see cref="RigidBody"/> on or above its object;
/// without one it is scenery, which nothing can move but its transform.
/// </summary>
public abstract partial class Collider : Component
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
}
