/*
 * Adds the common pieces to a MapBuilder in one set of coordinates: the floor's top is y = 0, the
 * wall's face is z = WallZ, and the viewer's side is towards lower z. Colliders are added apart
 * from the drawing, which happens in callbacks on a MeshBuilder. There Gloss, Glow and Transform
 * are set between shapes and meant for those that follow, so the order of lines matters.
 */
using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>What both sceneries of the menu room share: floor, wall, window, shelves, rug and the four friends.</summary>
internal static class RoomShell
{
    /// <summary>
    /// ShelfY is the top of the shelf, whose board is .18 thick with its middle .09 lower. ShelfZ
    /// stands off by half the board's .9 depth, so its back meets the wall.
    /// </summary>
    public const float WallZ = 4, ShelfY = 3.4f, ShelfZ = WallZ - .45f;

    private const float Width = 34, Height = 14, Depth = 26, StripeWidth = 1;

    public static void Room(this MapBuilder room, Color wall, Color stripe, Color floor, Color trim)
    {
        // A middle at -1 and a height of 2 put the top at 0. The collider runs from z = -22 to 4,
        // well past the drawn tiles, which end at -8.
        room.Solid(new BoxCollider { Center = new(0, -1, WallZ - Depth / 2), Size = new(Width, 2, Depth) });
        room.Solid(new BoxCollider { Center = new(0, Height / 2, WallZ + 1), Size = new(Width, Height, 2) });
        // Unseen walls keep the friends within the picture.
        foreach (int side in Shapes.Sides) room.Barrier(new(side * 9, 0, -6), new(side * 9, 0, WallZ), Height, thickness: 1);
        room.Tiles(new(0, -.02f, WallZ - 6), new(Width, 12), tile: 2, floor, Color.Lerp(floor, White, .4f));
        room.Backdrop(mesh =>
        {
            mesh.Box(new(0, .3f, WallZ - .05f), new(Width, .6f, .3f), .1f, White);
            mesh.Box(new(0, 1.2f, WallZ), new(Width, 1.4f, .14f), .05f, trim);
            mesh.Box(new(0, 1.95f, WallZ), new(Width, .18f, .3f), .08f, White);
            mesh.Place(new(0, Height / 2, WallZ), pitch: -90);
            (mesh.Gloss, mesh.Glow) = (0, .45f);
            // Makes 34 stripes with middles from x = -16.5 to 16.5, which fill the width exactly.
            for (int i = 0; i < Width / StripeWidth; i++)
            {
                mesh.Patch(new((i + .5f) * StripeWidth - Width / 2, 0, 0), new(StripeWidth, Height), i % 2 == 0 ? wall : stripe);
            }
        });
        room.Decor(mesh =>
        {
            foreach (int side in Shapes.Sides)
            {
                mesh.Box(new(side * 6.6f, ShelfY - .09f, ShelfZ), new(3.6f, .18f, .9f), .08f, White);
                mesh.Bunting(Shapes.Sagging(new(side * 3.9f, 6.3f, WallZ - .3f), new(side * 12, 6.3f, WallZ - .3f), .9f), .03f);
            }
        });
    }

    /// <summary>The view is drawn on the glass, facing the room, with its middle at the origin.</summary>
    public static void Window(this MapBuilder room, Color sky, Color curtains, Action<MeshBuilder> view) => room.Backdrop(mesh =>
    {
        const float Wide = 6, High = 4.4f;
        using var window = mesh.Group(new(0, 4.8f, WallZ - .1f));
        foreach (int side in Shapes.Sides)
        {
            mesh.Box(new(side * Wide / 2, 0, -.1f), new(.26f, High, .4f), .1f, White);
            mesh.Box(new(0, side * High / 2, -.15f), new(Wide + .7f, .28f, .6f), .1f, White);
            for (int fold = 0; fold < 3; fold++)
            {
                // The three folds are .4 apart at the top but .22 at the hem, so the curtain
                // gathers as it falls.
                var top = new Vector3(side * (2.75f + fold * .4f), 2.3f, -.4f);
                var hem = new Vector3(side * (3.25f + fold * .22f), -2.1f, -.4f);
                mesh.Capsule(top, hem, .28f, .18f, Color.Lerp(curtains, White, fold % 2 * .25f));
            }
        }

        mesh.Capsule(new(-4.1f, 2.6f, -.45f), new(4.1f, 2.6f, -.45f), .1f, Gold);
        mesh.Glow = 1;
        mesh.Box(default, new(Wide, High, .04f), 0, sky);
        // The scale applies first, then the shift, then the window's own place. A view shape at z
        // = -1 ends at -.08 - .05 = -.13, just before the pane, so the view is almost flat. Set
        // after the pane is drawn, or that would be squashed too.
        mesh.Transform = Matrix4x4.CreateScale(1, 1, .08f) * Matrix4x4.CreateTranslation(0, 0, -.05f) * mesh.Transform;
        view(mesh);
    });

    public static void Rug(this MapBuilder room, Color first, Color second) => room.Backdrop(mesh =>
    {
        mesh.Gloss = 0;
        mesh.Transform = Matrix4x4.CreateScale(1, 1, .55f) * Matrix4x4.CreateTranslation(0, 0, -.4f);
        for (int ring = 0; ring < 5; ring++)
        {
            // Each disc is .7 smaller in radius and .004 higher than the last, from 5.4 down to
            // 2.6, so their faces never coincide.
            mesh.Disc(new(0, .004f * (ring + 1), 0), 5.4f - ring * .7f, .05f, 0, ring % 2 == 0 ? first : second);
        }
    });

    public static void Friends(this MapBuilder room)
    {
        foreach (var (seat, look) in Look.Seats.Index())
        {
            // 1.5 is the middle of seats 0 to 3, which puts the friends at x = -3.075, -1.025,
            // 1.025 and 3.075. Another number of seats needs another middle.
            float across = seat - 1.5f;
            var friend = room.Object.AddChild(Friend.Build(look));
            var turn = Quaternion.Euler(0, 180 + across * 11, 0);
            friend.Transform.SetLocalPose(new(across * 2.05f, 0, -.9f + MathF.Abs(across) * .35f), turn);
        }
    }
}
