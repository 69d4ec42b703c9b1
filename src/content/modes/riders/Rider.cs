using Varkestrel.Scripts.Game.Character.RidersMode;

namespace Varkestrel.Content;

/// <summary>The characters of Riders: a live ragdoll, pinned by its hips to the seat of a kart and floppy from there up.</summary>
internal static class Rider
{
    private const string Kickable = "Kickable";

    // The computer swerves once between runs, or a driver who goes straight for it always strikes first, and it keeps at its rival
    // for a long run: a kart that has turned to chase shows its bonnet rather than its flank, so two of them circle each other as a
    // pair of players would. A crowd swerves still shorter, as there somebody soon comes by: a computer that cruised for long
    // there only drifted across the ground with its flank bared to a person, who always goes for the nearest rider. Among three
    // it swerves a little longer than among four, where the others' boots come round more often. By seat count, two to four.
    private static readonly (float SwerveSeconds, float RunSeconds)[] PaceBySeats = [(1.8f, 13), (1.2f, 13), (1, 13)];

    // Heading error at which the wheel is at full lock, by seat count. A duellist turns in hard enough to bring its boot round onto
    // a rider's flank. A crowd that runs nearly all the time and turns as hard boots the others out within a few seconds, and
    // two of its karts circle for ever on a wheel too gentle, so a crowd turns in a little more gently. On the small rink three
    // karts are never far apart and turn the gentlest; four there, and any crowd on the open mesa, turn in harder.
    private static readonly float[] RinkFullLockBySeats = [35, 50, 45], MesaFullLockBySeats = [35, 38, 38];

    public static readonly AssetKey<Template> Human = Template.Key("Rider", () => Build(new RidersInput()));

    // It reverses with the wheel turned the wrong way unless its steering follows at once, and it drives its runs right home.
    // In a duel on the small rink the two karts are never far apart, and a wheel that follows at once there wins the turning match
    // against a person more often than not: there it follows a little later. On the open mesa the same wheel makes a duel about
    // even already.
    public static readonly AssetKey<Template> Computer = Template.Key("Computer rider", () =>
    {
        var setup = GameSetup.Key.Asset;
        int bySeats = setup.PlayersCount - 2;
        string? map = setup.ModeMapInfo?.Name;
        bool mesa = map == StuntMesa.Map.Name, rinkDuel = bySeats == 0 && map == BumperRink.Map.Name;
        var pace = PaceBySeats[bySeats];
        return Build(new RidersAI
        {
            _angleOfMaxSteering = (mesa ? MesaFullLockBySeats : RinkFullLockBySeats)[bySeats],
            _steeringLerp = rinkDuel ? 40 : 60,
            _minDistanceToReachRandomPoint = 1.2f,
            _maxMoveToRandomPointTime = pace.SwerveSeconds,
            _minDistanceToReachEnemy = 1.2f,
            _maxMoveToEnemyTime = pace.RunSeconds,
            _maxMoveToRandomPointsCount = 1,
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
