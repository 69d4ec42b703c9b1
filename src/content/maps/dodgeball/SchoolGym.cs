/*
 * Draws the indoor map of a dodgeball game and offers it as a GameMap, which runs Describe on each
 * build. Describe gets the court's size, which shrinks as seats are added, and passes it to the
 * helpers, so floor, paint, pads and mats shrink too while the hall keeps its width. All of it is
 * drawn only, with no colliders added here. GameMap reuses the first build's meshes for the same
 * number of seats, so drawings may depend on the court but on nothing that changes between builds.
 */
using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>The school final: a polished floor between padded walls with wedge mats at their feet, and the whole class in the stands.</summary>
internal static class SchoolGym
{
    /// <summary>
    /// PadLength is only aimed at: a whole number of pieces is stretched to fill each wall.
    /// HallDepth runs from the court's back edge to the wall and must leave room for the upper
    /// bench, which ends 2.525 behind the court. HallSide is half the hall's width.
    /// </summary>
    private const float PadThickness = 0.45f, PadLength = 1.36f, HallDepth = 2.6f, HallSide = 22;

    private static readonly Color _hall = Color.Hex(0xB9A6F7), _plaster = Color.Hex(0xFFF3DE), _orange = Color.Hex(0xFF9F4A);
    private static readonly Color _mint = Color.Hex(0xA8F7E6);
    private static readonly Color[] _boards = [Color.Hex(0xFFDDA6), Color.Hex(0xFCD193), Color.Hex(0xFFE5B8)];

    public static GameMap Map { get; } = new("School Gym", Describe) { CardView = Viewpoint.Looking(new(-3.5f, 8, -14.5f), new(0, 0.6f, 1)) };

    private static void Describe(MapBuilder map)
    {
        map.Sky(new Atmosphere
        {
            Zenith = _plaster,
            Horizon = _plaster,
            Rays = 0,
            FogColor = _plaster.WithAlpha(0.25f),
            ToSun = new(-0.4f, 1, -0.45f),
        });
        var court = map.Court();
        map.Backdrop(mesh => Parquet(mesh, court));
        map.Backdrop(mesh => Markings(mesh, court));
        map.Decor(mesh => Pads(mesh, court));
        map.Decor(mesh => WedgeMats(mesh, court));
        // BackWall needs no court, as it draws from here: z is 0 at the wall's face and negative
        // towards the players.
        map.At(new(0, 0, court.Back + HallDepth)).Backdrop(BackWall);
        foreach (int side in Shapes.Sides)
        {
            Stands(map, court, side);
            map.At(new(side * (court.Side + PadThickness), 0, 0), yaw: side * 90).Decor(mesh => mesh.Hoop(side < 0 ? Coral : Violet));
        }

        map.Decor(mesh =>
        {
            mesh.Detail = 0.75f;
            mesh.VaultingBox(new(-court.Side - 2.3f, 0, -2.2f), yaw: 75);
            mesh.Mats(new(court.Side + 2.3f, 0, -2.2f), yaw: -80);
            mesh.Trophy(new(court.Side + 2.3f, 0.75f, -2.2f));
            foreach (int side in Shapes.Sides)
            {
                for (int cone = 0; cone < 3; cone++)
                {
                    mesh.MarkerCone(new(side * (court.Side + 1.8f + cone * 0.7f), 0, court.Back - 0.2f - cone * 1.1f), _orange);
                }
            }
        });
    }

    private static void Parquet(MeshBuilder mesh, CourtSize court)
    {
        const float BoardLength = 3;
        // Rounded, then stretched to fit: a pair's court of 15 by 9.6 gets 14 rows of 5 boards.
        int rows = (int)MathF.Round(court.Depth / 0.69f), boards = (int)MathF.Round(court.Width / BoardLength);
        mesh.Gloss = 0.1f;
        mesh.Patch(default, new(2 * HallSide, 2 * HallSide), _hall);
        mesh.Patch(Vector3.Up * 0.006f, new(court.Width, court.Depth), Color.Hex(0xE9B374));
        for (int row = 0; row < rows; row++)
        {
            for (int board = 0; board <= boards; board++)
            {
                // Shifts each row by a fraction of a board so that joints don't line up; the one
                // board too many fills the gap at the end. In row 1 of a pair's court the shift is
                // 0.37, so board 0 is cut to 1.89 metres and board 5 to 1.11.
                float start = (board - row * 0.37f % 1) / boards;
                var (from, to) = (float.Clamp01(start) * court.Width, float.Clamp01(start + 1f / boards) * court.Width);
                var centre = new Vector3((from + to) / 2 - court.Side, 0.012f, (row + 0.5f) * court.Depth / rows - court.Back);
                var size = new Vector2(to - from, court.Depth / rows) - new Vector2(0.025f);
                // In a row without a shift the last board clamps to nothing, and less the joint
                // its width is below zero.
                if (size.X > 0) mesh.Patch(centre, size, _boards[(row * row + board) % _boards.Length]);
            }
        }
    }

    // The paint of a pair's court, drawn smaller on a smaller one.
    private static void Markings(MeshBuilder mesh, CourtSize court)
    {
        float scale = court.Scale;
        mesh.Gloss = 0.1f;
        // Paint is stacked by height, starting above the boards at 0.012. Whatever covers
        // something else needs a larger y, or the two flicker.
        mesh.Patch(Vector3.Up * 0.018f, new(0.12f, court.Depth), White);
        mesh.PaintedCircle(Vector3.Up * 0.024f, 1.55f * scale, _mint, White);
        mesh.Polygon(Vector3.Up, White, Shapes.Spikes(5, 1.15f * scale, 0.52f * scale, y: 0.034f));
        foreach (int side in Shapes.Sides)
        {
            var paint = Color.Lerp(side < 0 ? Coral : Lilac, Cream, 0.25f);
            // Half the box is 1.05 at full scale, so its outer edge stays 0.1 clear of the mats at
            // each court size.
            float box = court.Side - BallCourt.BankWidth - 0.1f - 1.05f * scale;
            mesh.PaintedCircle(new(side * (box - scale), 0.018f, 0), 1.3f * scale, _boards[2], White);
            mesh.Patch(new(side * box, 0.026f, 0), new Vector2(2.1f, 2.6f) * scale, White);
            mesh.Patch(new(side * box, 0.032f, 0), new Vector2(1.86f, 2.36f) * scale, paint);
        }
    }

    // Lowest at the front, where they would hide the players.
    private static void Pads(MeshBuilder mesh, CourtSize court)
    {
        (mesh.Gloss, mesh.Glow, mesh.Detail) = (0.45f, 0.3f, 0.6f);
        var corners = court.Corners(PadThickness / 2);
        // Wall i runs from corner i to the next, clockwise from the front left, so the last height
        // is the front's.
        float[] heights = [1.15f, 1.15f, 1.15f, 0.5f];
        foreach (var (i, height) in heights.Index())
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            int count = (int)MathF.Round(Vector3.Distance(from, to) / PadLength);
            for (int pad = 0; pad < count; pad++)
            {
                mesh.Place(Vector3.Lerp(from, to, (pad + 0.5f) / count), yaw: i * 90);
                var size = new Vector3(PadThickness, height, Vector3.Distance(from, to) / count - 0.02f);
                mesh.Box(Vector3.Up * height / 2, size, 0.14f, pad % 2 == 0 ? Teal : _mint);
            }


            // Each corner starts one wall, so it gets one post, which hides the notch where two
            // runs of pads meet.
            mesh.Place(from);
            mesh.Disc(Vector3.Up * 1.4f, 0.44f, 1.4f, 0.2f, Gold);
        }
    }

    // Crash wedges along the pads. In a corner the two runs cross, and the ball rolls out along the crease.
    private static void WedgeMats(MeshBuilder mesh, CourtSize court)
    {
        const float Gap = 0.03f;
        (mesh.Gloss, mesh.Detail) = (0.35f, 0.6f);
        var light = Color.Lerp(Coral, Cream, 0.35f);
        foreach (var (i, (from, to)) in BallCourt.Walls(court).Index())
        {
            float length = Vector3.Distance(from, to);
            int count = (int)MathF.Round(length / PadLength);
            for (int mat = 0; mat < count; mat++)
            {
                mesh.Place(Vector3.Lerp(from, to, (mat + 0.5f) / count), yaw: BallCourt.BankYaw(i));
                var size = new Vector3(length / count - Gap, BallCourt.BankHeight, BallCourt.BankWidth);
                // The offset rests the wedge on the floor, wholly to one side of the wall's line.
                // Adding i makes neighbouring walls start on different colours.
                mesh.Wedge(new(0, BallCourt.BankHeight / 2, -BallCourt.BankWidth / 2), size, (mat + i) % 2 == 0 ? Coral : light);
            }
        }
    }

    private static void BackWall(MeshBuilder mesh)
    {
        mesh.Glow = 0.35f;
        // Pushed back by half its depth, which puts its face at z 0. The bands are centred on that
        // face, so half their thickness shows and the gold one stands out further.
        mesh.Box(new(0, 8, 0.25f), new(2 * HallSide, 16, 0.5f), 0, _plaster);
        mesh.Box(new(0, 0.7f, 0), new(2 * HallSide, 1.4f, 0.12f), 0, Coral);
        mesh.Box(new(0, 1.5f, 0), new(2 * HallSide, 0.2f, 0.16f), 0, Gold);
        mesh.Detail = 0.6f;
        foreach (int side in Shapes.Sides)
        {
            foreach (float x in (float[])[7.3f, 13.6f, 16.4f]) mesh.HallWindow(new(side * x, 2.3f, 0));
            foreach (float x in (float[])[9.6f, 11.1f]) mesh.WallBars(new(side * x, 0, -0.2f));
            mesh.Bunting(Shapes.Sagging(new(side * 2, 5.6f, -0.4f), new(side * 12, 5.6f, -0.4f), 0.8f));
        }

        mesh.Crest(new(0, 4.6f, -0.1f));
    }

    private static void Stands(MapBuilder map, CourtSize court, int side)
    {
        for (int tier = 0; tier < 2; tier++)
        {
            var seat = new Vector3(side * 3.9f, 0.9f + tier * 0.5f, court.Back + 1.15f + tier * 0.9f);
            // Drawings can run after the loop has moved on, so they use locals made afresh for
            // each tier, not the tier itself.
            var (half, count) = (Vector3.Right * 3.8f, 4 - tier);
            map.Backdrop(mesh => mesh.Box(seat with { Y = seat.Y / 2 }, new(7.8f, seat.Y, 0.95f), 0.08f, count % 2 == 0 ? Lilac : Violet));
            float hopSeconds = 0.26f + tier * 0.05f + side * 0.02f;
            // Parts of one name share a mesh, and these crowds sit in different places, so the
            // name needs both side and tier.
            map.Part($"Class {side} {tier}").Hopping(hopSeconds).Backdrop(mesh =>
            {
                mesh.Detail = 0.75f;
                mesh.Crowd(seat - half, seat + half, count, watching: new(0, 0, -12));
            });
        }
    }
}
