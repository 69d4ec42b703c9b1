using Varkestrel.Scripts.Game.Character.LegsJetsMode;
using static Varkestrel.Engine.BodyPart;
using static Varkestrel.Engine.RigidBodyConstraints;

namespace Varkestrel.Content;

/// <summary>
/// The characters of LegsJets. Nothing pins a flyer: it is a weightless ragdoll with its boots welded to a rocket, which pushes it
/// along gloves first and swings it about. It faces the camera, so that it bends sideways and its face always shows.
/// </summary>
internal static class Flyer
{
    public const float TopSpeed = 5.6f;

    private const float DuellistSpeed = 4.9f;

    private const float GloveRadius = .25f * SpringGloves.Size, GloveReach = .04f, Springiness = .8f, Slipperiness = .1f, ArmStrength = 12;

    // Gloves count while their jet goes this fast: always under power, and never for somebody who only hangs about.
    private const float StrikingSpeed = 3.6f;

    public static readonly AssetKey<Template> Human = Template.Key("Flyer", () => Build(new LegsJetsInput()));

    public static readonly AssetKey<Template> Computer = Template.Key("Computer flyer", () => GameSetup.Key.Asset.PlayersCount == 2
        ? Build(Duellist(), DuellistSpeed)
        : Build(new LegsJetsAI
        {
            // Among several it goes for a rival after one short swerve at most, and chases right into its gloves, turning keenly
            // enough to follow a rival that dodges, so that a person cannot line up on a tail that only drifts about. It turns
            // no keener, or the computers would knock each other off in the first seconds, and it gives up a chase after a few
            // seconds, so that two of them left alone do not circle each other for ever.
            _maxMoveToRandomPointsCount = 2, _maxMoveToRandomPointTime = 1, _minDistanceToReachRandomPoint = 2.4f, _lerpSpeed = 5,
            _minDistanceToReachEnemy = 2.05f, _maxMoveToEnemyTime = 3,
        }));

    // Face to face it keeps turning its front to its rival, where the ring fends off gloves; a flyer that roams before a
    // rival's eyes only shows it the rocket. It breaks off only once it is deep in the rival's gloves, and then swerves away
    // for half a second before it comes again, so that a duel is a few passes and not one clinch. Its jet is a little slower
    // than a person's; a slower one would make it stronger, not weaker, and this, with the break-off, is where duels with a
    // person come out even. It steers straight at its rival, cover or no cover, so it gives up a chase after a few seconds:
    // pressed against the cover while its rival goes round, or shoving a still rival rocket first along a wall, it would stay
    // out of reach, and each new try takes as long.
    private static LegsJetsAI Duellist() => new()
    {
        _maxMoveToRandomPointsCount = 1,
        _minDistanceToReachRandomPoint = 2.4f,
        _maxMoveToRandomPointTime = .5f,
        _lerpSpeed = 11,
        _minDistanceToReachEnemy = 2f,
        _maxMoveToEnemyTime = 3,
    };

    private static SceneObject Build(LegsJetsBase rules, float topSpeed = TopSpeed)
    {
        var kit = new CharacterKit("Flyer", human: rules is LegsJetsInput) { Rig = { PinWeight = 0, MuscleWeight = .8f } };
        foreach (var muscle in kit.Rig.Muscles) muscle.Body.UseGravity = false;
        foreach (var part in (BodyPart[])[Hips, Spine, Head]) kit.Rig[part].Body.Constraints = FreezePositionZ;
        foreach (var part in (BodyPart[])[LeftUpperArm, LeftLowerArm, RightUpperArm, RightLowerArm]) kit.Rig[part].Load *= ArmStrength;
        kit.Rig[Head].Collider.Bounciness = Springiness;

        var jet = AddJet(kit);
        var (left, right) = BoxingGloves.PutOn(kit).OnSprings();
        rules._glovesColliderObjectsContainer = [AddGlove(kit, left, LeftLowerArm, jet), AddGlove(kit, right, RightLowerArm, jet)];
        SceneObject[] ownParts = [.. kit.Root.GetAllInChildren<Collider>().Select(own => own.SceneObject)];
        foreach (var glove in rules._glovesColliderObjectsContainer) glove._sceneObjectsToIgnore = ownParts;

        rules._puppetCharacterBase = kit.Identity;
        rules._clipComponent = kit.Animator;
        rules._jetRigidbody = jet;
        rules._maxJetSpeed = topSpeed;
        rules._jetAccelerationSpeed = 6;
        rules._maxJetAngularSpeed = 5.5f;
        rules._handsWrithing = new(FlyerClips.Writhing) { FadeDuration = 0 };

        // In its guard from the start: the countdown may freeze time before the rules get to play it.
        kit.Animator.Play(rules._handsWrithing);
        rules._otherHitFX = kit.Body.AddEffect([Bursts.Impact(.38f), Sounds.LightPunch]);
        rules._jetHitFX = kit.Body.AddEffect([.. Effects.JetHit, Bursts.Wave(2.6f, ParticleFacing.Camera), Sounds.StrongPunch]);
        kit.Body.Add(rules);
        kit.Body.Add(new FlyerShow(kit, rules, jet.SceneObject.AddChild("Rocket", default, new(0, 0, 180))));
        return kit.Root;
    }

    private static RigidBody AddJet(CharacterKit kit)
    {
        // The rules turn a jet's underside ahead, so it is mounted with its underside to the boots.
        var jet = kit.Root.AddChild("Jet", Rocket.UnderBoots, new(0, 0, 180)).Tagged(GameTags.Shield);
        jet.Layer = Rocket.Layer;

        // They also set its velocity outright: it is the weight of the rider on a light jet that makes the flight swoop.
        // With its centre of mass at the rider's belly, the two turn about their middle.
        var body = jet.Add(new RigidBody
        {
            Mass = 14, CenterOfMass = new(0, -1.2f, 0), LinearDamping = 6, AngularDamping = 4,
            UseGravity = false, Constraints = FreezePositionZ | FreezeRotationX | FreezeRotationY,
        });
        kit.Rig[LeftLowerLeg].SceneObject.Add(new FixedJoint { ConnectedBody = body });
        kit.Rig[RightLowerLeg].SceneObject.Add(new FixedJoint { ConnectedBody = body });
        kit.Identity.OnPlayerLose.Add(body, () => PartCompany(kit.Rig, body));

        var hull = jet.Add(new SphereCollider { Radius = Rocket.Radius, Friction = Slipperiness });
        CollidersPair[] withRider = [.. kit.Rig.Muscles.Select(muscle => new CollidersPair(hull, muscle.Collider))];
        jet.Add(new ColliderIgnore { _ignoreOnStart = true, _collidersPairs = withRider });

        // The ring fends off gloves that come from the front, so that passing head-on is no toss of a coin.
        // It never meets its own rider: a jet that is knocked forwards would wedge it under the chin.
        kit.Rig.IgnoreCollisions(jet.AddChild("Ring", -Vector3.Up * Rocket.RingHeight).Tagged(GameTags.Ragdoll).Add(new CylinderCollider
        {
            Radius = Rocket.RingRadius, Height = Rocket.RingThickness, Friction = Slipperiness, Bounciness = Springiness,
        }));
        return body;
    }

    // A limp body that is held flat would strain its neck as it folds, so only the hips stay in the plane.
    // The jet gets its own balance back once the joints are gone.
    private static void PartCompany(PuppetRig rig, RigidBody jet)
    {
        rig[Spine].Body.Constraints = rig[Head].Body.Constraints = None;
        jet.AfterNextPhysicsStep(() => (jet.CenterOfMass, jet.LinearDamping) = (null, 0));
    }

    private static ColliderTriggerObjectsContainer AddGlove(CharacterKit kit, MeshRenderer look, BodyPart part, RigidBody jet)
    {
        var forearm = kit.Rig[part].SceneObject;
        var fist = look.Transform.TransformPoint(BoxingGloves.Fist) - forearm.Transform.Position;

        var padding = new SphereCollider { Radius = GloveRadius, Friction = Slipperiness, Bounciness = Springiness };
        kit.Rig.IgnoreCollisions(forearm.AddChild("Glove", fist).Tagged(GameTags.Ragdoll).Add(padding));

        var knuckles = forearm.AddChild("Knuckles", fist);
        knuckles.Add(new SphereCollider { Radius = GloveRadius + GloveReach, IsTrigger = true });
        return knuckles.Add(new ColliderTriggerObjectsContainer
        {
            _layerMask = LayerMask.Of(GameLayers.Ragdoll, Rocket.Layer),
            _ignoreTriggers = true,
            _takeRigidbodySpeedIntoAccount = true,
            _rigidbody = jet,
            _speedToAddCollider = StrikingSpeed,
        });
    }
}
