using Varkestrel.Scripts.Game.Character.PunchersMode;

namespace Varkestrel.Content;

/// <summary>The characters of Punchers. A tap only topples; a full charge clears the ring.</summary>
internal static class Puncher
{
    public const float FullChargeSeconds = 1.2f;

    // The hips alone take the blow and drag the rest along, so the body flies at about a third of these speeds.
    private const float TapForce = 2, FullForce = 27, Uplift = 15;

    private static readonly Vector3 PointOfImpact = new(0, 1.2f, 1.25f);

    public static readonly AssetKey<Template> Human = Template.Key("Puncher", () => Build(new PuncherInput()));

    public static readonly AssetKey<Template> Computer = Template.Key("Computer puncher", () => Build(new PuncherAI
    {
        _maxWalkRadius = 4,
        _maxRandomWalkPointsCount = 5,
        _maxEvadeRadius = 4,
    }));

    private static SceneObject Build(PuncherBase rules)
    {
        bool human = rules is PuncherInput;
        var kit = new WalkingKit("Puncher", human) { Rig = { Mode = RigMode.Disabled } };

        // The computer flees a wind-up in the very frame that it starts. Heavier feet make up for that.
        (kit.Walker.MaxWalkSpeed, kit.Walker.Acceleration) = human ? (4.6f, 45) : (3.8f, 22);
        var glove = BoxingGloves.PutOn(kit).Right.SceneObject;
        var reach = new BoxCollider { Center = new(0, 1, 1.2f), Size = new(1.5f, 2, 1.6f) };

        rules._dynamicObjectsContainer = kit.Reach(reach, GameLayers.Character, GameLayers.Dynamic);
        rules._minPunchForce = TapForce;
        rules._maxPunchForce = FullForce;
        rules._punchForceChargeSpeed = (FullForce - TapForce) / FullChargeSeconds;
        rules._upwardForce = Uplift;
        rules._propsPunchForceMultiplier = .6f;
        rules._postPunchLegUpwardForce = 9;
        rules._punchChargeAnimation = PunchClips.Charge;
        rules._punchAnimation = PunchClips.Punch;
        rules._chargeFX = glove.AddEffect(Effects.Charge, BoxingGloves.Fist);
        rules._punchFX = kit.Body.AddEffect(Effects.Hit, PointOfImpact);
        rules._strongPunchFX = kit.Body.AddEffect(Effects.StrongHit, PointOfImpact);

        kit.Body.Add(new PuncherShow { Puncher = kit.Follow(rules), Glove = glove.Transform, Swing = kit.Body.AddEffect([Sounds.Swing]) });
        return kit.Root;
    }
}
