/*
 * Runs a log through its whole life, from the spawner at the chute's mouth until it is gone, and
 * measures the memory allocated on this thread meanwhile. The same life is played twice, and only
 * the second is held to the limit.
 */
using Varkestrel.Content;
using Varkestrel.Scripts.Game.World;
using static Varkestrel.Tests.Props;

namespace Varkestrel.Tests;

public sealed class RollingLogTests
{
    // A log comes down the chute every few seconds all round long, so what one costs is paid over and over.
    [Fact]
    public void ALogFromTheChuteRollsItsLifeAndGoesAndMakesLittleGarbage()
    {
        using var engine = new TestEngine();
        Floor();
        var mouth = Scenes.Spawn(new SceneObject("Mouth")).Transform;
        mouth.Position = new Vector3(0, 2, 0);
        var spawner = mouth.SceneObject.Add(new Spawner
        {
            _objectsToSpawn = [new() { Object = new(RollingLog.Build), SpawnPoint = mouth, ParentToSpawnPoint = true }],
            _randomSpawnPoint = false,
            _spawnOnStart = false,
        });

        long LogsLife()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            spawner.SpawnObjects();
            // The log just spawned is the mouth's last child, which holds only because the spawner
            // parents it to the spawn point.
            var log = mouth.Children[^1];
            engine.StepSeconds(1);
            Assert.True(Vector3.Dot(log.Position - mouth.Position, -Vector3.Forward) > 1, "it rolls towards the camera");
            engine.StepSeconds(6);
            Assert.False(log.SceneObject.IsAlive());
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first life pays for whatever is set up only once, so its allocations are not
        // counted.
        LogsLife();
        Assert.InRange(LogsLife(), 0, 2950);
    }
}
