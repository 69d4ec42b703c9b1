/*
 * Builds one shared mesh for each mood out of FacePaint's ovals and strokes, placed in degrees.
 * Expression runs the eye and brow painters once for each side and the mouth painter once across
 * the middle, so eyes are described on the positive side alone. Coats decide what covers what:
 * whites and mouths lie lowest, pupils, teeth and tongues above them, and brows on top. Much of a
 * mood comes from the lid, which cuts off the top of an oval along a slope or curve.
 */
using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>Eyes, brows and mouth for every mood, as meshes round the centre of the head.</summary>
internal static class Expressions
{
    private static readonly Color Mouth = Color.Hex(0x5A1238);
    private static readonly Vector2 Eye = new(21, 2);

    /// <summary>
    /// Face blinks only while this very mesh is its expression.
    /// </summary>
    public static readonly Mesh Calm = Expression("Calm", half => OpenEye(half), RaisedBrow, Smile);

    /// <summary>
    /// Stands in for Calm during a blink, so brow and smile must match Calm's or they would jump.
    /// </summary>
    public static readonly Mesh Blinking = Expression("Blinking",
        half => half.Line(1, Eye - new Vector2(11, 1), Eye + new Vector2(11, -1), 4.5f, Ink, bow: -5), RaisedBrow, Smile);

    /// <summary>
    /// The lid falls towards the nose for a frown: about 17 at the outer edge of the eye, 5 at the
    /// inner.
    /// </summary>
    public static readonly Mesh Determined = Expression("Determined",
        half => OpenEye(half, lid: x => 11 + (x - Eye.X) * .42f),
        half => half.Line(4, new(7, 7), new(34, 18), 6.5f, Ink),
        face =>
        {
            face.Oval(1, new(0, -26), new(19, 13), Mouth, lid: x => -22 + x * .1f);
            face.Oval(2, new(0, -26), new(16, 10.2f), White, lid: x => -24.3f + x * .1f);
        });

    public static readonly Mesh Shocked = Expression("Shocked",
        half =>
        {
            half.Oval(1, Eye, new(17, 19.5f), White);
            half.Oval(2, Eye - new Vector2(2, -1), new(5.5f, 6.2f), Ink);
        },
        half => half.Line(4, new(11, 29), new(33, 24), 4.5f, Ink, bow: 2),
        face =>
        {
            face.Oval(1, new(0, -35), new(15, 15), Mouth);
            face.Oval(2, new(0, -42.5f), new(11, 6), Coral);
        });

    public static readonly Mesh Dizzy = Expression("Dizzy",
        half =>
        {
            half.Oval(1, Eye, new(15.5f, 17), White);
            // The radius grows from 1 to 12.5 over 11 radians, about one and three quarter turns,
            // and stays inside the white.
            half.Stroke(2, 3.4f, Ink, steps: 22,
                along => Eye + (1 + 11.5f * along) * new Vector2(MathF.Cos(along * 11), MathF.Sin(along * 11)));
        },
        WorriedBrow,
        face => face.Stroke(1, 4, Mouth, steps: 16, along => new Vector2(32 * along - 16, 2.5f * MathF.Sin(along * 12.5f) - 29)));

    public static readonly Mesh Out = Expression("Out",
        half =>
        {
            half.Oval(1, Eye, new(15, 17), White);
            half.Line(2, Eye - new Vector2(8, 8), Eye + new Vector2(8, 8), 5.5f, Ink);
            half.Line(2, Eye - new Vector2(8, -8), Eye + new Vector2(8, -8), 5.5f, Ink);
        },
        WorriedBrow,
        face =>
        {
            face.Oval(1, new(0, -30), new(14, 8), Mouth);
            // Cut off flat at -30 and reaching down to -48, the tongue hangs 10 degrees below the
            // mouth.
            face.Oval(2, new(5, -36), new(9, 12), Coral, lid: _ => -30);
        });

    public static readonly Mesh Happy = Expression("Happy",
        half => half.Line(1, Eye - new Vector2(10, 2), Eye + new Vector2(11, -2), 5.5f, Ink, bow: 10), RaisedBrow, Laugh);

    /// <summary>Wide awake and laughing: for portraits.</summary>
    public static readonly Mesh Keen = Expression("Keen", half => OpenEye(half), RaisedBrow, Laugh);

    /// <summary>
    /// The lid slopes against Determined's, lower at the outer edge.
    /// </summary>
    public static readonly Mesh Glum = Expression("Glum",
        half => OpenEye(half, lid: x => 12 - (x - Eye.X) * .35f),
        half => half.Line(4, new(9, 20), new(35, 10), 4.5f, Ink, bow: -1),
        face => face.Line(1, new(-12, -33), new(12, -33), 4.5f, Mouth, bow: 6));

    // A little glow keeps the eyes readable on the shaded side of the head.
    private static Mesh Expression(string name, Action<FacePaint> eye, Action<FacePaint> brow, Action<FacePaint> mouth) => new(name, mesh =>
    {
        (mesh.Gloss, mesh.Glow, mesh.Outline) = (0, .45f, 0);
        // The joined delegates run in order, eye before brow.
        FacePaint.BothSides(mesh, eye + brow);
        mouth(new FacePaint(mesh));
    });

    private static void OpenEye(FacePaint half, Func<float, float>? lid = null)
    {
        var pupil = Eye - new Vector2(2, .5f);
        half.Oval(1, Eye, new(14.5f, 17.5f), White, lid);
        half.Oval(2, pupil, new(10.2f, 13.2f), Ink, lid);
        // Side cancels the mirroring, so both glints sit to the same side of their pupils, as
        // under one light: 19 + 3.2 and -19 + 3.2.
        half.Oval(3, pupil + new Vector2(3.2f * half.Side, 4.5f), new(3.6f, 4), White, lid);
        half.Oval(3, pupil - new Vector2(3.6f * half.Side, 5.5f), new(1.7f), Lilac);
    }

    private static void RaisedBrow(FacePaint half) => half.Line(4, new(13, 26), new(31, 24), 4.5f, Ink, bow: 2);

    private static void WorriedBrow(FacePaint half) => half.Line(4, new(12, 27), new(32, 22), 4.5f, Ink, bow: -1);

    private static void Smile(FacePaint face)
    {
        face.Oval(1, new(0, -22), new(15, 13), Mouth, lid: x => x * x * .008f - 24);
        // A lid 0.8 lower than the mouth's leaves a dark rim above the teeth.
        face.Oval(2, new(0, -22), new(11.5f, 6.5f), White, lid: x => x * x * .008f - 24.8f);
    }

    private static void Laugh(FacePaint face)
    {
        face.Oval(1, new(0, -21), new(20, 22), Mouth, lid: x => x * x * .005f - 22);
        face.Oval(2, new(0, -21), new(16.5f, 7), White, lid: x => x * x * .005f - 22.8f);
        // The tongue can share the teeth's coat because they don't meet: it tops out near -32, and
        // they end at -28.
        face.Oval(2, new(0, -37), new(10, 4.8f), Coral);
    }
}
