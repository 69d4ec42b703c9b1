/*
 * Makes a template key for each toy from a name and a drawing callback. Toy wraps the drawing in a
 * mesh and gives every toy the same body, ball collider and knock effect, so toys differ only in
 * looks.
 */
using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>The toys that a click throws into the menu room.</summary>
internal static class Throwables
{
    private const float Radius = .42f;

    public static readonly IReadOnlyList<AssetKey<Template>> All =
    [
        Toy("Red ball", StarBall(Coral)),
        Toy("Teddy", mesh => mesh.Teddy(Vector3.Up * -.45f, .8f, Color.Hex(0xE09A5A))),
        Toy("Teal ball", StarBall(Teal)),
        Toy("Rocket", mesh => mesh.Rocket(Vector3.Up * -.7f)),
        Toy("Violet ball", StarBall(Violet)),
    ];

    private static Action<MeshBuilder> StarBall(Color color) => mesh =>
    {
        mesh.Gloss = .7f;
        mesh.Ball(default, Radius, color);
        mesh.Ring(default, Radius - .06f, .08f, White);
        foreach (int side in Shapes.Sides) mesh.Star(Vector3.Up * side * (Radius - .03f), .2f, .05f, Gold);
    };

    private static AssetKey<Template> Toy(string name, Action<MeshBuilder> shape)
    {
        // Made once for each toy and shared by the objects that the factory builds.
        var mesh = new Mesh(name, shape);
        return Template.Key(name, () =>
        {
            var toy = new SceneObject(name) { Layer = GameLayers.Dynamic, Transform = { Position = new(0, 20, 0) } };
            toy.Add(new MeshRenderer { SharedMesh = mesh });
            // At 9 the toy outweighs the room's props, of which the heaviest present is 4.2.
            // Continuous collision keeps a fast throw from passing through thin things.
            toy.Add(new RigidBody { Mass = 9, AngularDamping = 2, ContinuousCollision = true, MaxAngularVelocity = 20 });
            // The ball is centred on the origin, which is why the teddy and the rocket are drawn
            // from below it.
            toy.Add(new SphereCollider { Radius = Radius, Bounciness = .45f });
            var knock = toy.AddEffect(Effects.Knock);
            toy.Add(new CollisionEnterExitEvents { ContactEnterPositionEvent = [point => knock.Play(point)] });
            return toy;
        });
    }
}
