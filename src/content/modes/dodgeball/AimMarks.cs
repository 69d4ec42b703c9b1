/*
 * Draws flat marks under its object, afresh at each Draw, from the object's position and flattened
 * forward direction. Draw lays the ring first and then the chevrons, all through the local Paint,
 * which puts a coloured fill over a wider, darker rim. The meshes are shared, so an owner changes
 * the look only through Color, Size and HasChevrons.
 */
namespace Varkestrel.Content;

/// <summary>Paint that goes where its object goes: a ring on the floor, and chevrons that march the way it faces.</summary>
internal sealed class AimMarks : Visual
{
    private const int ChevronCount = 4;
    private const float Lift = .05f, FirstChevron = 1.05f, ChevronGap = .7f, MarchesPerSecond = 2.2f, TooSmallToSee = .05f;

    // Dark enough for yellow to show on sand.
    private const float RimShade = .55f;

    private static readonly Mesh RingRim = Ring("Aim ring rim", .7f, 1.06f, y: 0), RingFill = Ring("Aim ring", .76f, 1, y: .01f);
    private static readonly Mesh ChevronRim = Chevron("Chevron rim", .06f, y: 0), ChevronFill = Chevron("Chevron", 0, y: .01f);

    public Color Color { get; set; }

    public float Size { get; set; } = 1;

    public bool HasChevrons { get; set; } = true;

    protected override void Draw(DrawList list)
    {
        if (Size < TooSmallToSee) return;
        var heading = Quaternion.LookRotation(Transform.Forward.Flat());
        Paint(RingRim, RingFill, ahead: 0, Size);
        for (int i = 0; HasChevrons && i < ChevronCount; i++)
        {
            // The fraction runs from 0 to 1 and starts over. At that moment each chevron has
            // reached the place where the next one began, so the march shows no jump.
            float step = i + (float)(Time.GameTime * MarchesPerSecond % 1);
            // Chevrons grow in over the first half step and shrink away over the last whole one:
            // at step 3.5 one is half grown, 3.5 units ahead.
            float grown = float.Clamp01(MathF.Min(step * 2, ChevronCount - step));
            Paint(ChevronRim, ChevronFill, FirstChevron + step * ChevronGap, Size * grown);
        }

        void Paint(Mesh rim, Mesh fill, float ahead, float size)
        {
            // Y is replaced, so the marks keep to the floor while the object is in the air.
            var at = (Transform.Position + heading * Vector3.Forward * ahead) with { Y = Lift };
            list.Add(rim, at, heading, new(size, 1, size), Color.Lerp(Color, Palette.Ink, RimShade));
            list.Add(fill, at, heading, new(size, 1, size), Color);
        }
    }

    private static Mesh Ring(string name, float inner, float outer, float y) => new(name, mesh =>
    {
        mesh.Glow = 1;
        mesh.Surface(41, 2, Color.White, (step, edge) => (Vector3.Polar(step * 9, edge == 0 ? inner : outer, y), Vector3.Up));
    });

    private static Mesh Chevron(string name, float swell, float y) => new(name, mesh =>
    {
        mesh.Glow = 1;
        var (wing, tip, notch, sweep) = (.42f + swell, .26f + swell * 1.3f, -.04f - swell * 1.3f, .3f + swell * .7f);
        foreach (int side in Shapes.Sides)
        {
            mesh.Polygon(Vector3.Up, Color.White,
                new(0, y, tip), new(side * wing, y, tip - sweep), new(side * wing, y, notch - sweep), new(0, y, notch));
        }
    });
}
