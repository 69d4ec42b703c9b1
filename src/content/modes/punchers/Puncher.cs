using Varkestrel.Scripts.Game.Character.PunchersMode;

namespace Varkestrel.Content;

/// <summary>The characters of Punchers. A tap only topples; a full charge clears the ring.</summary>
internal static class Puncher
{
    public const float FullChargeSeconds = 1.2f;

    // The hips alone take a blow and drag the rest along, so the body flies at about a third of its force.
    private const float TapForce = 1.5f, Uplift = 15;

    private static readonly Vector3 PointOfImpact = new(0, 1.2f, 1.25f);

    private sealed record Fitness(float FullForce, float Speed, float Acceleration, float DownSeconds);

    // The computer flees a wind-up in the frame that it starts and never misses a chance, so it gets the heavier body.
    private static readonly Fitness Nimble = new(FullForce: 28, Speed: 4.6f, Acceleration: 45, DownSeconds: .55f);
    private static readonly Fitness Heavy = new(FullForce: 23, Speed: 3.8f, Acceleration: 22, DownSeconds: .9f);

    // Face to face on the small ring in the sky, nearly every blow that lands on somebody standing clears it, and the computer
    // lands more of them than a person: it strikes as soon as its wind-up is over and beats on a rival who is down, while a
    // person waits for a full glove and often swings at the computer's back as it gets away. So there it hits softer. On the
    // roof the crates and the room to fall in forgive a blow already.
    private static readonly Fitness RingDuellist = Heavy with { FullForce = 16 };

    public static readonly AssetKey<Template> Human = Template.Key("Puncher", () => Build(new PuncherInput(), Nimble));

    public static readonly AssetKey<Template> Computer = Template.Key("Computer puncher", () =>
    {
        var setup = GameSetup.Key.Asset;
        bool ringDuel = setup.PlayersCount == 2 && setup.ModeMapInfo?.Name == SkyRing.Map.Name;
        var rules = new PuncherAI { _maxWalkRadius = 4, _maxRandomWalkPointsCount = 5, _maxEvadeRadius = 4, _fullChargeSeconds = FullChargeSeconds };
        return Build(rules, ringDuel ? RingDuellist : Heavy);
    });

    private static SceneObject Build(PuncherBase rules, Fitness fitness)
    {
        var kit = new WalkingKit("Puncher", human: rules is PuncherInput)
        {
            Rig = { Mode = RigMode.Disabled },
            Walker = { MaxWalkSpeed = fitness.Speed, Acceleration = fitness.Acceleration },
            Balance = { MinDownSeconds = fitness.DownSeconds },
        };
        var glove = BoxingGloves.PutOn(kit).Right.SceneObject;
        var reach = new BoxCollider { Center = new(0, 1, 1.2f), Size = new(1.5f, 2, 1.6f) };

        rules._dynamicObjectsContainer = kit.Reach(reach, GameLayers.Character, GameLayers.Dynamic);
        rules._minPunchForce = TapForce;
        rules._maxPunchForce = fitness.FullForce;
        rules._punchForceChargeSpeed = (fitness.FullForce - TapForce) / FullChargeSeconds;
        rules._upwardForce = Uplift;
        rules._propsPunchForceMultiplier = 1.5f;
        rules._postPunchLegUpwardForce = 13;
        rules._punchChargeAnimation = PunchClips.Charge;
        rules._punchAnimation = PunchClips.Punch;
        rules._chargeFX = glove.AddEffect(Effects.Charge, BoxingGloves.Fist);
        rules._punchFX = kit.Body.AddEffect(Effects.Hit, PointOfImpact);
        rules._strongPunchFX = kit.Body.AddEffect(Effects.StrongHit, PointOfImpact);
        kit.Follow(rules);

        kit.Body.Add(new PuncherShow { Puncher = rules, Glove = glove.Transform, Swing = kit.Body.AddEffect([Sounds.Swing]) });
        return kit.Root;
    }
}
