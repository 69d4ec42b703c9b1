/*
 * Builds each icon once, as a static value that the buttons share, by chaining strokes and shapes
 * on a new Icon. Points are passed as x, y pairs after a leading size, and arcs take their angles
 * in degrees clockwise from the top. Cut comes before a shape that opens a hole, such as the door
 * of Home, and Robot repeats it for each eye and the mouth. Spikes supplies the point lists of
 * Star and Burst.
 */
namespace Varkestrel.Content;

/// <summary>The signs on buttons, drawn in a square from -1 to 1 with y down.</summary>
internal static class Icons
{
    public static readonly Icon Play = new Icon().Polygon(.2f, -.5f, -.72f, .76f, 0, -.5f, .72f);
    public static readonly Icon Pause = new Icon().Line(.52f, -.46f, -.66f, -.46f, .66f).Line(.52f, .46f, -.66f, .46f, .66f);
    /// <summary>
    /// The arc stops at 350 degrees, at about (-.12, -.59), just where the arrowhead's flat side
    /// begins; move one and the other must follow.
    /// </summary>
    public static readonly Icon Restart = new Icon().Arc(.38f, 0, .1f, .7f, 75, 350).Polygon(.08f, -.05f, -.95f, .5f, -.56f, -.05f, -.17f);
    public static readonly Icon Next = new Icon().Line(.5f, -.25f, -.68f, .42f, 0, -.25f, .68f);
    public static readonly Icon Previous = new Icon().Line(.5f, .25f, -.68f, -.42f, 0, .25f, .68f);
    /// <summary>
    /// Must point right: AddKeyCap turns this one icon for all four arrow keys, counting from
    /// there.
    /// </summary>
    public static readonly Icon Arrow = new Icon().Line(.4f, -.75f, 0, .2f, 0).Polygon(.12f, .08f, -.68f, .84f, 0, .08f, .68f);
    public static readonly Icon Close = new Icon().Line(.48f, -.6f, -.6f, .6f, .6f).Line(.48f, .6f, -.6f, -.6f, .6f);
    public static readonly Icon Tick = new Icon().Line(.44f, -.68f, .05f, -.2f, .55f, .72f, -.6f);
    public static readonly Icon Slash = new Icon().Line(.22f, -.72f, .72f, .72f, -.72f);
    public static readonly Icon Power = new Icon().Arc(.34f, 0, .1f, .72f, 45, 315).Line(.34f, 0, -.82f, 0, -.05f);
    public static readonly Icon Star = new Icon().Polygon(.14f, Spikes(5, .86f, .42f));
    public static readonly Icon Burst = new Icon().Polygon(.06f, Spikes(9, .94f, .56f));
    public static readonly Icon Person = new Icon().Dot(0, -.48f, .46f).Polygon(.3f, -.32f, .42f, .32f, .42f, .52f, .66f, -.52f, .66f);

    /// <summary>
    /// The door runs down to 1, past the walls' foot at .78, so that no sill is left under it.
    /// </summary>
    public static readonly Icon Home = new Icon()
        .Polygon(.12f, 0, -.84f, .88f, -.02f, .58f, -.02f, .58f, .78f, -.58f, .78f, -.58f, -.02f, -.88f, -.02f)
        .Cut().Line(.44f, 0, .42f, 0, 1);

    /// <summary>
    /// Each stem stands .24 right of its dot's middle (-.58 to -.34, .48 to .72), flush with the
    /// dot's right edge.
    /// </summary>
    public static readonly Icon Music = new Icon()
        .Dot(-.58f, .6f, .36f).Dot(.48f, .42f, .36f)
        .Line(.24f, -.34f, .6f, -.34f, -.62f, .72f, -.82f, .72f, .42f).Line(.26f, -.3f, -.44f, .68f, -.63f);

    public static readonly Icon Sound = new Icon()
        .Polygon(.12f, -.88f, -.24f, -.55f, -.24f, -.08f, -.68f, -.08f, .68f, -.55f, .24f, -.88f, .24f)
        .Arc(.2f, 0, 0, .44f, 55, 125).Arc(.2f, 0, 0, .88f, 48, 132);

    public static readonly Icon Crown = new Icon()
        .Polygon(.1f, -.8f, -.35f, -.38f, .08f, 0, -.58f, .38f, .08f, .8f, -.35f, .62f, .62f, -.62f, .62f)
        .Dot(-.8f, -.4f, .19f).Dot(0, -.64f, .19f).Dot(.8f, -.4f, .19f);

    public static readonly Icon Stopwatch = new Icon()
        .Dot(0, .16f, .82f).Line(.26f, -.24f, -.86f, .24f, -.86f).Line(.24f, 0, -.86f, 0, -.5f)
        .Cut().Line(.24f, 0, -.26f, 0, .18f, .32f, .36f);

    public static readonly Icon Cart = new Icon()
        .Line(.22f, -.9f, -.72f, -.62f, -.72f, -.38f, .2f).Polygon(.14f, -.46f, -.42f, .84f, -.42f, .62f, .2f, -.32f, .2f)
        .Dot(-.26f, .7f, .21f).Dot(.54f, .7f, .21f);

    public static readonly Icon Robot = new Icon()
        .Polygon(.3f, -.56f, -.12f, .56f, -.12f, .56f, .6f, -.56f, .6f).Line(.16f, 0, -.7f, 0, -.3f).Dot(0, -.78f, .2f)
        .Cut().Dot(-.36f, .1f, .2f).Cut().Dot(.36f, .1f, .2f).Cut().Line(.14f, -.28f, .58f, .28f, .58f);

    /// <summary>
    /// Flattens the points to x, y, x, y as Polygon takes them. Z is negated because y runs down
    /// here; without that the star would be upside down.
    /// </summary>
    private static float[] Spikes(int count, float outer, float inner) =>
        [.. Shapes.Spikes(count, outer, inner).SelectMany(point => new[] { point.X, -point.Z })];
}
