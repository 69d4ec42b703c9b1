namespace Varkestrel.Content;

/// <summary>
/// A piece of a map that moves as one, or the map itself. All that is drawn on it merges into two meshes, one of which
/// casts shadows. Places are in the part's own space.
/// </summary>
internal class MapPart
{
    private readonly Dictionary<string, Mesh> _meshes;
    private readonly Action<Action<MeshBuilder>> _backdrop, _decor;

    protected MapPart(SceneObject sceneObject, Dictionary<string, Mesh> meshes)
    {
        (Object, _meshes) = (sceneObject, meshes);
        (_backdrop, _decor) = (Merging(castsShadow: false), Merging(castsShadow: true));
    }

    private MapPart(MapPart whole, Vector3 at, Vector3 angles)
    {
        (Object, _meshes) = (whole.Object.AddChild("Place", at, angles), whole._meshes);
        (Friction, Bounciness) = (whole.Friction, whole.Bounciness);
        var (backdrop, decor) = (whole._backdrop, whole._decor);
        _backdrop = draw => backdrop(mesh => DrawPlaced(mesh, draw));
        _decor = draw => decor(mesh => DrawPlaced(mesh, draw));

        void DrawPlaced(MeshBuilder mesh, Action<MeshBuilder> draw)
        {
            using var place = mesh.Group(at, yaw: angles.Y, pitch: angles.X, roll: angles.Z);
            draw(mesh);
        }
    }

    public SceneObject Object { get; }

    /// <summary>Of the solids that follow.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>Of the solids that follow.</summary>
    public float Bounciness { get; set; }

    /// <summary>Draws what casts no shadow and stops nothing: paint on the floor, and all that is far away.</summary>
    public void Backdrop(Action<MeshBuilder> draw) => _backdrop(draw);

    /// <summary>Draws what casts a shadow, at twice the cost, but stops nothing. Keep it near the action.</summary>
    public void Decor(Action<MeshBuilder> draw) => _decor(draw);

    /// <summary>Adds a collider that has no look of its own.</summary>
    public T Solid<T>(T collider) where T : Collider
    {
        (collider.Friction, collider.Bounciness) = (Friction, Bounciness);
        return Object.Add(collider);
    }

    /// <summary>The same part, seen from another place in it.</summary>
    public MapPart At(Vector3 at, float yaw = 0, float pitch = 0, float roll = 0) => new(this, at, new Vector3(pitch, yaw, roll));

    /// <summary>A part of its own, to move or to hide. Parts of one name must look alike: they share their meshes.</summary>
    public MapPart Part(string name, Vector3 at = default, float yaw = 0) => new(Object.AddChild(name, at, Vector3.Up * yaw), _meshes);

    /// <summary>A part that pushes and carries whatever it meets as it moves. Paths take no notice of it.</summary>
    public MapPart Machine(string name, Vector3 at = default, float yaw = 0)
    {
        var machine = Part(name, at, yaw);
        machine.Object.Layer = GameLayers.Dynamic;
        machine.Object.Add(new RigidBody { IsKinematic = true });
        return machine;
    }

    /// <summary>A loose body, which is back in its place when the next round starts.</summary>
    public void Prop(string name, Vector3 at, float yaw, float mass, Action<MapPart> describe) => EveryRound(round =>
    {
        var prop = round.Part(name, at, yaw);
        prop.Object.Layer = GameLayers.Dynamic;
        prop.Object.Add(new RigidBody { Mass = mass });
        describe(prop);
    });

    /// <summary>Describes parts now, and afresh for each new round in place of whatever is left of them.</summary>
    public void EveryRound(Action<MapPart> describe)
    {
        var current = Build();
        Object.Add(new EventListener { _eventMessage = EventMessage.OnRoundRestart, _sceneEvent = [Renew] });

        void Renew()
        {
            current.SetActive(false);
            current.Destroy();
            current = Build();
        }

        SceneObject Build()
        {
            var round = new MapPart(new SceneObject("This round") { Layer = Object.Layer }, _meshes);
            describe(round);
            return Object.AddChild(round.Object);
        }
    }

    private Action<Action<MeshBuilder>> Merging(bool castsShadow)
    {
        List<Action<MeshBuilder>> drawings = [];
        return drawing =>
        {
            drawings.Add(drawing);
            if (drawings.Count > 1) return;
            string name = $"{Object.Name} {(castsShadow ? "decor" : "backdrop")}";
            _meshes.TryAdd(name, new Mesh(name, DrawingAll(drawings)));
            Object.Add(new MeshRenderer { SharedMesh = _meshes[name], CastsShadow = castsShadow });
        };
    }

    // The recipe outlives this build, for every later one: it holds the drawings alone, and none of the scene.
    private static Action<MeshBuilder> DrawingAll(List<Action<MeshBuilder>> drawings) => mesh =>
    {
        foreach (var drawing in drawings)
        {
            using var freshBrush = mesh.Group();
            drawing(mesh);
        }
    };
}
