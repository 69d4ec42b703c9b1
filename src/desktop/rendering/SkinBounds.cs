namespace Varkestrel.Desktop;

/// <summary>
/// The box round a skinned mesh as its skin bends it, which follows the limbs wherever they reach: it takes in what each bone
/// carries, as that bone places it. A corner that two bones share lies between where either would put it, so inside as well.
/// </summary>
internal sealed class SkinBounds(MeshGeometry geometry)
{
    // What a bone carries lies both in a box and in a ball round its middle. Turned, the box takes in more than it did, and the
    // ball often less: it bounds a round body or a limb's thick end more closely.
    private readonly (int Bone, Bounds Box, float Radius)[] _bones = CarriedByEachBone(geometry);

    public Bounds At(Matrix4x4[] skin)
    {
        if (_bones is []) return geometry.BoundsAt(skin[0]);
        var bounds = Carried(0, skin);
        for (int bone = 1; bone < _bones.Length; bone++) bounds = bounds.Including(Carried(bone, skin));
        return bounds;
    }

    private Bounds Carried(int index, Matrix4x4[] skin)
    {
        var (bone, box, radius) = _bones[index];
        ref readonly var placement = ref skin[bone];
        var placed = box.Placed(placement);
        float scale = MathF.Max(placement.X.AsVector3().Length(), MathF.Max(placement.Y.AsVector3().Length(), placement.Z.AsVector3().Length()));
        var ball = Bounds.Around(Vector3.Transform(box.Center, placement), new Vector3(2 * radius * scale));
        return new Bounds(Vector3.Max(placed.Min, ball.Min), Vector3.Min(placed.Max, ball.Max));
    }

    private static (int, Bounds, float)[] CarriedByEachBone(MeshGeometry geometry)
    {
        var carried = new List<Vector3>?[SkinnedMeshRenderer.MaxBones];
        foreach (var vertex in geometry.Vertices)
        {
            if (vertex.Blend < 1) (carried[vertex.BoneA] ??= []).Add(vertex.Position);
            if (vertex.Blend > 0) (carried[vertex.BoneB] ??= []).Add(vertex.Position);
        }

        return [.. carried.Index().Where(bone => bone.Item is not null).Select(bone =>
        {
            var box = bone.Item!.Select(at => new Bounds(at, at)).Aggregate((all, corner) => all.Including(corner));
            return (bone.Index, box, bone.Item!.Max(at => Vector3.Distance(at, box.Center)));
        })];
    }
}
