/*
 * PutOn hangs a ring under the body and a hand on each wrist, and returns the three objects so
 * that ToucherShow can switch them. The meshes are static, shared by every toucher and by the
 * tutorial dolls.
 */
namespace Varkestrel.Content;

/// <summary>What tells the toucher from the rest: two huge glowing hands, and a spiked ring on the ground.</summary>
internal sealed record ToucherMarks(SceneObject Ring, SceneObject LeftHand, SceneObject RightHand)
{
    public static readonly Color Hot = Color.Hex(0xFF6A1F);

    private const int Spikes = 12;

    private static readonly Mesh RingMesh = new("Toucher's ring", m =>
    {
        m.Glow = 1;
        for (int spike = 0; spike < Spikes; spike++)
        {
            // Twelve spikes take 30 degrees each: the first spans 0 to 30, with its tip at 15, out
            // at 1.35. The white band ends at .72, where the orange begins, so the two never
            // overlap.
            float from = spike * 360f / Spikes, to = from + 360f / Spikes;
            Vector3 At(float heading, float radius) => Vector3.Polar(heading, radius);
            m.Polygon(Vector3.Up, Hot, At(from, .72f), At(from, .95f), At((from + to) / 2, 1.35f), At(to, .95f), At(to, .72f));
            m.Polygon(Vector3.Up, Palette.White, At(from, .62f), At(from, .72f), At(to, .72f), At(to, .62f));
        }
    });

    private static readonly Mesh HandMesh = new("Toucher's hand", m =>
    {
        (m.Gloss, m.Glow) = (.8f, .55f);
        m.Ball(new(0, .22f, 0), new Vector3(.15f, .24f, .26f), Hot);
        // The fingers fan out, .14 apart at the root and .22 at the tip.
        for (int finger = -1; finger <= 1; finger++) m.Capsule(new(0, .3f, finger * .14f), new(0, .6f, finger * .22f), .095f, Hot);
        m.Capsule(new(0, .16f, .16f), new(0, .26f, .42f), .095f, Hot);
        m.Ring(default, .13f, .06f, Palette.White);
    });

    /// <summary>
    /// The marks start out visible; hiding them is left to the caller.
    /// </summary>
    public static ToucherMarks PutOn(SceneObject body, Transform[] bones)
    {
        var ring = body.AddChild(new SceneObject("Toucher's ring") { Transform = { LocalPosition = Vector3.Up * .14f } });
        ring.Add(new MeshRenderer { SharedMesh = RingMesh, CastsShadow = false });
        return new(ring, Hand(BodyPart.LeftLowerArm), Hand(BodyPart.RightLowerArm));

        SceneObject Hand(BodyPart forearm) =>
            bones.AddWrist(forearm, "Toucher's hand").Add(new MeshRenderer { SharedMesh = HandMesh }).SceneObject;
    }
}
