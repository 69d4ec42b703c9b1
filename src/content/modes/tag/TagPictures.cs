/*
 * Each callback stands dolls on a map and freezes them in the game's own run and leap poses.
 * Toucher dresses a doll through the same PutOn as the live character, so changed marks reach the
 * pictures too.
 */
namespace Varkestrel.Content;

/// <summary>Staged moments for the mode's card and tutorial.</summary>
internal static class TagPictures
{
    public static readonly Sprite Chase = Staging.Picture(PlaygroundIsland.Map, "Chase", new(0, 1, -5), distance: 9, set =>
    {
        Toucher(Doll.Stand(set, Look.Red, new(-1.9f, 0, -5.2f), yaw: 120).Posed(Locomotion.Run, .1f, Expressions.Determined));
        // Another point of the run than its neighbours' .1, so the three do not step alike.
        Doll.Stand(set, Look.Blue, new(.7f, 0, -5.6f), yaw: 125).Posed(Locomotion.Run, .35f, Expressions.Shocked);
        Doll.Stand(set, Look.Yellow, new(2.6f, 0, -4.6f), yaw: 135).Posed(Locomotion.Run, .1f, Expressions.Keen);
    });

    public static readonly Sprite NearMiss = Staging.Picture(TurningCake.Map, "Near miss", new(0, 1.1f, -5), distance: 8, set =>
    {
        var lunging = Doll.Stand(set, Look.Red, new(-1.5f, 0, -5), yaw: 112).Posed(Leaps.Stretched, Expressions.Determined);
        // ToucherShow hides the ring in the puppet state, and the lunging doll matches that.
        Toucher(lunging).Ring.SetActive(false);
        Doll.Stand(set, Look.Blue, new(1.5f, .1f, -5.5f), yaw: 135).Posed(Locomotion.Run, .35f, Expressions.Shocked);
    });

    /// <summary>
    /// Nobody wears the marks, since by this stage IT is out.
    /// </summary>
    public static readonly Sprite Barge = Staging.Picture(PlaygroundIsland.Map, "Barge", new(5.6f, 1.1f, -3.6f), distance: 9, set =>
    {
        Doll.Stand(set, Look.Green, new(4, 0, -3.6f), yaw: 108).Posed(Leaps.Stretched, Expressions.Determined);
        Doll.Stand(set, Look.Yellow, new(6.5f, .3f, -4)).Toppling(Expressions.Shocked, roll: 35);
        set.AddBurst(new(5.7f, 1.3f, -4.6f), .45f);
    });

    private static ToucherMarks Toucher(Doll doll) => ToucherMarks.PutOn(doll.Body, doll.Bones);
}
