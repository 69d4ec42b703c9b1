namespace Varkestrel.Content;

/// <summary>
/// The character that every mode starts from: a root with an animated, dressed body and a ragdoll beside it.
/// A mode's template adds its own rules and gear, and returns <see cref="Root"/>.
/// </summary>
internal class CharacterKit
{
    public const float Height = 2, Radius = .45f;

    /// <summary>A character that does not walk. Its capsule blocks nothing: only its limbs do.</summary>
    public CharacterKit(string name, bool human)
        : this(name, human, new CapsuleCollider { Radius = Radius, Height = Height, Blocks = false })
    {
        Capsule.Center = new(0, Height / 2, 0);
        Body.Add(new RigidBody { IsKinematic = true });
        Body.Add(Capsule);
    }

    protected CharacterKit(string name, bool human, CapsuleCollider capsule)
    {
        Root = new SceneObject(name);
        Body = Root.AddChild("Body").Tagged(GameTags.Player);
        (Body.Layer, Body.Tag) = (GameLayers.Character, ProjectConstants.Tags.Player);
        Capsule = capsule;

        Bones = Skeleton.Build(Body);
        Face = Doll.Dress(Body, Bones).Face;
        Animator = Body.Add(new AnimationPlayer { Joints = Bones });
        Rig = RagdollBody.Build(Root, Body.Transform, Bones);
        Body.Add(new Wobble { Rig = Rig });
        var thud = Body.AddEffect(Effects.Thud);
        Rig[BodyPart.Hips].SceneObject.Add(new Thud { Player = thud });
        Rig[BodyPart.Head].SceneObject.Add(new Thud { Player = thud });

        Identity = Body.Add(human ? new PuppetCharacterInput() : new PuppetCharacterBase());
        Identity._puppetRig = Rig;
        Identity._cameraTarget = Attach("Camera target", new(0, Height / 2, 0)).Transform;
        Identity._highlightEffect = Body.Add(new OutlineHighlight());
        Mood = Body.Add(new Mood(this));
        Marker = SeatMarker.PutOn(this);
    }

    /// <summary>Stays where the character was spawned.</summary>
    public SceneObject Root { get; }

    /// <summary>Moves about, and carries the identity and the mode's rules.</summary>
    public SceneObject Body { get; }

    /// <summary>What enters the maps' triggers.</summary>
    public CapsuleCollider Capsule { get; }

    /// <summary>In the order of <see cref="BodyPart"/>.</summary>
    public Transform[] Bones { get; }

    public Face Face { get; }

    public Mood Mood { get; }

    public SeatMarker Marker { get; }

    public AnimationPlayer Animator { get; }

    public PuppetRig Rig { get; }

    public PuppetCharacterBase Identity { get; }

    /// <summary>A new child of the body. It is on no special layer, so that no rule takes it for the character itself.</summary>
    public SceneObject Attach(string name, Vector3 at = default) => AddPlain(Body, name, at);

    /// <summary>A new child of a bone, at a point given in the character's own space at rest.</summary>
    public SceneObject Attach(string name, BodyPart part, Vector3 at) =>
        AddPlain(Bones[(int)part].SceneObject, name, at - Skeleton.Of(part).Joint);

    /// <summary>Runs once the character knows whose it is, to put it in its seat's colours.</summary>
    public void WhenSeated(Action<int> dress) => Identity.OnSetAllPlayers.Add(Identity, _ => dress(Identity.PlayerOwnerIndex));

    private static SceneObject AddPlain(SceneObject parent, string name, Vector3 at)
    {
        var child = parent.AddChild(name, at);
        child.Layer = GameLayers.Default;
        return child;
    }
}
