/*
 * Plays the same crowded scene in two fresh engines and checks that the crates end in exactly the
 * same places and that a frame allocates next to nothing. A turning bar and a walker keep the
 * crates stirred. PlayBusyScene runs for six seconds before it measures the next four.
 */
using static Varkestrel.Tests.Props;

namespace Varkestrel.Tests;

public sealed class BusySceneTests
{
    [Fact]
    public void ABusySceneAllocatesNothingAndPlaysTheSameEveryTime()
    {
        var (first, second) = (PlayBusyScene(), PlayBusyScene());
        Assert.Equal(first.Positions, second.Positions);
        // The second run is the one judged, since the first has already paid for what a process
        // sets up once.
        Assert.InRange(second.BytesPerFrame, 0, 16);
    }

    private static (Vector3[] Positions, long BytesPerFrame) PlayBusyScene()
    {
        using var engine = new TestEngine();
        Floor();
        var mixer = Block(Vector3.Up * 0.5f, new Vector3(12, 1, 0.4f)).Transform;
        mixer.SceneObject.AddChild("Zone").Add(new SphereCollider { IsTrigger = true, Radius = 3 }).SceneObject.Add(new Deaf());
        var crates = Enumerable.Range(0, 20).Select(i => Crate(Vector3.Polar(i * 50, 1.5f + i * 0.15f, 2 + i), new Deaf())).ToArray();
        var walker = Put(Vector3.Forward * 7, new Walker { RotationMode = RotationMode.OrientToMovement });
        var stir = () =>
        {
            // The angle follows the frame count, so equal frames give equal motion in both runs.
            mixer.Rotation = Quaternion.Euler(0, Time.FrameCount * 0.5f, 0);
            walker.MovementDirection = -walker.Transform.Position;
        };
        engine.Run(6, stir);
        long before = GC.GetAllocatedBytesForCurrentThread();
        engine.Run(4, stir);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        // Four seconds at 60 frames a second make 240 frames.
        return ([.. crates.Select(crate => crate.Position)], bytes / 240);
    }

    /// <summary>
    /// Makes the engine deliver contacts while adding no allocation of its own to the measurement.
    /// </summary>
    private sealed class Deaf : Component, ITriggerListener, ICollisionListener
    {
        public void OnTriggerEnter(Collider other) { }

        public void OnCollisionEnter(Collision collision) { }
    }
}
