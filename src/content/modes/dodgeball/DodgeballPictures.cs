/*
 * Composes three still pictures from the real courts, posed dolls and loose props. Each stage
 * callback first hides the court's own ball through Clear, then places its dolls and a ball that
 * is only a skin, and Trail adds a streak where something moves fast.
 */
namespace Varkestrel.Content;

/// <summary>Staged moments for the mode's card and tutorial.</summary>
internal static class DodgeballPictures
{
    /// <summary>
    /// Static fields are set in the order they are written, so this stance must stay above the
    /// picture that uses it.
    /// </summary>
    private static readonly Stance TooLate = new()
    {
        Hips = new(Pitch: 6), Chest = new(Pitch: 8), Head = new(Pitch: -6), Arms = new(Forward: 75, Out: 42, Elbow: 15),
        RightLeg = new(Forward: -30, Knee: 70, Out: 4), LeftLeg = new(Forward: 52, Knee: 20, Out: 4),
    };

    public static readonly Sprite Snatch = Staging.Picture(SchoolGym.Map, "Snatch", new(-.1f, 1.2f, 0), distance: 7.2f, gym =>
    {
        // The court must hold a CourtBallShow, since Clear uses the one it finds without a check.
        // Hiding its object takes the ring and the pointer away too.
        Clear(gym);
        Doll.Stand(gym, Look.Blue, new(-1.45f, -.1f, 0), yaw: 108)
            .Posed(Leaps.Stretched with { Head = new(Pitch: -44, Yaw: 22) }, Expressions.Keen);
        Doll.Stand(gym, Look.Red, new(1.7f, 0, .4f), yaw: 232).Posed(TooLate, Expressions.Shocked);
        Ball(gym, CourtBall.Harmless, new(-.1f, 1.1f, -1.05f));
        foreach (var at in (Vector3[])[new(.5f, 1.55f, -1), new(.5f, .65f, -1.1f), new(-.4f, .5f, -1.2f)])
        {
            gym.AddCutOut(ParticleMeshes.Star, at, .14f);
        }

        Trail(gym, ParticleMeshes.Puff, new(-2.5f, .22f, .4f), new(-3.6f, .12f, .8f), .3f, Palette.White, Palette.White);
    });

    public static readonly Sprite Hit = Staging.Picture(BeachCourt.Map, "Hit", new(0, 1.35f, -1), distance: 9, beach =>
    {
        Clear(beach);
        Doll.Stand(beach, Look.Blue, new(-2.4f, 0, -1), yaw: 115).Posed(DodgeballClips.Hurled, Expressions.Determined);
        Doll.Stand(beach, Look.Red, new(1.9f, .4f, -1)).Toppling(Expressions.Out, roll: 32, yaw: 200);
        Ball(beach, CourtBall.Burning, new(.7f, 1.6f, -1.9f));
        // The streak starts just behind the ball and runs back towards the thrower, cooling from
        // glow to ember.
        Trail(beach, ParticleMeshes.Flame, new(.25f, 1.62f, -1.7f), new(-1.4f, 1.6f, -1.5f), .36f, Bursts.Glow, CourtBall.Ember);
        beach.AddBurst(new(1.1f, 1.55f, -1.5f), .62f);
    });

    public static readonly Sprite Aim = Staging.Picture(SchoolGym.Map, "Aim", new(0, 1.15f, 0), distance: 9.5f, rise: .42f, stage: gym =>
    {
        Clear(gym);
        var (from, to) = (new Vector3(-2.3f, 0, 0), new Vector3(2.5f, 0, 0));
        var thrower = Doll.Stand(gym, Look.Blue, from, yaw: 150).Posed(DodgeballClips.Brandishing, Expressions.Determined);
        var forearm = Skeleton.Of(BodyPart.RightLowerArm);
        // Palm is measured on the whole body and the ball hangs from the forearm bone, so the
        // joint's position is taken off. As a child of the bone, the ball follows the pose.
        Ball(thrower.Bones[(int)forearm.Part].SceneObject, CourtBall.Harmless, Dodger.Palm - forearm.Joint);
        Doll.Stand(gym, Look.Red, to, yaw: 215).Posed(Tumbles.Fall, 0, Expressions.Shocked);
        // The marks get an object of their own, because the thrower's body is turned to 150
        // degrees while the rival stands at 90.
        gym.AddChild("Aim", from, new(0, 90, 0)).Add(new AimMarks { Color = Palette.Blue.Main });
    });

    // Each picture brings a ball of its own.
    private static void Clear(SceneObject court) => court.GetInChildren<CourtBallShow>()!.SceneObject.SetActive(false);

    private static void Ball(SceneObject parent, Mesh mesh, Vector3 at) =>
        parent.AddChild("Ball", at, new(20, 15, 10)).Add(CourtBall.Skin(mesh));

    private static void Trail(SceneObject set, Mesh puff, Vector3 head, Vector3 tail, float size, Color first, Color last)
    {
        const int Puffs = 7;
        // A float counter keeps i / Puffs from being a whole-number division. It ends at 6/7, so
        // the last puff stops short of the tail and of the last colour.
        for (float i = 0; i < Puffs; i++)
        {
            // Puffs sit in turn an eighth of the size below and above the line, which makes the
            // streak ragged.
            var at = Vector3.Lerp(head, tail, i / Puffs) + Vector3.Up * (i % 2 - .5f) * size / 4;
            // Sizes fall evenly from full to a quarter: with .36 the last puff is .09.
            set.AddShape(puff, at, size * (1 - i / (Puffs + 1))).Tint = Color.Lerp(first, last, i / Puffs);
        }
    }
}
