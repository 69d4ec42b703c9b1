using Varkestrel.Scripts.Game.Character.TrapRunMode;

namespace Varkestrel.Content;

/// <summary>The characters of Trap. A shove lays somebody out a few steps away: far enough to land in a trap, rarely off the map.</summary>
internal static class Pusher
{
    // Face to face it shoves at arm's length, as a runner reaches it, and makes its move as soon as it is near.
    private static readonly (float ShoveDistance, float PointSeconds, float Force) Duellist = (1.9f, 1, 22);

    // Among three or four it walks right up to its target before it stops to shove. Stopping at arm's length, it shoved air
    // or somebody lying down more often than not, and stood stiff in mid-shove in the crowd, where a shove throws it twice as
    // far, while a person picked off whoever stood nearest. On the plate it strolls round its target only briefly. In the
    // yard a shove in the crowd less often ends in a trap, and among four it has three rivals to share its shoves: there it
    // shoves harder, though only a little, or four of them knock each other into the machines within seconds of "GO!".
    private static readonly (float ShoveDistance, float PointSeconds, float Force)[] PlateCrowd = [(1.3f, .3f, 22), (1.2f, .3f, 23)];

    private static readonly (float ShoveDistance, float PointSeconds, float Force)[] YardCrowd = [(1.2f, 1, 23), (1.2f, 1, 24)];

    public static readonly AssetKey<Template> Human = Template.Key("Pusher", () => Build(new TrapInput(), 16));

    // It sidles up close round its target instead of strolling a few steps off, where a rival who holds the middle would
    // run it down while it cannot shove back, and it waits no longer than it must after a shove, and follows a fallen target.
    public static readonly AssetKey<Template> Computer = Template.Key("Computer pusher", () =>
    {
        var setup = GameSetup.Key.Asset;
        var knack = setup.PlayersCount == 2 ? Duellist
            : setup.ModeMapInfo?.Name == WorksYard.Map.Name ? YardCrowd[setup.PlayersCount - 3] : PlateCrowd[setup.PlayersCount - 3];
        return Build(new TrapAI
        {
            _maxWalkRadius = .6f,
            _maxRandomWalkPointsCount = 2,
            _minDistanceToReachRandomPoint = 1.5f,
            _maxWalkToRandomPointTime = knack.PointSeconds,
            _maxWalkToEnemyTime = 8,
            _minDistanceToPush = knack.ShoveDistance,
            _maxStayTimeAfterPush = .5f,
        }, knack.Force);
    });

    private static SceneObject Build(TrapBase rules, float pushForce)
    {
        bool human = rules is TrapInput;
        var kit = new WalkingKit("Pusher", human);

        (kit.Walker.MaxWalkSpeed, kit.Walker.Acceleration) = (4.6f, 45);
        var reach = new BoxCollider { Center = new(0, 1, .95f), Size = new(1.2f, 2, 1.1f) };

        rules._dynamicObjectsContainer = kit.Reach(reach, GameLayers.Character, GameLayers.Dynamic);

        // The chest alone takes the shove and drags the rest along, so the body flies at about a fifth of these speeds; a body
        // that is shoved in mid-shove is stiff and flies about twice as far. The computer can shove only by stopping dead,
        // mostly into somebody who runs at it and so takes the shove on their own way forward: it shoves a little harder.
        // Much harder, and it would throw whoever stands still straight over the track into the lava.
        (rules._maxPushForce, rules._maxUpwardForce) = (pushForce, 13);
        (rules._maxPropsPushForce, rules._maxPropsUpwardForce) = (5, 5);
        rules._pushFX = kit.Body.AddEffect(Effects.Shove, new(0, 1.1f, 1.15f));
        rules._highlightEffect = kit.Identity.HighlightEffect!;
        rules._pushAnimation = PushClips.Push;
        rules._punchAnimation = PushClips.Heave;
        rules._upbodyMask = Gestures.UpperBody;

        var mitts = OvenMitts.PutOn(kit.Bones);
        kit.WhenSeated(mitts.Dye);
        kit.Body.Add(new PusherShow { Pusher = kit.Follow(rules), Mitts = mitts, Swing = kit.Body.AddEffect([Sounds.Swing]) });
        return kit.Root;
    }
}
