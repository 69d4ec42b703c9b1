namespace Varkestrel.Content;

/// <summary>Staged moments for the mode's card and tutorial.</summary>
internal static class LegsJetsPictures
{
    // The jab at the end of its swing, and clear of the head.
    private static readonly Stance Lunge = FlyerClips.Jab.Mirrored() with { LeftArm = new(Out: 120, Elbow: 18, Twist: -65) };

    public static readonly Sprite KnockedOff = Staged(CloudCage.Map, "Knocked off", new(0, 4.6f, 0), distance: 10.4f, sky =>
    {
        Flying(sky, 0, new(-2.1f, 4.3f, 0), heading: 62, Expressions.Determined);
        Falling(sky, 1, new(2.15f, 4.2f, 0), heading: 165);
        Rocket.AddTo(Placed(sky, new(1.5f, 6.1f, 0), heading: 48), seat: 1).Flame.LocalScale = new(.6f);
        sky.AddBurst(new(.55f, 4.9f, -.3f), .7f);
    });

    public static readonly Sprite Steering = Staged(CloudCage.Map, "Steering", new(0, 4.6f, 0), distance: 10.5f, sky =>
    {
        Flying(sky, 0, new(1.7f, 5.2f, 0), heading: 52, Expressions.Keen);
        for (int puff = 0; puff < 8; puff++)
        {
            sky.AddShape(ParticleMeshes.Puff, new(-.6f - puff * .48f, 3.4f - puff * .36f + puff * puff * .075f, 0), .32f - puff * .022f);
        }
    });

    public static readonly Sprite Chasing = Staged(JunkStation.Map, "Chasing", new(0, 7, 0), distance: 10.8f, sky =>
    {
        Flying(sky, 0, new(-1.95f, 6.5f, 0), heading: 80, Expressions.Determined);
        Flying(sky, 1, new(1.6f, 7.2f, 0), heading: 42, Expressions.Shocked);
        sky.AddCutOut(ParticleMeshes.Impact, new(.5f, 6.3f, -.6f), .36f);
    });

    // Staged in the open middle of a cage laid out for a crowd: a duel's cover there would stand in front of the flyers.
    private static Sprite Staged(GameMap map, string name, Vector3 lookAt, float distance, Action<SceneObject> stage) =>
        Staging.Picture(map, name, lookAt, distance, stage, rise: 0, seats: GameMap.MostSeats);

    /// <summary>Faces the camera, with its top some degrees clockwise from straight up.</summary>
    private static SceneObject Placed(SceneObject sky, Vector3 at, float heading) => sky.AddChild("Place", at, new(0, 180, heading));

    private static void Flying(SceneObject sky, int seat, Vector3 hips, float heading, Mesh expression)
    {
        var doll = Boxer(sky, seat, hips, heading).Posed(Lunge, expression);
        Rocket.AddTo(doll.Body.AddChild("Rocket", Rocket.UnderBoots), seat);
    }

    private static void Falling(SceneObject sky, int seat, Vector3 hips, float heading) =>
        Boxer(sky, seat, hips, heading).Posed(Tumbles.Flail, 0, Expressions.Out);

    private static Doll Boxer(SceneObject sky, int seat, Vector3 hips, float heading)
    {
        var doll = Doll.Stand(Placed(sky, hips, heading), Look.Seats[seat], -Skeleton.Of(BodyPart.Hips).Joint, yaw: 0);
        var gloves = BoxingGloves.PutOn(doll.Bones, seat).OnSprings();
        Staging.OutlineGear(seat, gloves.Left, gloves.Right);
        return doll;
    }
}
