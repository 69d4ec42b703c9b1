namespace Varkestrel.Engine;

/// <summary>Shows a mesh that bends with a skeleton.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 24;

    private Matrix4x4[] _meshToBone = [], _skin = [];

    public SkinnedMeshRenderer() => ContactShade = 0.95f;

    /// <summary>By the numbers that <see cref="MeshBuilder.Bone"/> uses; the first is the body's centre.</summary>
    public IReadOnlyList<Transform> Bones { get; private set; } = [];

    /// <summary>Ties the mesh to bones that stand, right now, in the pose that it was modelled in, relative to this object.</summary>
    public void Bind(IReadOnlyList<Transform> bones)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Count, MaxBones);
        Bones = bones;
        _skin = new Matrix4x4[bones.Count];
        _meshToBone = new Matrix4x4[bones.Count];
        foreach (var (i, bone) in bones.Index())
        {
            Matrix4x4.Invert(bone.LocalToWorld, out var worldToBone);
            _meshToBone[i] = Transform.LocalToWorld * worldToBone;
        }
    }

    protected internal override void Draw(DrawList list)
    {
        if (Bones.Count == 0) return;
        for (int i = 0; i < _skin.Length; i++) _skin[i] = _meshToBone[i] * Bones[i].LocalToWorld;
        Draw(list, _skin[0], Bones[0].Position, _skin);
    }
}
