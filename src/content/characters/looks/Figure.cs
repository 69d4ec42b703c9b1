/*
 * Builds the parts of a character that do not depend on its outfit, by adding shapes to a
 * MeshBuilder. AddBody models the torso, whose vertices name their own bones, and then the limbs,
 * mittens, boots and belt, for which m.Bone is set first. AddHead models round the origin and sets
 * no bone, so its caller chooses both the place and the bone. Bone, Gloss, Detail and Outline are
 * state on the builder, so each must be set before the shapes it is meant for.
 */
using static Varkestrel.Content.Palette;
using static Varkestrel.Engine.BodyPart;

namespace Varkestrel.Content;

/// <summary>Models what all looks have in common: a plump suit, mittens, boots and a bare head.</summary>
internal static class Figure
{
    public const float Waist = .78f;

    // From the neck to the seat.
    private static readonly (float Radius, float Y)[] Torso =
    [
        (0, 1.27f), (.15f, 1.24f), (.245f, 1.14f), (.29f, 1.02f), (.315f, .89f),
        (.32f, Waist), (.315f, .66f), (.265f, .53f), (.15f, .45f), (0, .43f),
    ];

    public static void AddBody(MeshBuilder m, SeatColors colors)
    {
        var trousers = Color.Lerp(colors.Main, colors.Dark, .25f);
        (m.Gloss, m.Detail) = (.2f, 1.1f);
        AddTorso(m, colors.Main, trousers);
        // Skips by list position with an enum value, so this starts at the left upper arm only
        // while Skeleton.Bones is in BodyPart order. The trousers test below likewise needs the
        // legs to come after the arms.
        foreach (var bone in Skeleton.Bones.Skip((int)LeftUpperArm))
        {
            m.Bone = (int)bone.Part;
            m.Capsule(bone.Joint, bone.Tip, bone.JointRadius, bone.TipRadius, bone.Part >= LeftUpperLeg ? trousers : colors.Main);
        }

        foreach (int side in Shapes.Sides)
        {
            AddMitten(m, side);
            AddBoot(m, side, colors);
        }

        (m.Bone, m.Detail) = ((int)Hips, 1);
        m.Ring(new(0, Waist, 0), .3f, .058f, White);
        using var buckle = m.Group(new(0, Waist + .01f, .36f), pitch: -90);
        (m.Gloss, m.Outline) = (.9f, .5f);
        m.Star(default, .125f, .04f, Gold);
    }

    /// <summary>Round the origin.</summary>
    public static void AddHead(MeshBuilder m, Color skin)
    {
        using var head = m.Group();
        (m.Gloss, m.Detail) = (.12f, m.Detail * 1.4f);
        m.Ball(default, HeadShape.Radii, skin);
        (m.Outline, m.Detail) = (.7f, m.Detail * .85f);
        foreach (int side in Shapes.Sides) m.Ball(new(side * .49f, -.07f, 0), new Vector3(.085f, .105f, .065f), skin);
        (m.Gloss, m.Outline) = (0, 0);
        m.Ball(HeadShape.At(new(0, -12)).Position, new Vector3(.062f, .048f, .058f), Color.Lerp(skin, Coral, .35f));
        FacePaint.BothSides(m, half => half.Oval(0, new(42, -18), new(10, 7), Color.Lerp(skin, Color.Hex(0xFF5C72), .5f)));
    }

    // The chest follows the spine, the seat follows the hips, and the belly between them gives.
    private static void AddTorso(MeshBuilder m, Color shirt, Color trousers)
    {
        const int Around = 16;
        foreach (var (row, (radius, y)) in Torso.Index())
        {
            var (above, below) = (Torso[Math.Max(row - 1, 0)], Torso[Math.Min(row + 1, Torso.Length - 1)]);
            for (int column = 0; column <= Around; column++)
            {
                // The spine's share of the vertex: 0 at the waist, about .46 at y .89 and 1 at y
                // 1.02, which spreads the bend over the belly.
                float heading = column * 360f / Around, chest = float.InverseLerp(Waist, 1.02f, y);
                // Perpendicular to the line between the neighbouring rows: at y 1.02 it is .25
                // outward and .07 up. The end rows have no radius to point along, so they face
                // straight up or down.
                var normal = radius > 0 ? Vector3.Polar(heading, above.Y - below.Y, below.Radius - above.Radius) : Vector3.Up * (y - Waist);
                var cloth = y < Waist ? trousers : shirt;
                int corner = m.AddVertex(Vector3.Polar(heading, radius, y), normal, cloth, (int)Hips, (int)Spine, chest);
                // A row holds Around + 1 = 17 vertices, the last on top of the first to close the
                // seam, so corner - 17 is the same column one row up.
                if (row > 0 && column > 0) m.AddQuad(corner, corner - 1, corner - Around - 2, corner - Around - 1);
            }
        }
    }

    private static void AddMitten(MeshBuilder m, int side)
    {
        var forearm = Skeleton.Of(side < 0 ? LeftLowerArm : RightLowerArm);
        using var hand = m.Group(forearm.Tip, roll: -side * 90);
        (m.Bone, m.Gloss, m.Detail) = ((int)forearm.Part, .3f, 1.3f);
        m.Ball(new(0, .1f, 0), new Vector3(.135f, .165f, .155f), White);
        m.Outline = .5f;
        m.Capsule(new(0, .05f, .09f), new(0, .09f, .18f), .062f, White);
    }

    private static void AddBoot(MeshBuilder m, int side, SeatColors colors)
    {
        var shin = Skeleton.Of(side < 0 ? LeftLowerLeg : RightLowerLeg);
        using var foot = m.Group(shin.Tip.Flat() + new Vector3(0, .075f, .06f));
        (m.Bone, m.Gloss) = ((int)shin.Part, .4f);
        Cap(m, default, new(.17f, .2f, .255f), White);
        // Turned over to make the sole: .075 deep below an origin .075 up, so it just reaches the
        // floor.
        Cap(m, default, new(.17f, -.075f, .255f), colors.Main, rings: 3);
    }

    /// <summary>Half an ellipsoid with nothing under it; a negative height turns it over.</summary>
    public static void Cap(MeshBuilder m, Vector3 at, Vector3 radii, Color color, int around = 14, int rings = 4) =>
        m.Surface(around + 1, rings + 1, color, (column, ring) =>
        {
            // Ring 0 is the pole and the last ring the rim, where the sine is 1 and the cosine 0.
            var (sin, cos) = float.SinCosPi(.5f * ring / rings);
            var direction = Vector3.Polar(column * 360f / around, sin, cos);
            return (at + direction * radii, direction / radii);
        });
}
