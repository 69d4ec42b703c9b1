namespace Varkestrel.Engine;

/// <summary>Everything that one picture of the world shows.</summary>
public sealed class DrawList
{
    public Viewpoint Viewpoint { get; private set; }

    public Atmosphere Atmosphere { get; private set; } = Atmosphere.Default;

    /// <summary>The colour half way up the sky; none where the picture has no sky.</summary>
    public Color? Background { get; private set; }

    public List<MeshInstance> Meshes { get; } = [];

    /// <summary>Things that darken the floor right below them: a centre, and a radius in W.</summary>
    public List<Vector4> ContactShades { get; } = [];

    public List<Label3D> Labels { get; } = [];

    /// <summary>A copy of a mesh without shadow or outline, such as a particle.</summary>
    public void Add(Mesh mesh, Vector3 position, Quaternion rotation, Vector3 scale, Color tint)
    {
        var placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        placement.Translation = position;
        Meshes.Add(new MeshInstance(mesh, placement, tint));
    }

    /// <summary>Takes in the running scene as a camera sees it; without a camera there is only the sky.</summary>
    public void Collect(Camera? camera)
    {
        Begin(camera?.Viewpoint ?? Viewpoint.Looking(Vector3.Zero, Vector3.Forward), Atmosphere.Current);
        Background = camera?.BackgroundColor ?? Atmosphere.Horizon;
        if (camera is null) return;
        PictureEffects.Draw(this);
        foreach (var visual in Roster<Visual>.All)
        {
            if (visual.HasStarted) Log.Guard((visual, list: this), static call => call.visual.Draw(call.list));
        }
    }

    /// <summary>Builds a sprite's subject and takes it in, asleep as it is.</summary>
    public void Collect(Sprite sprite) => CollectAsleep(sprite.Subject, sprite.Viewpoint, sprite.Sky);

    /// <summary>Builds a rehearsal's subject and takes it in, asleep as it is, under its own sky as its scene will be.</summary>
    public void Collect(Rehearsal rehearsal) => CollectAsleep(rehearsal.Subject, rehearsal.Viewpoint, sky: null);

    private void CollectAsleep(Func<SceneObject> build, Viewpoint viewpoint, Atmosphere? sky)
    {
        var subject = Chance.Aside(build);
        var atmosphere = sky ?? subject.GetInChildren<Atmosphere>();
        Begin(viewpoint, atmosphere ?? Atmosphere.Studio(viewpoint));
        Background = atmosphere?.Horizon;
        CollectTree(subject);
    }

    private void Begin(Viewpoint viewpoint, Atmosphere atmosphere)
    {
        (Viewpoint, Atmosphere) = (viewpoint, atmosphere);
        Meshes.Clear();
        ContactShades.Clear();
        Labels.Clear();
    }

    private void CollectTree(SceneObject node)
    {
        if (!node.ActiveSelf) return;
        foreach (var visual in node.Components.OfType<Visual>().Where(visual => visual.Enabled)) visual.Draw(this);
        foreach (var child in node.Transform.Children) CollectTree(child.SceneObject);
    }
}
