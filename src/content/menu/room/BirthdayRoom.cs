/*
 * Lays out the evening scenery on a MapBuilder: RoomShell supplies the shell, window, rug and
 * friends, and Toys supplies the presents and what stands on the shelves. Describe is handed to
 * Scenery, which the template's factory builds for GameMap.MostSeats. NightSky goes to Window as
 * the callback that draws the view.
 */
using static Varkestrel.Content.Palette;
using static Varkestrel.Content.RoomShell;

namespace Varkestrel.Content;

/// <summary>The menu room on the evening of a party, with piles of presents.</summary>
internal static class BirthdayRoom
{
    private static readonly GameMap Scenery = new("Birthday room", Describe);

    /// <summary>
    /// Engine.Template is written out because this property's name hides the type of the same name
    /// inside the class.
    /// </summary>
    public static AssetKey<Template> Template { get; } = Engine.Template.Key("Birthday room", () => Scenery.Build(GameMap.MostSeats));

    private static void Describe(MapBuilder room)
    {
        room.Object.Add(new Atmosphere { ToSun = new(.45f, 1, -.75f), FogColor = Color.Clear });
        room.Room(wall: Color.Hex(0xFFB3CF), stripe: Color.Hex(0xFFD0DF), floor: Color.Hex(0xC9B8FF), trim: Teal);
        room.Window(sky: Color.Hex(0x3F3596), curtains: Violet, NightSky);
        room.Rug(Teal, Cream);
        room.Friends();
        room.Present(new(-6.1f, 0, .9f), new(1.4f, 1.1f, 1.3f), 12, Coral, Gold);
        room.Present(new(-6, 1.1f, .9f), new(.9f, .8f, .9f), -14, Gold, Violet);
        room.Present(new(-5.1f, 0, -.7f), new(.8f, .7f, .8f), 30, Grass, White);
        // Each foot stands on the heights below it: 0, then .9, then .9 + .7 = 1.6. If a height
        // changes, the presents above it must move too.
        room.Present(new(6, 0, .9f), new(1.3f, .9f, 1.3f), -10, Violet, Pink);
        room.Present(new(6, .9f, .9f), new(1, .7f, 1), 16, Teal, White);
        room.Present(new(6, 1.6f, .9f), new(.7f, .6f, .7f), -20, Coral, White);
        room.Decor(mesh =>
        {
            mesh.Teddy(new(-7.3f, ShelfY, ShelfZ), 1, White);
            mesh.StackingRings(new(-5.7f, ShelfY, ShelfZ));
            mesh.Rocket(new(5.6f, ShelfY, ShelfZ));
            mesh.Books(new(6.5f, ShelfY, ShelfZ), 6);
        });
        room.Backdrop(mesh =>
        {
            // Six strings of lights hang end to end from x = -12 to x = 12.
            for (int x = -12; x < 12; x += 4) mesh.FairyLights(Shapes.Sagging(new(x, 1.9f, 3.8f), new(x + 4, 1.9f, 3.8f), .45f));
        });
        foreach (int side in Shapes.Sides)
        {
            room.Part($"Balloons {side}", new(side * 8.4f, .6f, 2)).Swaying(new(0, 20, side * 7), 2.4f)
                .Decor(mesh => mesh.Balloons(default, lean: side, size: 1.3f));
        }
    }

    private static void NightSky(MeshBuilder view)
    {
        view.Ball(new(-1.7f, -1, 0), .65f, Cream);
        (float, float)[] stars = [(-2.2f, 1.4f), (-.9f, .5f), (.2f, 1.5f), (.5f, -1.3f), (1.3f, .3f), (2.2f, -1), (2.3f, 1.3f)];
        foreach (var (x, y) in stars)
        {
            // The group tips the star upright to face the room. It ends with each pass, so the
            // next star is again placed from the middle of the window.
            using var star = view.Group(new(x, y, 0), pitch: -90);
            view.Star(default, .2f, .05f, Gold);
        }
    }
}
