using System.Runtime.InteropServices;

namespace Varkestrel.Engine;

/// <summary>Where a scene object is, and its place in the tree. Scales multiply axis by axis; nothing is ever sheared.</summary>
public sealed class Transform : Component
{
    // Most objects are leaves, so the list is made with the first child.
    private List<Transform>? _children;
    private Vector3 _localPosition, _localScale = Vector3.One, _position, _scale = Vector3.One;
    private Quaternion _localRotation = Quaternion.Identity, _rotation = Quaternion.Identity;
    private bool _stale;
    private int _pose;

    internal Transform() { }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => (IReadOnlyList<Transform>?)_children ?? [];

    public Transform Root => Parent?.Root ?? this;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => SetLocalPose(value, _localRotation);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => SetLocalPose(_localPosition, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (Same(_localScale, value)) return;
            _localScale = value;
            MarkStale();
        }
    }

    public Vector3 Position
    {
        get => Fresh()._position;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh()._rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Parent.Rotation.Inverted() * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 Scale => Fresh()._scale;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    /// <summary>A number that changes whenever the world pose or scale may have, this transform's own or through a parent.</summary>
    internal int Pose => Fresh()._pose;

    public Matrix4x4 LocalToWorld
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.Translation = Position;
            return matrix;
        }
    }

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        if (Same(_localPosition, position) && Same(_localRotation, rotation)) return;
        (_localPosition, _localRotation) = (position, rotation);
        MarkStale();
    }

    /// <summary>Both at once, as setting <see cref="Position"/> and then <see cref="Rotation"/> would, with one pass over the parent.</summary>
    public void SetPose(Vector3 position, Quaternion rotation)
    {
        if (Parent is not { } parent)
        {
            SetLocalPose(position, rotation);
            return;
        }

        var turn = parent.Rotation.Inverted();
        SetLocalPose(parent.Unscale(turn * (position - parent.Position)), Quaternion.Normalize(turn * rotation));
    }

    public void LookAt(Vector3 point) => Forward = point - Position;

    public Vector3 TransformPoint(Vector3 local) => Position + Rotation * (local * Scale);

    public Vector3 InverseTransformPoint(Vector3 world) => Unscale(InverseTransformDirection(world - Position));

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverted() * world;

    /// <summary>True for the transform itself too.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || Parent?.IsChildOf(ancestor) == true;

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent) return;
        if (parent?.IsChildOf(this) == true) throw new ArgumentException($"{Name} cannot become its own descendant.", nameof(parent));
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Detach();
        Parent = parent;
        if (parent is not null) (parent._children ??= []).Add(this);
        if (parent is null && SceneObject.IsInScene) Scenes.AddRoot(SceneObject);
        MarkStale();
        if (keepWorldPose)
        {
            LocalScale = parent?.Unscale(scale) ?? scale;
            SetPose(position, rotation);
        }

        SceneObject.NoteTreeChange();
        Activation.Refresh([SceneObject]);
    }

    // A transform goes only with its object.
    internal override void DestroyNow() { }

    // The last world pose stays readable.
    internal void Release()
    {
        Fresh();
        Detach();
        SceneObject.NoteLayoutChange();
        Parent = null;
        IsDestroyed = true;
    }

    private void Detach()
    {
        if (Parent is null) Scenes.RemoveRoot(SceneObject);
        else Parent._children!.Remove(this);
    }

    private Vector3 Unscale(Vector3 vector) => Vector3.ConditionalSelect(Vector3.Equals(Scale, Vector3.Zero), Vector3.Zero, vector / Scale);

    // Bit for bit: a zero that changes its sign may still turn an angle the other way.
    private static bool Same<T>(in T a, in T b) where T : unmanaged =>
        MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in a)).SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in b)));

    // Everything below a stale transform is stale already. A pose counted while fresh changes with the next change.
    private void MarkStale()
    {
        if (_stale) return;
        (_stale, _pose) = (true, _pose + 1);
        if (_children is null) return;
        foreach (var child in _children) child.MarkStale();
    }

    // Most reads find the transform fresh: that case is only a test, with no call.
    private Transform Fresh() => _stale ? CatchUpWithParents() : this;

    private Transform CatchUpWithParents()
    {
        _stale = false;
        if (Parent?.Fresh() is { } parent)
        {
            _position = parent._position + parent._rotation * (_localPosition * parent._scale);
            (_rotation, _scale) = (parent._rotation * _localRotation, parent._scale * _localScale);
        }
        else
        {
            (_position, _rotation, _scale) = (_localPosition, _localRotation, _localScale);
        }

        return this;
    }
}
