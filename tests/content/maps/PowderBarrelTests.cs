using Varkestrel.Content;

namespace Varkestrel.Tests;

public sealed class PowderBarrelTests
{
    // Barrels rain down on the yard late in a round, one every second or two, and most of them never go off.
    [Fact]
    public void ABarrelThatStandsAndGoesMakesLittleGarbage()
    {
        using var engine = new TestEngine();
        var yard = Scenes.Spawn(new SceneObject("Yard"));

        long BarrelsLife()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            var barrel = yard.AddChild(PowderBarrel.Build());
            engine.Step(30);
            barrel.Destroy();
            engine.Step();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        BarrelsLife();
        Assert.InRange(BarrelsLife(), 0, 6250);
    }
}
