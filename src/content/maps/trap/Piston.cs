/*
 * Builds a piston in two halves: Build places the fixed housing and floor markings once, and Ram
 * adds the moving ram, its lamp and its steam for each round. Three timers with the same period
 * drive a cycle: lamp on, punch, then draw back with the lamp off. They keep step only because
 * they differ in their first wait alone.
 */
using static Varkestrel.Content.Machinery;
using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>A ram that lights its lamp, punches out of its housing, and slowly draws back.</summary>
internal static class Piston
{
    public const float Width = 1.5f, Stroke = 1.6f;

    /// <summary>
    /// From lamp to rest a cycle takes .6 + .2 + .25 + .6 = 1.65 seconds, so the period must be
    /// longer than that. The first punch must come no earlier than .6, or the lamp's first wait
    /// would be negative.
    /// </summary>
    private const float OutSeconds = .2f, HoldSeconds = .25f, BackSeconds = .6f, WarningSeconds = .6f, Depth = 2.1f;

    /// <summary>The ram's face is at <paramref name="foot"/>, and it punches towards the camera.</summary>
    public static void Build(MapBuilder map, Vector3 foot, float period, float firstPunch)
    {
        // Turned half round, local +z points out at the camera and -z into the housing; the
        // offsets below rely on it.
        var place = map.At(foot, yaw: 180);
        place.Block(new(0, -.3f, -.4f - Depth / 2), new(Width + .2f, 1.85f, Depth), Violet, bevel: .18f);
        place.Backdrop(mesh =>
        {
            (mesh.Gloss, mesh.Detail) = (.6f, .6f);
            mesh.Box(new(0, .65f, -1.5f), new(Width + .28f, 1.9f, .3f), .1f, Lilac);
            mesh.Disc(new(0, 1.66f, -.85f), .32f, .14f, .04f, Steel);
            mesh.Dome(new(0, 1.64f, -.85f), new(.22f, .3f, .22f), 1, Iron);
        });
        // The patch runs from the face at 0 to 1.6, just as far as the ram reaches, and the
        // stripes mark its last .3.
        place.Backdrop(mesh => mesh.Patch(new(0, .02f, Stroke / 2), new(Width, Stroke), Coral));
        place.WarningStripes(new(0, .01f, Stroke - .15f), new(Width, .3f));
        place.EveryRound(round => Ram(round, period, firstPunch));
    }

    private static void Ram(MapPart round, float period, float firstPunch)
    {
        var lamp = round.Part("Piston lamp", new(0, 1.64f, -.85f));
        lamp.Backdrop(mesh =>
        {
            (mesh.Glow, mesh.Detail) = (1, .6f);
            mesh.Ball(Vector3.Up * .12f, .3f, Warning);
            mesh.Ball(Vector3.Up * .12f, .5f, Gold.WithAlpha(.45f));
        });
        lamp.Object.SetActive(false);

        var ram = round.Trap("Ram", Vector3.Up * .7f);
        // The box is set back by half its depth, so the ram's origin is on its front face. It is
        // 1.38 high about .7, which leaves .01 free above the floor.
        ram.Solid(new BoxCollider { Center = Vector3.Forward * -Depth / 2, Size = new(Width, 1.38f, Depth) });
        ram.Decor(RamHead);
        ram.Backdrop(Scowl);
        // The punch moves at 1.6 / .2 = 8 and the return at 1.6 / .6 = 2.7, so the threshold of 4
        // lets only the punch knock somebody down by the ram's own speed.
        ram.Object.Add(new UnpinObject
        {
            _rigidbody = ram.Object.Get<RigidBody>()!,
            _velocityToUnpin = 4,
            _checkAligness = true,
            _pushInVelocityDirection = false,
            _pushDirection = new(0, 18, -22),
        });

        var steam = round.Object.AddEffect([Bursts.Puffs(6, .35f, 5), Sounds.Piston], new(0, 1.3f, -.4f));
        ram.Every(period, firstPunch - WarningSeconds, () => lamp.Object.SetActive(true));
        ram.Every(period, firstPunch, ram.Stroke(Stroke, OutSeconds).StartAddingForce, steam.Play);
        // The way back must be as long as the way out, or the ram would wander a little further
        // with each cycle.
        ram.Every(
            period, firstPunch + OutSeconds + HoldSeconds,
            ram.Stroke(-Stroke, BackSeconds).StartAddingForce, () => lamp.Object.SetActive(false));
    }

    private static void RamHead(MeshBuilder mesh)
    {
        (mesh.Gloss, mesh.Detail) = (.8f, .6f);
        mesh.Cylinder(Vector3.Forward * -Depth, Vector3.Forward * -.3f, .34f, 0, Steel);
        mesh.Box(Vector3.Forward * -.2f, new(Width, 1.3f, .42f), .16f, Warning);
    }

    private static void Scowl(MeshBuilder mesh)
    {
        mesh.Detail = .6f;
        foreach (int side in Shapes.Sides)
        {
            mesh.Ball(new(side * .3f, .16f, 0), new Vector3(.2f, .2f, .06f), White);
            mesh.Ball(new(side * .26f, .13f, .04f), new Vector3(.09f, .1f, .04f), Ink);
            mesh.Tube(.06f, Ink, new(side * .1f, .27f, .04f), new(side * .52f, .44f, .02f));
        }

        mesh.Box(new(0, -.3f, 0), new(.9f, .3f, .06f), 0, Ink);
        // The teeth are centred at -.3, -.1, .1 and .3, and being .17 wide they leave dark gaps of
        // .03.
        for (int tooth = 0; tooth < 4; tooth++) mesh.Box(new(tooth * .2f - .3f, -.3f, .02f), new(.17f, .2f, .06f), 0, White);
    }
}
