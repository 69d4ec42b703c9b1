/*
 * Draws a ring or a row of chevrons flat on the floor, holding no state between calls: position,
 * size, colour and march all come from the caller. Holder and Aim both end in Rimmed, which adds a
 * white rim and a slightly higher coloured fill from meshes shared by all calls.
 */
namespace Varkestrel.Content;

/// <summary>The signs on the floor that tell how the ball stands.</summary>
internal static class CourtMarks
{
    private const int Chevrons = 4;
    private const float Lift = .05f, FirstChevron = 1.05f, ChevronGap = .7f;

    private static readonly Mesh RingRim = Ring("Court ring rim", .7f, 1.06f, y: 0), RingFill = Ring("Court ring", .76f, 1, y: .01f);
    private static readonly Mesh ChevronRim = Chevron("Chevron rim", .06f, y: 0), ChevronFill = Chevron("Chevron", 0, y: .01f);

    public static void Holder(DrawList list, Vector3 at, float size, Color color) =>
        Rimmed(list, RingRim, RingFill, at, Quaternion.Identity, size, color);

    /// <param name="march">From 0 to 1, in which each chevron moves up to the place of the next.</param>
    public static void Aim(DrawList list, Vector3 from, Vector3 direction, float size, float march, Color color)
    {
        var heading = Quaternion.LookRotation(direction.Flat());
        for (int i = 0; i < Chevrons; i++)
        {
            // A chevron is full-grown from .5 to about 2.57 along and gone at 4; at 3 it has .7 of
            // its size. With march at 1 each stands where the next stood at 0, so the caller can
            // wrap march around unnoticed.
            float along = i + march, swell = float.Clamp01(MathF.Min(along * 2, (Chevrons - along) * .7f));
            Rimmed(list, ChevronRim, ChevronFill, from + heading * Vector3.Forward * (FirstChevron + along * ChevronGap), heading, size * swell, color);
        }
    }

    private static void Rimmed(DrawList list, Mesh rim, Mesh fill, Vector3 at, Quaternion rotation, float size, Color color)
    {
        // The height of the given point is dropped. Scaling leaves Y at 1, so the fill keeps its
        // .01 above the rim at any size and the two do not flicker.
        list.Add(rim, at with { Y = Lift }, rotation, new(size, 1, size), Palette.White);
        list.Add(fill, at with { Y = Lift }, rotation, new(size, 1, size), color);
    }

    private static Mesh Ring(string name, float inner, float outer, float y) => new(name, mesh =>
    {
        mesh.Glow = 1;
        mesh.Surface(41, 2, Color.White, (step, edge) => (Vector3.Polar(step * 9, edge == 0 ? inner : outer, y), Vector3.Up));
    });

    private static Mesh Chevron(string name, float swell, float y) => new(name, mesh =>
    {
        mesh.Glow = 1;
        // Swell pushes the outline out on all sides: the rim's wing reaches .48 where the fill's
        // reaches .42, which leaves a border.
        var (wing, tip, notch, sweep) = (.42f + swell, .26f + swell * 1.3f, -.04f - swell * 1.3f, .3f + swell * .7f);
        foreach (int side in Figure.Sides)
        {
            mesh.Polygon(Vector3.Up, Color.White,
                new(0, y, tip), new(side * wing, y, tip - sweep), new(side * wing, y, notch - sweep), new(0, y, notch));
        }
    });
}
