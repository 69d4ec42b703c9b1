namespace Varkestrel.Content;

/// <summary>Pictures of staged moments, for the modes' cards and tutorials.</summary>
internal static class Staging
{
    /// <summary>
    /// Looks at a point of the real map, laid out for <paramref name="seats"/>, from the front, and from above by
    /// <paramref name="rise"/> metres in each metre.
    /// </summary>
    public static Sprite Picture(
        GameMap map, string name, Vector3 lookAt, float distance, Action<SceneObject> stage, float rise = .28f, int seats = 2)
    {
        var view = Viewpoint.Looking(lookAt + new Vector3(0, rise, -1).Unit() * distance, lookAt);
        return new Sprite($"{map.Name}: {name}", BuildSet, view, 640, 400);

        SceneObject BuildSet()
        {
            var set = map.Build(seats);
            stage(set);
            return set;
        }
    }

    /// <summary>A comic impact with stars round it, frozen in the air.</summary>
    public static void AddBurst(this SceneObject set, Vector3 at, float size)
    {
        set.AddCutOut(ParticleMeshes.Impact, at, size);
        for (int star = 0; star < 5; star++)
        {
            var offset = Quaternion.Euler(0, 0, star * 76 - 20) * Vector3.Up * size * (1.35f + star % 2 * .35f);
            set.AddCutOut(ParticleMeshes.Star, at + offset, .13f + star % 3 * .04f);
        }
    }

    /// <summary>A flat shape, stood up to face the camera.</summary>
    public static void AddCutOut(this SceneObject set, Mesh mesh, Vector3 at, float size) =>
        set.AddShape(mesh, at, size).Transform.LocalEulerAngles = new(-75, 0, 0);

    /// <summary>Something drawn into the picture, such as a puff or an arrow, which casts no shadow.</summary>
    public static MeshRenderer AddShape(this SceneObject set, Mesh mesh, Vector3 at, float size = 1)
    {
        var shape = set.AddChild(mesh.Name, at);
        shape.Transform.LocalScale = new(size);
        return shape.Add(new MeshRenderer { SharedMesh = mesh, CastsShadow = false });
    }

    /// <summary>Has a doll knocked through the air, leaning over by <paramref name="roll"/>.</summary>
    public static void Toppling(this Doll doll, Mesh expression, float roll, float yaw = 195) =>
        doll.Posed(Tumbles.Flail, 0, expression).Body.Transform.LocalEulerAngles = new(0, yaw, roll);

    /// <summary>Gives a doll's gear the outline that it would get from its seat in a game.</summary>
    public static void OutlineGear(int seat, params MeshRenderer[] gear)
    {
        foreach (var piece in gear) piece.Outline = new(Palette.Seats[seat].Dark);
    }
}
