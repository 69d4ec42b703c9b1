/*
 * Builds the shared meshes that the bursts scale and colour. Each goes through Glowing, which sets
 * the glow before the shapes are added. Parts in white leave the colour to the particle, while
 * Impact and Star bring their own.
 */
namespace Varkestrel.Content;

/// <summary>The shapes of particles, all of radius 1. Flat ones face up.</summary>
internal static class ParticleMeshes
{
    private static readonly Color _orange = Palette.Rainbow[1], _yellow = Palette.Rainbow[2];

    public static readonly Mesh Impact = Glowing("Impact", 1, m =>
    {
        // The three layers sit .02 apart in height so that they do not flicker through one
        // another. With the same tip count and raggedness, their long and short tips line up.
        m.Polygon(Vector3.Up, _orange, Shapes.Spikes(9, 1, 0.5f, y: 0, ragged: 0.22f));
        m.Polygon(Vector3.Up, _yellow, Shapes.Spikes(9, 0.83f, 0.43f, y: 0.02f, ragged: 0.22f));
        m.Polygon(Vector3.Up, Palette.White, Shapes.Spikes(9, 0.56f, 0.28f, y: 0.04f, ragged: 0.22f));
    });

    public static readonly Mesh Star = Glowing("Star", 0.75f, m =>
    {
        m.Detail = 0.4f;
        m.Gloss = 0.6f;
        m.Star(default, 1.2f, 0.02f, Color.Hex(0xF08A1C));
        m.Star(new Vector3(0, 0.03f, 0), 1, 0.35f, _yellow);
    });

    public static readonly Mesh Spark = Glowing("Spark", 1, m =>
    {
        // The darker rim keeps it visible on a pale floor.
        m.Polygon(Vector3.Up, Color.Hex(0xC89CB4), Shapes.Spikes(4, 1.25f, 0.45f));
        m.Polygon(Vector3.Up, Palette.White, Shapes.Spikes(4, 1, 0.32f, y: 0.03f));
    });

    public static readonly Mesh Puff = Glowing("Puff", 0.45f, m => Blob(m, 0.45f));
    public static readonly Mesh Flame = Glowing("Flame", 1, m => Blob(m, 0.38f));

    /// <summary>
    /// Step 32 lands on step 0 to close the circle; the band runs from radius 1 in to .85.
    /// </summary>
    public static readonly Mesh Ring = Glowing("Ring", 1, m =>
        m.Surface(33, 2, Palette.White, (step, edge) => (Vector3.Polar(step * 360f / 32, 1 - edge * 0.15f), Vector3.Up)));

    public static readonly Mesh Paper = Glowing("Paper", 0.7f, m =>
    {
        m.Patch(default, new Vector2(2, 1.2f), Palette.White);
        // Turned over for a second sheet, so that tumbling paper shows on both sides.
        m.Place(default, roll: 180);
        m.Patch(default, new Vector2(2, 1.2f), Palette.White);
    });

    private static Mesh Glowing(string name, float glow, Action<MeshBuilder> build) => new(name, m =>
    {
        m.Glow = glow;
        build(m);
    });

    private static void Blob(MeshBuilder m, float detail)
    {
        m.Detail = detail;
        m.Ball(default, 1, Palette.White);
    }
}
