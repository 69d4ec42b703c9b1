using Varkestrel.Scripts.Game.Character.RidersMode;

namespace Varkestrel.Content;

/// <summary>The characters of Riders: a live ragdoll, pinned by its hips to the seat of a kart and floppy from there up.</summary>
internal static class Rider
{
    private const string Kickable = "Kickable";

    // In a duel the computer cruises to one point between runs, or a driver who goes straight for it always strikes first, and it
    // keeps at its rival for a long run: a kart that has turned to chase shows its bonnet rather than its flank, so two of them
    // circle each other as a pair of players would. Among three or four riders it cruises long and runs short, as a ground full
    // of karts brings somebody before its boot soon enough, and a long run only bares its flank to the third.
    private static readonly (int Points, float PointSeconds, float RunSeconds)[] PaceBySeats = [(1, 1.8f, 13), (12, 3, 4), (12, 3, 4)];

    // The mesa is wide, and a long cruise there keeps the last two of a crowd far apart: each of them also spends most of its runs on
    // riders who are already out, and every such run ends at once in a fresh cruise. So on the mesa a crowd cruises short, and the
    // last two soon come back to each other.
    private static readonly (int Points, float PointSeconds, float RunSeconds) MesaCrowdPace = (4, 3, 4);

    public static readonly AssetKey<Template> Human = Template.Key("Rider", () => Build(new RidersInput()));

    // It reverses with the wheel turned the wrong way unless its steering follows at once, and it drives its runs right home.
    // It turns in hard enough to bring its boot round onto a rider's flank. In a duel on the small rink the two karts are never
    // far apart, and a wheel that follows at once there wins the turning match against a person more often than not: there it
    // follows a little later. On the open mesa the same wheel makes a duel about even already.
    public static readonly AssetKey<Template> Computer = Template.Key("Computer rider", () =>
    {
        var setup = GameSetup.Key.Asset;
        string? map = setup.ModeMapInfo?.Name;
        var pace = setup.PlayersCount > 2 && map == StuntMesa.Map.Name ? MesaCrowdPace : PaceBySeats[setup.PlayersCount - 2];
        bool rinkDuel = setup.PlayersCount == 2 && map == BumperRink.Map.Name;
        return Build(new RidersAI
        {
            _angleOfMaxSteering = 35,
            _steeringLerp = rinkDuel ? 40 : 60,
            _minDistanceToReachRandomPoint = 1.2f,
            _maxMoveToRandomPointTime = pace.PointSeconds,
            _minDistanceToReachEnemy = 1.2f,
            _maxMoveToEnemyTime = pace.RunSeconds,
            _maxMoveToRandomPointsCount = pace.Points,
        });
    });

    private static SceneObject Build(RidersBase rules)
    {
        var kit = new CharacterKit("Rider", human: rules is RidersInput);
        var kart = new Kart(kit.Root);
        SitIn(kart, kit.Rig);
        MarkTargets(kit);

        rules._puppetCharacterBase = kit.Identity;
        rules._clipComponent = kit.Animator;
        rules._carController = kart.Vehicle;
        rules._leftKickPoint = kart.Mark("Left kick point", new(-.5f, 0, -.3f));
        rules._rightKickPoint = kart.Mark("Right kick point", new(.5f, 0, -.3f));
        rules._backKickPoint = kart.Mark("Back kick point", new(0, 0, -.5f));
        rules._forwardKickPoint = kart.Mark("Forward kick point", new(0, 0, .2f));
        rules._idleAnimation = new(RiderClips.Drive) { FadeDuration = 0 };
        rules._onKickEffect = kart.Object.AddEffect(Effects.Boot);
        if (rules is RidersAI computer) computer._navMeshAgent = kit.Body.Add(new NavAgent());
        kit.Body.Add(rules);

        var kartShow = kart.Object.Add(new KartShow(kart, kit.Identity));
        kart.Boot.SceneObject.Add(new CollisionEnterExitEvents
        {
            _tagTarget = Kickable,
            _sceneObjectsToIgnore = [.. kit.Rig.Muscles.Select(muscle => muscle.SceneObject)],
            ContactEnterEvent = [rules.OnMeleeTriggerEnter, kartShow.FollowThrough],
        });

        var show = kit.Body.Add(new RiderShow(kit, kart, kartShow));
        kit.WhenSeated(kart.Model.Paint);
        kit.Identity.OnPlayerLose.Add(kart.Abandon);
        kit.Identity.OnPlayerLose.Add(show.LeaveSeat);
        kit.Identity.OnRoundFinish.Add(show.Celebrate);
        return kit.Root;
    }

    // A boot that only catches a flailing arm or the head just bats it aside, and a body that is out is only shoved about.
    private static void MarkTargets(CharacterKit kit)
    {
        var (hips, chest) = (kit.Rig[BodyPart.Hips].SceneObject, kit.Rig[BodyPart.Spine].SceneObject);
        hips.Tag = chest.Tag = Kickable;
        kit.Identity.OnPlayerLose.Add(() => hips.Tag = chest.Tag = ProjectConstants.Tags.Ragdoll);
    }

    private static void SitIn(Kart kart, PuppetRig rig)
    {
        rig.Seat = kart.Mark("Seat", KartModel.Seat);
        rig.Mode = RigMode.Kinematic;
        rig.MuscleWeight = .55f;
        rig[BodyPart.Spine].PinRate = 6;
        rig[BodyPart.Head].PinRate = 4;
        foreach (var solid in kart.Solids) rig.IgnoreCollisions(solid);
    }
}
