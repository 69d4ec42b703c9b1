using Varkestrel.Scripts.Game.Character.TickTackMode;

namespace Varkestrel.Content;

/// <summary>The characters of TickTack. Hammer, shield and head are real volumes: what the hammer meets first decides.</summary>
internal static class Duellist
{
    public static readonly AssetKey<Template> Human = Template.Key("Duellist", () => Build(new TickTackInput()));

    // The computer cannot see a swing coming, so most of its swings are feints, let go before they reach the shield, each soon
    // followed by another: a rival who answers a feint is blocked, and stands bare in the stopped strike when the next one lands.
    // A swing held to the end is what a rival who answers punishes, so only about a third are.
    public static readonly AssetKey<Template> Computer = Template.Key("Computer duellist", () => Build(new TickTackAI
    {
        _minWaitTime = .15f,
        _maxWaitTime = .3f,
        _minAttackTime = .08f,
        _maxAttackTime = .4f,
    }));

    private static SceneObject Build(TickTackBase rules)
    {
        var kit = new CharacterKit("Duellist", human: rules is TickTackInput) { Rig = { Mode = RigMode.Kinematic, MappingWeight = 0 } };
        var gear = DuelGear.PutOn(kit.Bones);
        kit.WhenSeated(gear.Paint);

        var cover = gear.Shield.SceneObject.AddChild("Cover").Tagged(GameTags.Shield);
        cover.Add(new SphereCollider { Radius = DuelGear.ShieldRadius - .05f, IsTrigger = true });
        var striker = gear.Hammer.SceneObject.AddChild("Striker", DuelGear.HammerHead);
        striker.Add(HammerHead(Vector3.Zero, shrink: 0)).IsTrigger = true;

        // The solid head is what flattens the loser as the swing goes on.
        Droppable(kit, gear.Hammer.SceneObject, HammerHead(DuelGear.HammerHead, shrink: .04f));
        Droppable(kit, gear.Shield.SceneObject, new CylinderCollider { Center = Vector3.Up * .18f, Radius = .55f, Height = .45f });

        rules._puppetCharacterBase = kit.Identity;
        rules._clipComponent = kit.Animator;
        rules._hammerColliderObjectsContainer = striker.Add(new ColliderTriggerObjectsContainer
        {
            _layerMask = LayerMask.Of(GameLayers.Default, GameLayers.Ragdoll),
            _tags = [GameTags.Head, GameTags.Shield],
            _sceneObjectsToIgnore = [cover, kit.Rig[BodyPart.Head].SceneObject],
        });
        rules._shieldHitFX = striker.AddEffect(Effects.ShieldClang, Vector3.UnitZ * -.4f);
        rules._headHitFX = striker.AddEffect(Effects.HammerHit, Vector3.UnitZ * -.4f);
        rules._shieldIdle = DuelClips.Idle;
        rules._hammerAttack = DuelClips.Swing;
        kit.Body.Add(new DuellistShow(kit, kit.Body.Add(rules), gear));
        return kit.Root;
    }

    private static CapsuleCollider HammerHead(Vector3 centre, float shrink) =>
        new()
        {
            Center = centre,
            Axis = Vector3.UnitZ,
            Radius = DuelGear.HammerRadius - shrink,
            Height = DuelGear.HammerLength - 2 * shrink,
        };

    // Held firmly until its owner is out; then it clatters to the floor.
    private static void Droppable(CharacterKit kit, SceneObject piece, Collider solid)
    {
        var body = piece.Add(new RigidBody { IsKinematic = true, Mass = 3, AngularDamping = 1.5f });
        solid.Bounciness = .4f;
        kit.Rig.IgnoreCollisions(piece.Add(solid));
        kit.Identity.OnPlayerLose.Add(piece, () =>
        {
            piece.Transform.SetParent(kit.Root.Transform);
            body.IsKinematic = false;
            body.Velocity = Vector3.Up * 4 - kit.Body.Transform.Forward * 1.5f;
        });
    }
}
