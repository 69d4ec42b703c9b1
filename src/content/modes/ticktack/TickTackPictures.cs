/*
 * Stages three still pictures of the duel on the ClockFace map. Each field passes Duel a callback,
 * which Staging.Picture gets together with a shared camera framing. The callback stands seats 0
 * and 1 in their corners through Fighter, then adds a burst or a star.
 */
namespace Varkestrel.Content;

/// <summary>Staged moments for the mode's card and tutorial.</summary>
internal static class TickTackPictures
{
    public static readonly Sprite Bonk = Duel("Bonk", set =>
    {
        Fighter(set, 0, DuelClips.Striking with { RightArm = new(Forward: 130, Out: 8) }, Expressions.Determined);
        // The struck duellist keeps the left arm of a strike, so the shield is not over its head.
        Fighter(set, 1, DuelClips.Open with { Chest = new(Pitch: -14), LeftArm = DuelClips.Striking.LeftArm }, Expressions.Out);
        set.AddBurst(new(.5f, 1.7f, -1), .34f);
    });

    public static readonly Sprite Block = Duel("Block", set =>
    {
        Fighter(set, 0, DuelClips.Guard, Expressions.Happy);
        // The arm stays at 156 degrees, where Bonk has 130, so the hammer is seen stopped higher
        // up, at the bell.
        Fighter(set, 1, DuelClips.Striking with { RightArm = new(Forward: 156, Out: 8) }, Expressions.Dizzy);
        set.AddBurst(new(-.35f, 2.45f, -.9f), .32f);
    });

    public static readonly Sprite Punish = Duel("Punish", set =>
    {
        Fighter(set, 0, DuelClips.WoundUp, Expressions.Determined);
        Fighter(set, 1, DuelClips.Striking with { RightArm = new(Forward: 156, Out: 8) }, Expressions.Shocked);
        set.AddCutOut(ParticleMeshes.Star, new(1.25f, 2.45f, -.4f), .22f);
    });

    private static Sprite Duel(string name, Action<SceneObject> stage) =>
        Staging.Picture(ClockFace.Map, name, new(0, 1.55f, 0), 8.2f, stage, .2f);

    private static void Fighter(SceneObject set, int seat, Stance stance, Mesh expression)
    {
        var (at, yaw) = ClockFace.Corner(seat);
        var doll = Doll.Stand(set, Look.Seats[seat], at, yaw).Posed(stance, expression);
        // Comes after Posed because it reads which way the posed head looks and multiplies its
        // turn onto that rotation.
        DuellistShow.FaceTheAudience(doll.Bones);
        var gear = DuelGear.PutOn(doll.Bones, seat);
        Staging.OutlineGear(seat, gear.Hammer, gear.Shield);
    }
}
