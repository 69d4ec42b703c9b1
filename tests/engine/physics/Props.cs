/*
 * Builds the small scenes that physics tests run in, and drives and checks them. Floor, Block,
 * Crate and Bubble go through Put, which makes and spawns an object at once, while Wedge only
 * gives a collider for the caller to place. ContactLog gathers contacts in one string, so that a
 * test can compare their order too.
 */
namespace Varkestrel.Tests;

/// <summary>Things for physics tests to play with.</summary>
internal static class Props
{
    /// <summary>Spawns an object with some components, and gives the first.</summary>
    public static T Put<T>(Vector3 position, T first, params Component[] others) where T : Component
    {
        // The object is named after T, and tests rely on that name in the errors they expect, such
        // as RigidBody/Ring.
        var sceneObject = new SceneObject(typeof(T).Name) { Transform = { Position = position } };
        sceneObject.Add(first);
        foreach (var other in others) sceneObject.Add(other);
        Scenes.Spawn(sceneObject);
        return first;
    }

    /// <summary>Its top is at height 0.</summary>
    public static BoxCollider Floor() => Block(new Vector3(0, -0.5f, 0), new Vector3(200, 1, 200));

    public static BoxCollider Block(Vector3 center, Vector3 size, Vector3 angles = default)
    {
        var block = Put(center, new BoxCollider { Size = size });
        block.Transform.EulerAngles = angles;
        return block;
    }

    public static RigidBody Crate(Vector3 position, params Component[] others) =>
        Put(position, new RigidBody(), [new BoxCollider(), .. others]);

    /// <summary>
    /// A ramp with its origin in its base: the bottom is 2 by 2 at height 0, and the top edge is at
    /// height 2 where z is 1.
    /// </summary>
    public static ConvexCollider Wedge() =>
        new() { Points = [new(-1, 0, -1), new(1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(-1, 2, 1), new(1, 2, 1)] };

    /// <summary>A weightless ball, half a metre across.</summary>
    public static RigidBody Bubble(Vector3 position, params Component[] others) =>
        Put(position, new RigidBody { UseGravity = false, AngularDamping = 0 }, [new SphereCollider { Radius = 0.25f }, .. others]);

    public static void Run(this TestEngine engine, float seconds, Action eachFrame)
    {
        // Rounded, so that a division that comes out a hair above or below a whole number neither
        // adds nor drops a frame.
        for (int frame = 0; frame < MathF.Round(seconds / Time.FrameSeconds); frame++)
        {
            eachFrame();
            engine.Step();
        }
    }

    /// <summary>
    /// A position that is not a number fails too, since its distance is not at most the tolerance.
    /// </summary>
    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.03f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected:F3} but got {actual:F3}.");
}

/// <summary>Writes down what it hears: + and - for triggers, * and / for collisions.</summary>
internal sealed class ContactLog : Component, ITriggerListener, ICollisionListener
{
    public string Heard { get; private set; } = "";

    public List<Collision> Collisions { get; } = [];

    public Action<Collider>? OnEnter { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        // Written before OnEnter runs, so an action that reads Heard finds this contact in it.
        Heard += $"+{other.Name}";
        OnEnter?.Invoke(other);
    }

    public void OnTriggerExit(Collider other) => Heard += $"-{other.Name}";

    public void OnCollisionEnter(Collision collision)
    {
        Heard += $"*{collision.Collider.Name}";
        Collisions.Add(collision);
        OnEnter?.Invoke(collision.Collider);
    }

    public void OnCollisionExit(Collision collision) => Heard += $"/{collision.Collider.Name}";
}
