/*
 * Poses the scenes for the house ads' posters. Each poster is a sprite made from a little 3D
 * scene: a round stage, one mesh of props and two dolls. Poster puts these together for the four
 * fields, which give it only a trim colour, a method that models the props and one that places the
 * dolls. The scenes share one viewpoint, so positions and sizes mean the same in each. Changing
 * the viewpoint or a shared stance changes several posters at once.
 */
using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>The moment that each advertised mode exists for, posed on a little stage.</summary>
internal static class AdPosters
{
    /// <summary>
    /// Has to stay above the posters: static fields are set in the order of the text, and Poster
    /// passes this on while they are being set.
    /// </summary>
    private static readonly Viewpoint View = Viewpoint.Looking(new(0, 3.4f, -11), new(0, 1, 0), fieldOfView: 24.5f);

    /// <summary>
    /// For the doll on the left that throws, punches or tags. Tag varies it with a small lift.
    /// </summary>
    private static readonly Stance Striking = new()
    {
        Hips = new(Pitch: 12, Yaw: -15), Chest = new(Pitch: 6, Yaw: -25), Head = new(Pitch: -18, Yaw: 55),
        RightArm = new(Forward: 115, Out: 35), LeftArm = new(Forward: -45, Out: 50, Elbow: 90),
        LeftLeg = new(Forward: 55, Knee: 50, Out: 8), RightLeg = new(Forward: -30, Knee: 20, Out: 8),
    };

    /// <summary>
    /// Knocked off the feet, with the hips high in the air. Dodgeball brings them down from 1.55 to
    /// .95, so that its doll is hit nearer the floor.
    /// </summary>
    private static readonly Stance Flying = new()
    {
        HipsHeight = 1.55f, Hips = new(Pitch: -12, Roll: -35), Head = new(Pitch: 12, Roll: 8),
        LeftArm = new(Out: 115, Elbow: 20), RightArm = new(Forward: 20, Out: 95, Elbow: 30),
        LeftLeg = new(Forward: 30, Knee: 40, Out: 30), RightLeg = new(Forward: 55, Knee: 15, Out: 35),
    };

    private static readonly Stance Fleeing = new()
    {
        Lift = .22f, Hips = new(Pitch: 8), Chest = new(Pitch: -10, Yaw: 20), Head = new(Pitch: -5, Yaw: 45),
        Arms = new(Forward: 25, Out: 105, Elbow: 40, Twist: -60),
        LeftLeg = new(Forward: -40, Knee: 70, Out: 6), RightLeg = new(Forward: 65, Knee: 35, Out: 6),
    };

    /// <summary>
    /// The stars burst between the two dolls and nearer to the camera, which looks from negative z,
    /// so neither doll hides them.
    /// </summary>
    public static readonly Sprite Punchers = Poster("Punchers", Coral, m => Stars(m, new(.15f, 1.35f, -.6f)), stage =>
    {
        Doll.Stand(stage, Look.Blue, new(-1.1f, 0, -.2f), yaw: 115).Posed(Striking, Expressions.Determined);
        Doll.Stand(stage, Look.Red, new(.95f, 0, 0), yaw: 200).Posed(Flying, Expressions.Out);
    });

    public static readonly Sprite Dodgeball = Poster("Dodgeball", Tones.Orange.Main, Ball, stage =>
    {
        Doll.Stand(stage, Look.Yellow, new(-1.4f, 0, 0), yaw: 115).Posed(Striking, Expressions.Keen);
        Doll.Stand(stage, Look.Green, new(1.35f, 0, -.2f), yaw: 205).Posed(Flying with { HipsHeight = .95f }, Expressions.Shocked);
    });

    public static readonly Sprite Trap = Poster("Trap", Teal, Sweeper, stage =>
    {
        Doll.Stand(stage, Look.Green, new(-1.2f, 0, -.2f), yaw: 165).Posed(Gestures.Cheer, .27f, Expressions.Happy);
        Doll.Stand(stage, Look.Blue, new(1, 0, 0), yaw: 195).Posed(Flying, Expressions.Dizzy);
    });

    /// <summary>
    /// Both dolls face nearly the same way, 112 and 120 degrees, so that one runs after the other.
    /// The star hangs over the one who chases.
    /// </summary>
    public static readonly Sprite Tag = Poster("Tag", Grass, m => Star(m, new(-1, 2.75f, 0), .36f, roll: 10), stage =>
    {
        Doll.Stand(stage, Look.Red, new(-1.1f, 0, 0), yaw: 112).Posed(Striking with { Lift = .15f }, Expressions.Determined);
        Doll.Stand(stage, Look.Yellow, new(1.05f, 0, -.3f), yaw: 120).Posed(Fleeing, Expressions.Shocked);
    });

    /// <summary>
    /// The stage casts no shadow and has no outline; the props are a mesh of their own because they
    /// do get one. At 1080 by 900 the picture has the same proportions as the 744 by 620 that
    /// AdCards shows it at, so it is not stretched.
    /// </summary>
    private static Sprite Poster(string name, Color trim, Action<MeshBuilder> props, Action<SceneObject> cast) => new($"{name} ad", () =>
    {
        var stage = new SceneObject(name);
        stage.Add(new MeshRenderer { SharedMesh = new Mesh("Stage", m => Stage(m, trim)), CastsShadow = false });
        stage.AddChild("Props").Add(new MeshRenderer { SharedMesh = new Mesh("Props", props), Outline = new(Ink) });
        cast(stage);
        return stage;
    }, View, width: 1080, height: 900);

    private static void Stage(MeshBuilder m, Color trim)
    {
        const int Stripes = 20;
        m.Detail = 2;
        m.Disc(new(0, -.1f, 0), 2.3f, .4f, .15f, Violet);
        m.Disc(default, 2.2f, .12f, .02f, Cream);
        // Twenty pieces of 18 degrees each. The number has to stay even: piece 19 is white and
        // meets piece 0 in the trim colour, where an odd number would put two of the trim side by
        // side.
        for (int i = 0; i < Stripes; i++) m.Ring(default, 2.25f, .13f, i % 2 == 0 ? trim : White, i * 360f / Stripes, 360f / Stripes);
    }

    private static void Stars(MeshBuilder m, Vector3 around)
    {
        Star(m, around, .42f, roll: 15);
        // Each small star is moved .85 from the large one along its heading and turned by the same
        // angle, so it points outwards. Heading 165 puts one about .82 below, the other two are
        // above.
        foreach (int heading in (int[])[-25, 20, 165]) Star(m, around + Quaternion.Euler(0, 0, heading) * Vector3.Up * .85f, .17f, heading);
    }

    private static void Star(MeshBuilder m, Vector3 at, float radius, float roll)
    {
        using var turned = m.Group(at, roll: roll);
        // The star is modelled lying flat, so this inner group stands it up to face the camera;
        // the outer one places it and rolls it.
        using var upright = m.Group(pitch: -90);
        (m.Gloss, m.Glow, m.Detail) = (.8f, .35f, 3);
        m.Star(default, radius, radius * .3f, Gold);
    }

    private static void Ball(MeshBuilder m)
    {
        // Drawn before the ball's group opens, so that the ball's place and tilt do not move it.
        Star(m, new(.75f, 2.55f, -.4f), .2f, roll: 20);
        using var ball = m.Group(new(.35f, 1.6f, -.7f), pitch: 20, roll: 35);
        (m.Gloss, m.Detail) = (.7f, 2);
        m.Ball(default, .4f, Red.Main);
        m.Ring(default, .36f, .07f, White);
    }

    private static void Sweeper(MeshBuilder m)
    {
        const float Stripe = .35f;
        Star(m, new(.25f, 1.3f, -.7f), .24f, roll: 15);
        using var bar = m.Group(new(0, 0, -.35f), yaw: 10);
        (m.Gloss, m.Detail) = (.6f, 2);
        m.Cylinder(default, new(0, .62f, 0), .26f, .08f, Gold);
        // Twelve pieces of .35 run from -2.1 to 2.1, just inside the stage's disc of 2.2. The test
        // for even numbers holds below zero too, since -1 % 2 is -1 and not 0.
        for (int i = -6; i < 6; i++)
        {
            m.Cylinder(new(i * Stripe, .3f, 0), new((i + 1) * Stripe, .3f, 0), .14f, .01f, i % 2 == 0 ? Red.Main : White);
        }
    }
}
