using Varkestrel.Scripts.Game.Character.TrapRunMode;

namespace Varkestrel.Content;

/// <summary>The characters of Trap. A shove lays somebody out a few steps away: far enough to land in a trap, rarely off the map.</summary>
internal static class Pusher
{
    public static readonly AssetKey<Template> Human = Template.Key("Pusher", () => Build(new TrapInput()));

    // It sidles up close round its target instead of strolling a few steps off, where a rival who holds the middle would
    // run it down while it cannot shove back, and it makes its move as soon as it is near, without dawdling round the last
    // step. It shoves at arm's length, as a runner reaches it. It waits no longer than it must after a shove, and follows
    // a fallen target.
    public static readonly AssetKey<Template> Computer = Template.Key("Computer pusher", () => Build(new TrapAI
    {
        _maxWalkRadius = .6f,
        _maxRandomWalkPointsCount = 2,
        _minDistanceToReachRandomPoint = 1.5f,
        _maxWalkToRandomPointTime = 1,
        _maxWalkToEnemyTime = 8,
        _minDistanceToPush = 1.9f,
        _maxStayTimeAfterPush = .5f,
    }));

    private static SceneObject Build(TrapBase rules)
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
        (rules._maxPushForce, rules._maxUpwardForce) = (human ? 16 : 22, 13);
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
