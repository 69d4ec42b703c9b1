namespace Varkestrel.Content;

/// <summary>A character to look at: skeleton, skin and face, with no physics and no rules.</summary>
internal sealed record Doll(SceneObject Body, Transform[] Bones, Face Face)
{
    /// <summary>Puts a skin and a face on bones that are still at rest. Without a look the skin is left for a seat to fill.</summary>
    public static Doll Dress(SceneObject body, Transform[] bones, Look? look = null)
    {
        var skin = body.Add(new SkinnedMeshRenderer { SharedMesh = look?.Body, Outline = look is null ? default : new(look.Colors.Dark) });
        skin.Bind(bones);
        return new Doll(body, bones, bones[(int)BodyPart.Head].SceneObject.AddChild("Face", HeadShape.OnBone).Add(new Face()));
    }

    /// <summary>A new doll under a parent, facing <paramref name="yaw"/>: 180 looks at a camera that looks along +z.</summary>
    public static Doll Stand(SceneObject parent, Look look, Vector3 at = default, float yaw = 180)
    {
        var body = parent.AddChild(look.Name, at, new Vector3(0, yaw, 0));
        return Dress(body, Skeleton.Build(body), look);
    }

    /// <summary>Holds a stance for good, as for a picture.</summary>
    public Doll Posed(Stance stance, Mesh? expression = null) => Posed(stance.ToJoints(), expression);

    /// <summary>Holds one moment of a clip for good, as for a picture.</summary>
    public Doll Posed(AnimationClip clip, float time, Mesh? expression = null)
    {
        var pose = new JointPose[Bones.Length];
        clip.Sample(time, pose);
        return Posed(pose, expression);
    }

    public Doll Posed(JointPose[] pose, Mesh? expression = null)
    {
        foreach (var (i, joint) in pose.Index()) Bones[i].SetLocalPose(Skeleton.Bones[i].LocalPosition + joint.Offset, joint.Rotation);
        Face.Expression = expression ?? Face.Expression;
        return this;
    }
}
