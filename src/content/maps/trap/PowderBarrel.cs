/*
 * Builds a barrel whose health doubles as its fuse. A contact goes through DamageOf to the damage
 * dealer, which lowers the health; the listeners set up in HealthOf then swell the skin, light the
 * fuse, start the burning and at last set off the blast. Powder supplies that blast and chains a
 * second one for characters. The blast and the skin must exist before HealthOf, because its
 * listeners hold on to both.
 */
using static Varkestrel.Content.Machinery;
using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>A barrel that every hard knock damages. Damaged enough, its fuse lights and burns the rest of its health away.</summary>
internal static class PowderBarrel
{
    public const float Radius = .45f, Height = 1.1f, BlastRadius = 4;

    /// <summary>
    /// Health falls by 10 for each unit of speed above the harmless one, and by 30 at most, so a
    /// single knock can light a full barrel but not blow it up.
    /// </summary>
    private const float Health = 100, HarmlessDrop = 2, HarmlessBump = 4.5f, DamagePerSpeed = 10, MostDamage = 30;
    /// <summary>
    /// Below 85 health the fuse burns 40 a second: from 80 it takes about two seconds to get under
    /// 1, where the barrel explodes.
    /// </summary>
    private const float LitBelow = .85f, BurnRate = 40, SpentBelow = .01f, FullSwell = .3f, Throbs = 7;

    private static readonly Mesh Look = new("Powder barrel", mesh =>
    {
        const float Top = Height / 2;
        (mesh.Gloss, mesh.Detail) = (.7f, .75f);
        mesh.Lathe(default, Warning, (0, Top), (.38f, Top), (.45f, .28f), (.48f, 0), (.45f, -.28f), (.38f, -Top), (0, -Top));
        foreach (float y in (float[])[-.42f, .42f]) mesh.Disc(Vector3.Up * (y + .05f), .45f, .1f, 0, Iron);
        mesh.Tube(.04f, Cream, new(0, Top, 0), new(.03f, Top + .16f, 0), new(.14f, Top + .26f, 0));
        foreach (int heading in (int[])[0, 180])
        {
            mesh.Place(Vector3.Polar(heading, .45f), yaw: heading, pitch: 90);
            mesh.Star(default, .27f, .06f, Gold, tips: 7);
        }
    });

    private static readonly Feedback[] Fuse =
    [
        Bursts.Sparks(4, 5, Bursts.Glow, White) with { PerSecond = 30 }, Bursts.Flames(1, .2f, 1) with { PerSecond = 20 },
        new SoundLoopFeedback(Sounds.Fuse.Clip),
    ];

    public static SceneObject Build(Vector3 foot = default)
    {
        // Powder searches this same layer, which is how one barrel's blast finds the others.
        var barrel = new SceneObject("Powder barrel", components: 11) { Layer = GameLayers.Dynamic };
        // The origin is in the middle of the barrel, so it is raised by half the height, .55, to
        // stand on the given foot.
        barrel.Transform.LocalPosition = foot + Vector3.Up * Height / 2;
        var body = barrel.Add(new RigidBody { Mass = 7, AngularDamping = 3, LinearDamping = .3f });
        barrel.Add(new CylinderCollider { Radius = Radius, Height = Height });
        barrel.Add(new UnpinObject { _rigidbody = body, _velocityToUnpin = 5.2f, _checkAligness = true, _pushMultiplier = 1.5f });
        var skin = barrel.AddChild("Skin").Add(new MeshRenderer { SharedMesh = Look, Outline = new(Red.Dark) });

        var attributes = barrel.Add(HealthOf(skin, Powder(barrel)));
        // The knock and the blast play from the barrel itself: barrels rain down late in a round, and most are just cleared away.
        var knock = barrel.Add(new FeedbackPlayer { Feedbacks = Effects.Knock });
        var damage = barrel.Add(new DamageDealer { _attributes = attributes, _damagePosition = [at => knock.Play(at)] });
        barrel.Add(new CollisionEnterExitEvents
        {
            ContactEnterEvent = [hit => damage.TakeDamage(DamageOf(hit), hit.Normal, body.Position)],
        });

        // A fuse that burnt on could go off under the next round's characters.
        barrel.On(EventMessage.OnRoundFinished, () => damage._attributes.Enabled = false);
        return barrel;
    }

    // Any real fall lights it; somebody merely running into it does not.
    private static float DamageOf(Collision hit)
    {
        // Something without a rigid body, such as the floor, counts from a speed of 2, a moving
        // body from 4.5. A landing at 4 costs 20 and lights a full barrel; a runner at 5 costs
        // only 5.
        float harmless = hit.RigidBody is null ? HarmlessDrop : HarmlessBump;
        // Only the speed along the contact normal counts, so sliding past does little harm.
        // Against the floor the cap is reached at 5.
        return MathF.Min(MostDamage, (MathF.Abs(hit.RelativeVelocity.Dot(hit.Normal)) - harmless) * DamagePerSpeed);
    }

    // One blast for the characters, and one that tumbles other barrels, which lights them in turn.
    private static ExplodableObject Powder(SceneObject barrel) => barrel.Add(new ExplodableObject
    {
        _layerMask = LayerMask.Of(GameLayers.Dynamic),
        _obstacleLayerMask = LayerMask.Of(),
        _destroySelf = true,
        _explosionCenter = barrel.Transform,
        _radius = BlastRadius,
        _maxExplosionForce = 40,
        _maxUpwardModifier = 80,
        _explosionFX = barrel.Add(new FeedbackPlayer { Feedbacks = Effects.Explosion }),
        _onExplosion = [Blast(barrel, BlastRadius, outward: 27, upward: 38).Explode],
    });

    private static Attributes HealthOf(MeshRenderer skin, ExplodableObject blast)
    {
        var attributes = new Attributes
        {
            _attributes = [new() { _name = AttributeNames.Health, _value = Health, _maxValue = Health, ChangePerSecondValue = -BurnRate }],
        };
        // This is the last point of the fuse's tube in the mesh; move both together, or the sparks
        // leave the tip.
        var fuse = skin.SceneObject.AddEffect(Fuse, new(.14f, Height / 2 + .26f, 0));
        // Swell gets the share of health lost. At half, the sine has made .25 * 7 = 1.75 turns and
        // stands at -1, which gives a scale of 1.075; with nothing left it is 1.3. Only the skin
        // grows, and the collider keeps its size.
        attributes.GetOnAttributeChange(AttributeNames.Health)!.Add(health => Swell(skin.Transform, spent: 1 - health / Health));
        Below(LitBelow, fuse.Play);
        // The rate of change is set from the start, but it is this switch that makes the health
        // run down by itself.
        Below(LitBelow, () => attributes.SetAutoChange(AttributeNames.Health, true));
        Below(SpentBelow, blast.Explode);
        return attributes;

        // The comparison is strict, so exactly 85 health does not light the fuse. Each call comes
        // once only, though the health goes on changing below its mark.
        void Below(float share, Action call) => attributes.ListenToCertainPercent(
            AttributeNames.Health, share, ConditionType.Smaller, invokeOnceOnConditionTrue: true, invokeOnlyOnce: true, call);
    }

    // Ever bigger, and throbbing ever faster.
    private static void Swell(Transform skin, float spent) =>
        skin.LocalScale = new Vector3(1 + FullSwell * spent * (1 + .5f * MathF.Sin(spent * spent * Throbs * MathF.Tau)));
}
