using Varkestrel.Scripts.Game.Character.DodgeballMode;

namespace Varkestrel.Content;

/// <summary>The characters of Dodgeball. A dive is twice as fast as a run, and leaves the diver on the floor.</summary>
internal static class Dodger
{
    private const float Reach = .7f, LongestStay = .65f, Arrived = .25f, CarryingArmRate = 24;

    // Its walk with the ball ends in a run to the ball, and a dive drawn there, with the ball already in its hand, throws it
    // wherever the computer faces. On a crowd's narrower court such a ball may still find somebody; in a duel it finds the
    // wall and comes back at the thrower, which then stands still until it keels over. So in a duel it seldom means to dive.
    private const float DuellistDiveChance = .1f, CrowdDiveChance = .25f;

    /// <summary>The middle of a held ball, with the arm at rest.</summary>
    public static readonly Vector3 Palm = new(1.14f, 1.05f, 0);

    public static readonly AssetKey<Template> Human = Template.Key("Dodger", BuildHuman);

    public static readonly AssetKey<Template> Computer = Template.Key("Computer dodger", BuildComputer);

    private static SceneObject BuildHuman()
    {
        var rules = new DodgeballInput();
        var kit = Build(rules, walkSpeed: 4.8f);

        // A seat that nobody plays would keep the ball for ever, so the hands wake up with the round's first step.
        var reach = rules._dynamicObjectsContainer.SceneObject.Get<Collider>()!;
        reach.Enabled = false;
        kit.WhenSeated(_ => rules.When(() => !kit.Walker.WantsToStandStill(), () => reach.Enabled = true));
        return kit.Root;
    }

    // It cannot lead a rival who dodges across its aim, so it runs faster than people do, carries the ball for a moment
    // only, and throws from a few steps away.
    private static SceneObject BuildComputer()
    {
        var kit = Build(walkSpeed: 5.6f, rules: new DodgeballAI
        {
            _maxEvadeRandomPointsCount = 3,
            _minDistanceToReachRandomPoint = Arrived,
            _maxEvadeToRandomPointTime = 3,
            _minDistanceToBallToEvadeJump = 7,
            _ballObstacleLayers = LayerMask.Of(GameLayers.Static, GameLayers.Character),
            _jumpToEvadeBallChance = .4f,
            _minDistanceToJumpAfterBall = 3.2f,
            _jumpAfterBallChance = GameSetup.Key.Asset.PlayersCount == 2 ? DuellistDiveChance : CrowdDiveChance,
            _maxRunToBallWaitTime = .35f,
            _maxRunWithBallRandomPointsCount = 2,
            _maxRunWithBallToRandomPointTime = 1,
            _minDistanceToEnemyToThrow = 2,
            _maxDistanceToEnemyToThrow = 4,
            _maxAfterThrowBallStayTime = LongestStay,
        });

        // Having stopped, it no longer turns along its path, which would spoil its aim.
        ((AgentWalker)kit.Walker).Agent.StoppingDistance = Arrived;

        // After an unaimed throw, or a dive that came to nothing, it waits for a fall before it plays on.
        kit.Body.Add(new WeakKnees(kit, longestStand: LongestStay + .05f));
        return kit.Root;
    }

    private static WalkingKit Build(DodgeballBase rules, float walkSpeed)
    {
        var kit = new WalkingKit("Dodger", human: rules is DodgeballInput) { Walker = { MaxWalkSpeed = walkSpeed } };
        kit.Rig[BodyPart.RightUpperArm].PinRate = kit.Rig[BodyPart.RightLowerArm].PinRate = CarryingArmRate;
        var hand = kit.Attach("Hand", BodyPart.RightLowerArm, Palm);

        // It reaches below the floor, so that it is at its full width where the ball rolls.
        var reach = new CapsuleCollider { Center = new(0, .5f, 0), Radius = Reach, Height = 3.4f };
        rules._dynamicObjectsContainer = kit.Reach(reach, GameLayers.DynamicIgnoreCharacter);
        rules._dynamicObjectsContainer._ignoreTriggers = false;
        rules._ballHolder = hand.Transform;
        rules._wallLayers = LayerMask.Of(GameLayers.Static);
        rules._throwForce = 16;
        rules._jumpForce = 9.5f;
        rules._throwFX = kit.Body.AddEffect(Effects.Throw, new(0, 2, 1));
        rules._holdBallAnimation = DodgeballClips.Hold;
        rules._throwBallAnimation = DodgeballClips.Throw;
        rules._throwAnimationEvent = DodgeballClips.Release;
        rules._upbodyMask = Gestures.UpperBody;
        rules._jumpAnimation = Leaps.Dive;
        rules._jumpAnimationEvent = Leaps.TakeOff;

        kit.Follow(rules)._loseBalance = Leaps.Soar;
        kit.Body.Add(new DodgerShow(kit, rules));
        return kit;
    }
}
