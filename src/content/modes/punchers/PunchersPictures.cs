/*
 * Stages three pictures on the sky ring, with the puncher in seat 0 and the rival in seat 1. Each
 * lambda fills the scene that Staging hands it: Boxer stands, poses and gloves a doll, and Flying
 * topples one of those for a rival who has been hit.
 */
namespace Varkestrel.Content;

/// <summary>Staged moments for the mode's card and tutorial.</summary>
internal static class PunchersPictures
{
    public static readonly Sprite Knockout = Staging.Picture(SkyRing.Map, "Knockout", new(4.3f, 1.5f, -1.6f), distance: 10.5f, ring =>
    {
        Boxer(ring, 0, new(2, 0, -1.6f), yaw: 112, PunchClips.Strike, Expressions.Determined, swell: 1.3f);
        Flying(ring, new(5.3f, 1.5f, -1.9f), roll: 62);
        // At z -2.3 the burst lies nearer the camera than both bodies, at -1.6 and -1.9, so they
        // don't cover it.
        ring.AddBurst(new(4.25f, 1.35f, -2.3f), .7f);
    });

    public static readonly Sprite WindUp = Staging.Picture(SkyRing.Map, "Wind-up", new(0, 1.15f, -1.5f), distance: 8, ring =>
    {
        // A swell of 1.75 matches a full charge in play, where PuncherShow adds .75 to a scale of
        // 1.
        Boxer(ring, 0, new(-.7f, 0, -1.5f), yaw: 105, PunchClips.WoundUp, Expressions.Determined, swell: 1.75f);
        Boxer(ring, 1, new(1.5f, 0, -1.2f), yaw: 235, Stance.Standing, Expressions.Shocked);
    });

    public static readonly Sprite Strike = Staging.Picture(SkyRing.Map, "Strike", new(0, 1.25f, -1.5f), distance: 8.5f, ring =>
    {
        Boxer(ring, 0, new(-1.8f, 0, -1.5f), yaw: 112, PunchClips.Strike, Expressions.Determined, swell: 1.4f);
        Flying(ring, new(1.2f, .5f, -1.5f), roll: 28);
        ring.AddBurst(new(.45f, 1.25f, -2.1f), .75f);
    });

    private static Doll Boxer(SceneObject ring, int seat, Vector3 at, float yaw, Stance stance, Mesh expression, float swell = 1)
    {
        var doll = Doll.Stand(ring, Look.Seats[seat], at, yaw).Posed(stance, expression);
        var gloves = BoxingGloves.PutOn(doll.Bones, seat);
        Staging.OutlineGear(seat, gloves.Left, gloves.Right);
        // The right glove alone swells, as it does in play.
        gloves.Right.Transform.LocalScale = new(swell);
        return doll;
    }

    private static void Flying(SceneObject ring, Vector3 at, float roll) =>
        Boxer(ring, 1, at, 0, Stance.Standing, Expressions.Out).Toppling(Expressions.Out, roll);
}
