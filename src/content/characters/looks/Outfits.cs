/*
 * Models the hats and costumes that Look passes on as callbacks for its mesh builds. A hat is
 * modelled round the origin and sets no bone, because the caller has already chosen the head's
 * frame and bone. A costume is modelled in the character's own space and sets m.Bone itself. Each
 * hat starts from Beanie, which opens a tilted frame and returns it, so the hat must hold that
 * scope with a using until its last shape is added.
 */
using static Varkestrel.Content.Figure;
using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>What sets the looks apart, from any side and without colour. Hats go round the centre of the head.</summary>
internal static class Outfits
{
    public static void PropellerCap(MeshBuilder m)
    {
        using var cap = Beanie(m, Blue.Main, White);
        m.Capsule(new(0, .36f, 0), new(0, .56f, 0), .035f, .05f, White);
        m.Ball(new(0, .02f, -.56f), new Vector3(.27f, .04f, .24f), Blue.Light);
        foreach (int side in Shapes.Sides)
        {
            // The blades pitch 22 degrees in opposite directions, which gives the propeller its
            // twist.
            m.Place(new(side * .21f, .57f, 0), pitch: side * 22);
            m.Ball(default, new Vector3(.2f, .05f, .1f), side > 0 ? Gold : Coral);
        }
    }

    public static void Backpack(MeshBuilder m)
    {
        m.Bone = (int)BodyPart.Spine;
        m.Box(new(0, 1.0f, -.31f), new(.38f, .33f, .2f), .08f, Gold);
        m.Box(new(0, .95f, -.41f), new(.24f, .13f, .06f), .025f, Coral);
    }

    public static void HornedHelmet(MeshBuilder m)
    {
        using var helmet = Beanie(m, Red.Main, White);
        m.Gloss = .6f;
        foreach (int side in Shapes.Sides)
        {
            Vector3[] horn =
                [new(.34f, .15f, 0), new(.5f, .21f, .01f), new(.62f, .31f, .03f), new(.68f, .45f, .05f), new(.65f, .62f, .08f)];
            // The points are written for the right side; multiplying X by -1 mirrors them for the
            // left horn.
            m.Tube(.135f, .022f, Cream, [.. horn.Select(point => point with { X = point.X * side })]);
        }

        m.Ball(new(0, .4f, 0), .075f, Gold);
    }

    public static void Cape(MeshBuilder m)
    {
        const int Columns = 9, Rows = 4;
        m.Bone = (int)BodyPart.Spine;
        // Two sheets make the cape visible from behind and from within: face moves them .016 apart
        // in radius and turns the normals of the inner one round.
        foreach (int face in Shapes.Sides)
        {
            m.Surface(Columns, Rows, face > 0 ? Red.Light : Red.Dark, (column, row) =>
            {
                // Nine columns, 13 degrees apart, run from 128 to 232, centred on the back. Odd
                // columns are folded, by nothing at the collar and by the full .04 at the hem.
                float heading = 180 + (column - Columns / 2) * 13, drop = row / (Rows - 1f), fold = column % 2 * .04f * drop;
                var position = Vector3.Polar(heading, .21f + .27f * MathF.Sqrt(drop) + fold + face * .008f, 1.22f - .56f * drop - fold);
                return (position, Vector3.Polar(heading, 1, 1.2f - drop) * face);
            });
        }
    }

    public static void SproutHat(MeshBuilder m)
    {
        using var hat = Beanie(m, Green.Main, White);
        m.Capsule(new(0, .36f, 0), new(0, .57f, .02f), .05f, .035f, Green.Light);
        foreach (int side in Shapes.Sides)
        {
            m.Capsule(new(0, .56f, .02f), new(side * .25f, .7f + side * .04f, .06f), .03f, .125f, Green.Light);
        }
    }

    public static void LeafCollar(MeshBuilder m)
    {
        const int Leaves = 9;
        m.Bone = (int)BodyPart.Spine;
        for (int leaf = 0; leaf < Leaves; leaf++)
        {
            // The leaves at the sides stand higher, clear of the shoulders.
            var outward = Vector3.Polar(leaf * 360f / Leaves, 1);
            // Squaring X treats left and right alike: the front leaf ends at 1.04, while one at 80
            // degrees ends near 1.2, above its own root at 1.17.
            var tip = outward * .36f + Vector3.Up * (1.04f + .16f * outward.X * outward.X);
            m.Capsule(outward * .215f + Vector3.Up * 1.17f, tip, .07f, .015f, Green.Light);
        }
    }

    public static void Buns(MeshBuilder m)
    {
        using var hair = Beanie(m, Yellow.Main, Coral);
        foreach (int side in Shapes.Sides)
        {
            m.Place(new(side * .36f, .28f, 0), roll: side * -42);
            m.Ring(default, .11f, .05f, Coral);
            m.Ball(new(0, .19f, 0), .21f, Yellow.Main);
        }
    }

    public static void Tutu(MeshBuilder m)
    {
        const int Columns = 24;
        (float Radius, float Drop, float Facing)[] frill = [(.31f, .02f, 1), (.44f, .09f, 1), (.5f, .19f, 0), (.28f, .16f, -4)];
        m.Bone = (int)BodyPart.Hips;
        m.Surface(Columns + 1, frill.Length, Pink, (column, row) =>
        {
            // Only the two outer rows are pleated, on odd columns. Columns must stay even, so that
            // the closing column 24 has the same pleat as column 0 and the seam meets.
            float heading = column * 360f / Columns, pleat = row is 1 or 2 ? column % 2 * .04f : 0;
            var (radius, drop, facing) = frill[row];
            return (Vector3.Polar(heading, radius - pleat, Waist - drop), Vector3.Polar(heading, 1, facing - pleat * 15));
        });
    }

    // Pushed well back, to keep the face clear for a camera that looks down. The caller goes on modelling in the hat's frame.
    private static MeshBuilder.Scope Beanie(MeshBuilder m, Color crown, Color band)
    {
        var frame = m.Group(new(0, .16f, -.075f), pitch: -29);
        m.Gloss = .45f;
        // Cap takes a plain segment count, so the detail is worked in by hand: 22 segments at 1,
        // 44 at 2. It is read before the next line raises it for the band.
        Cap(m, default, new(.48f, .4f, .465f), crown, around: (int)(22 * m.Detail), rings: 6);
        m.Detail *= 1.15f;
        m.Ring(default, .455f, .06f, band);
        return frame;
    }
}
