/*
 * Offers the room's toys as extensions of two kinds. Those on MapPart place props with a mass,
 * which can be knocked over; those on MeshBuilder only draw, so Throwables can use the teddy and
 * the rocket for its own meshes. Positions are given at the foot of a thing, so a caller stacks or
 * shelves it by passing the height of the surface below.
 */
using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>The things that stand about in the menu room.</summary>
internal static class Toys
{
    private const float BlockSize = .8f;

    extension(MapPart room)
    {
        /// <summary>Loose building blocks, stacked to a point.</summary>
        public void BlockPyramid(Vector3 foot, int rows)
        {
            // The count runs on through the rows, so colour and twist keep changing from block to
            // block. Three rows hold 3 + 2 + 1 = 6 blocks.
            for (int row = 0, count = 0; row < rows; row++)
            {
                for (int place = 0; place < rows - row; place++, count++)
                {
                    // Centres each row: with three rows the lowest has offsets -.88, 0 and .88,
                    // and the next -.44 and .44. Dividing by 2f keeps the half steps. The .08 gap
                    // leaves room for the twist of up to 6 degrees.
                    var at = foot + new Vector3((place - (rows - row - 1) / 2f) * (BlockSize + .08f), row * BlockSize, 0);
                    int color = count % Rainbow.Count;
                    room.Prop($"Block {color}", at, yaw: count % 3 * 6 - 6, mass: 1.5f, block => block.BuildingBlock(Rainbow[color]));
                }
            }
        }

        public void Skittles(Vector3 foot)
        {
            // Pairs of x and z that form a triangle of one, two and three, with its point towards
            // the viewer.
            foreach (var (x, z) in ((float, float)[])[(0, -.6f), (-.42f, 0), (.42f, 0), (-.84f, .6f), (0, .6f), (.84f, .6f)])
            {
                room.Prop("Skittle", foot + new Vector3(x, 0, z), yaw: 0, mass: 1, Skittle);
            }
        }

        public void Present(Vector3 foot, Vector3 size, float yaw, Color paper, Color ribbon) =>
            room.Prop($"Present {foot}", foot, yaw, mass: 3 * size.X, present =>
            {
                present.Block(default, size, paper, bevel: .07f);
                present.Decor(mesh =>
                {
                    mesh.Gloss = .6f;
                    // The two bands are slightly larger than the box, .02 on each side and .015 on
                    // top, so the ribbon shows above the paper instead of sharing its surface.
                    mesh.Box(Vector3.Up * size.Y / 2, new(.2f, size.Y + .03f, size.Z + .04f), .03f, ribbon);
                    mesh.Box(Vector3.Up * size.Y / 2, new(size.X + .04f, size.Y + .03f, .2f), .03f, ribbon);
                    foreach (int side in Shapes.Sides)
                    {
                        // Two capsules rise from the middle of the lid and widen outwards to make
                        // the bow.
                        mesh.Capsule(Vector3.Up * size.Y, new(side * .2f, size.Y + .13f, 0), .05f, .13f, ribbon);
                    }
                });
            });

        private void BuildingBlock(Color color)
        {
            room.Block(default, new Vector3(BlockSize), color, bevel: .09f);
            room.Decor(mesh =>
            {
                // Moves to the middle of the face towards the viewer and tips the drawing upright,
                // so the star lies on that face.
                mesh.Place(new(0, BlockSize / 2, -BlockSize / 2), pitch: -90);
                mesh.Star(default, .28f, .04f, White);
            });
        }
    }

    extension(MeshBuilder mesh)
    {
        public void Books(Vector3 foot, int count)
        {
            for (int i = 0; i < count; i++)
            {
                // The product is taken before the remainder, so i * 7 % 4 gives 0, 3, 2, 1, 0, 3
                // and the heights go .85, 1.12, 1.03, .94, .85, 1.12: uneven, but the same on each
                // build.
                float height = .85f + i * 7 % 4 * .09f;
                mesh.Box(foot + new Vector3(i * .27f, height / 2, 0), new(.25f, height, .65f), .04f, Rainbow[i % Rainbow.Count]);
                mesh.Box(foot + new Vector3(i * .27f, height - .22f, -.32f), new(.2f, .08f, .03f), 0, White);
            }
        }

        /// <summary>Sits 1.25 m tall, facing the camera.</summary>
        public void Teddy(Vector3 foot, float size, Color fur)
        {
            using var teddy = mesh.Group(foot, size);
            mesh.Ball(new(0, .36f, 0), new Vector3(.36f, .4f, .32f), fur);
            // Reaches z = -.35 where the body ends at -.32, so the belly patch shows through the
            // fur.
            mesh.Ball(new(0, .34f, -.16f), new Vector3(.23f, .26f, .19f), Cream);
            mesh.Ball(new(0, .92f, 0), new Vector3(.36f, .31f, .3f), fur);
            mesh.Ball(new(0, .85f, -.24f), new Vector3(.15f, .11f, .1f), Cream);
            mesh.Ball(new(0, .89f, -.33f), .045f, Ink);
            foreach (int side in Shapes.Sides)
            {
                mesh.Ball(new(side * .27f, 1.18f, 0), .12f, fur);
                mesh.Ball(new(side * .13f, 1, -.26f), .04f, Ink);
                mesh.Capsule(new(side * .3f, .55f, -.05f), new(side * .46f, .33f, -.15f), .11f, fur);
                mesh.Capsule(new(side * .18f, .14f, -.1f), new(side * .33f, .14f, -.42f), .14f, fur);
            }
        }

        public void StackingRings(Vector3 foot)
        {
            using var toy = mesh.Group(foot);
            mesh.Gloss = .6f;
            // The rings shrink from .34 to .12 as they rise. Rainbow is read here without
            // wrapping, up to index 5 for the ball, so it needs at least six colours.
            for (int i = 0; i < 5; i++) mesh.Ring(Vector3.Up * (.11f + i * .19f), .34f - i * .055f, .11f, Rainbow[i]);
            mesh.Ball(Vector3.Up * 1.08f, .15f, Rainbow[5]);
        }

        public void Rocket(Vector3 foot)
        {
            using var rocket = mesh.Group(foot);
            mesh.Gloss = .6f;
            // Each pair is a radius and a height, from the top down. The last one, with radius 0,
            // closes the bottom; the nose below ends at the same (.24, 1.05), so the two parts
            // meet.
            mesh.Lathe(default, White, (.24f, 1.05f), (.31f, .7f), (.28f, .35f), (.18f, .15f), (0, .15f));
            mesh.Lathe(default, Coral, (0, 1.5f), (.14f, 1.32f), (.24f, 1.05f));
            mesh.Ball(new(0, .78f, -.24f), new Vector3(.14f, .14f, .09f), Teal);
            foreach (int fin in (int[])[0, 120, 240])
            {
                // The fins end at height .05 with a radius of .05, so they touch the foot while
                // the hull hangs .15 above it.
                mesh.Capsule(Vector3.Polar(fin, .24f, .45f), Vector3.Polar(fin, .4f, .05f), .1f, .05f, Coral);
            }
        }
    }

    private static void Skittle(MapPart skittle)
    {
        // Spans 0 to 1.4, nearly the drawn height of 1.42, but its radius of .22 is slimmer than
        // the belly's .27.
        skittle.Solid(new CylinderCollider { Center = Vector3.Up * .7f, Radius = .22f, Height = 1.4f });
        skittle.Decor(mesh =>
        {
            mesh.Gloss = .7f;
            mesh.Lathe(default, White, (.11f, .92f), (.2f, .72f), (.27f, .45f), (.25f, .2f), (.17f, 0), (0, 0));
            // The band starts with the radius and height at which the body ends, so the neck has
            // no step.
            mesh.Lathe(default, Coral, (.11f, 1.08f), (.11f, .92f));
            mesh.Ball(Vector3.Up * 1.22f, new Vector3(.17f, .2f, .17f), White);
        });
    }
}
