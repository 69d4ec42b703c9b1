/*
 * Lays out the morning scenery on a MapBuilder, with the same RoomShell pieces as BirthdayRoom but
 * other colours, another view and toys that topple. Scenery runs Describe when the template's
 * factory builds it.
 */
using static Varkestrel.Content.Palette;
using static Varkestrel.Content.RoomShell;

namespace Varkestrel.Content;

/// <summary>The menu room on a sunny morning, with blocks and skittles to knock down.</summary>
internal static class Playroom
{
    private static readonly GameMap Scenery = new("Playroom", Describe);

    public static AssetKey<Template> Template { get; } = Engine.Template.Key("Playroom", () => Scenery.Build(GameMap.MostSeats));

    private static void Describe(MapBuilder room)
    {
        room.Object.Add(new Atmosphere { ToSun = new(-.45f, 1, -.75f), FogColor = Color.Clear });
        room.Room(wall: Color.Hex(0x8FE3E0), stripe: Color.Hex(0xB4F0EA), floor: Sand, trim: Lilac);
        room.Window(sky: Color.Hex(0x5DB8FF), curtains: Coral, view =>
        {
            // Lower z is nearer the room, so the clouds at z = -1 lie in front of the arch and the
            // ball at 0.
            view.Ball(new(1.9f, 1.3f, 0), .55f, Gold);
            view.RainbowArch(new(0, -2.1f, 0), 2.3f);
            view.Cloud(new(-1.7f, .9f, -1), .45f);
            view.Cloud(new(1.6f, -1.5f, -1), .5f);
        });
        room.Rug(Pink, Cream);
        room.Friends();
        room.BlockPyramid(new(-5.7f, 0, .6f), rows: 3);
        room.Skittles(new(5.7f, 0, .6f));
        room.Decor(mesh =>
        {
            mesh.Books(new(-8, ShelfY, ShelfZ), 6);
            mesh.Rocket(new(-5.6f, ShelfY, ShelfZ));
            mesh.Teddy(new(5.8f, ShelfY, ShelfZ), 1, Color.Hex(0xE09A5A));
            mesh.StackingRings(new(7.4f, ShelfY, ShelfZ));
            // Placed on the floor beyond the unseen barrier at x = -9. The ears reach 1.3 at size
            // 1, so this one is 2.86 tall.
            mesh.Teddy(new(-9.6f, 0, 2.6f), 2.2f, Lilac);
            mesh.Balloons(new(9.4f, .9f, 2.6f), lean: -1, size: 1.3f);
        });
    }
}
