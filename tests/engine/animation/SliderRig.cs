namespace Varkestrel.Tests;

/// <summary>A player with two joints, and clips that slide both along x, so that a pose reads as a number.</summary>
internal sealed class SliderRig
{
    public SliderRig(params Component[] others)
    {
        Player = Root.Add(new AnimationPlayer { Joints = [Root.AddChild("First").Transform, Root.AddChild("Second").Transform] });
        foreach (var other in others) Root.Add(other);
    }

    public SceneObject Root { get; } = new("Rig");

    public AnimationPlayer Player { get; }

    public float First => Player.Joints[0].LocalPosition.X;

    public float Second => Player.Joints[1].LocalPosition.X;

    public static KeyPose Key(float time, float x) => new(time, Slid(x), Slid(x));

    public static AnimationClip Hold(float x, float seconds = 1, bool loops = true, params ClipEvent[] events) =>
        new($"Hold {x}", loops, Key(0, x), Key(seconds, x)) { Events = events };

    public SliderRig Spawn()
    {
        Scenes.Spawn(Root);
        return this;
    }

    private static JointPose Slid(float x) => new(Quaternion.Identity, Vector3.Right * x);
}
