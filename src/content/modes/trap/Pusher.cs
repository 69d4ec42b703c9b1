using Varkestrel.Scripts.Game.Character.TrapRunMode;

namespace Varkestrel.Content;

/// <summary>The characters of Trap. A shove lays somebody out a few steps away: far enough to land in a trap, rarely off the map.</summary>
internal static class Pusher
{
    public static readonly AssetKey<Template> Human = Template.Key("Pusher", () => Build(new TrapInput()));

    public static readonly AssetKey<Template> Computer = Template.Key("Computer pusher", () => Build(new TrapAI
    {
        _maxWalkRadius = 4.5f,
        _maxRandomWalkPointsCount = 3,
        _minDistanceToReachRandomPoint = .6f,
        _maxWalkToRandomPointTime = 2,
        _maxWalkToEnemyTime = 3,
        _minDistanceToPush = 1.7f,
        _maxStayTimeAfterPush = .9f,
    }));

    private static SceneObject Build(TrapBase rules)
    {
        bool human = rules is TrapInput;
        var kit = new WalkingKit("Pusher", human);

        // The computer needs no time to react, so it is a little slower on its feet.
        (kit.Walker.MaxWalkSpeed, kit.Walker.Acceleration) = human ? (4.6f, 45) : (4.2f, 35);
        var reach = new BoxCollider { Center = new(0, 1, .95f), Size = new(1.2f, 2, 1.1f) };

        rules._dynamicObjectsContainer = kit.Reach(reach, GameLayers.Character, GameLayers.Dynamic);

        // The chest alone takes the shove and drags the rest along, so the body flies at about a fifth of these speeds.
        (rules._maxPushForce, rules._maxUpwardForce) = (16, 13);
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
