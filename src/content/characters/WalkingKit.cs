using Varkestrel.Scripts.Characters;

namespace Varkestrel.Content;

/// <summary>A character on its own two feet: it walks, is knocked down and gets up again.</summary>
internal sealed class WalkingKit : CharacterKit
{
    private static readonly LayerMask Ground = LayerMask.Of(
        GameLayers.Default, GameLayers.Static, GameLayers.Dynamic, GameLayers.DynamicIgnoreDynamic);

    public WalkingKit(string name, bool human)
        : this(name, human, human ? new Walker { Height = Height, Radius = Radius } : new AgentWalker { Height = Height, Radius = Radius })
    {
    }

    private WalkingKit(string name, bool human, Walker walker) : base(name, human, walker.Capsule)
    {
        Walker = Body.Add(walker);
        Monitor = Body.Add(new CharacterAnimationMonitor
        {
            _clipComponent = Animator,
            _characterController = Walker,
            _locomotion = Locomotion.Blend(),
            _falling = Tumbles.Fall,
            _blendSpeed = 6,
        });
        Balance = Rig.SceneObject.Add(new PuppetBehaviour { Rig = Rig, GroundLayers = Ground, GetUpSeconds = Tumbles.GetUpProne.Length });
        Body.Add(new MotionEffects(this));
        Body.Add(new VictoryDance(this));

        var standIn = Attach("Stand-in", new(0, 1.1f, 0));
        standIn.Layer = GameLayers.Ragdoll;
        Rig.StandIn = standIn.Add(new CapsuleCollider { Radius = Radius - .08f, Height = 1.5f, Friction = 0, Enabled = false });
    }

    public Walker Walker { get; }

    public CharacterAnimationMonitor Monitor { get; }

    public PuppetBehaviour Balance { get; }

    /// <summary>Puts a mode's rules on the body, and fills in and wires all that they have in common with other modes'.</summary>
    public T Follow<T>(T rules) where T : ThirdPersonPuppetCharacterBase
    {
        rules._puppetCharacterBase = Identity;
        rules._animationMonitor = Monitor;
        rules._characterController = Walker;
        rules._getUpProne = Tumbles.GetUpProne;
        rules._getUpSupine = Tumbles.GetUpSupine;
        rules._loseBalance = Tumbles.Flail;
        Balance.OnLoseBalance.Add(rules.OnLoseBalance);
        Balance.OnLoseBalanceFromPuppet.Add(rules.OnLoseBalanceFromPuppet);
        Balance.OnLoseBalanceFromGetUp.Add(rules.OnLoseBalanceFromGetUp);
        Balance.OnGetUpProne.Add(rules.OnGetUpProne);
        Balance.OnGetUpSupine.Add(rules.OnGetUpSupine);
        Balance.OnRegainBalance.Add(rules.OnRegainBalance);
        return Body.Add(rules);
    }

    /// <summary>Makes a volume in the body's own space list what is inside it on some layers, never the character itself.</summary>
    public ColliderTriggerObjectsContainer Reach(Collider volume, params ReadOnlySpan<int> layers)
    {
        var reach = Attach("Reach");
        reach.Add(volume).IsTrigger = true;
        // Its own limbs are always within it, on a layer that no reach lists: not meeting them spares a test for each, every step.
        Rig.IgnoreCollisions(volume);
        return reach.Add(new ColliderTriggerObjectsContainer
        {
            _layerMask = LayerMask.Of(layers),
            _sceneObjectsToIgnore = [Body],
            _ignoreTriggers = true,
        });
    }
}
