using Varkestrel.Desktop;
using Varkestrel.Scripts;

namespace Varkestrel.Tests;

public sealed class FrameGuardTests : EngineTest
{
    // What the game's own code throws is logged by the engine, which goes on; so it is the simulation that fails here, asked to
    // step by not a number for as long as a troublemaker in the scene is there to ask.
    [Theory]
    [InlineData(30, false)]
    [InlineData(1, false, FrameGuard.GoingToMenu)]
    [InlineData(1, true, FrameGuard.GoingToMenu, FrameGuard.MenuFailsToo)]
    public void AFailingFrameIsLoggedOnceAndTheGameGoesOnOrBackToTheMenu(int everyFrames, bool outlivesScenes, params string[] then)
    {
        Engine.Spawn(new RigidBody(), Vector3.Up * 100).SceneObject.Add(new SphereCollider());
        var troublemaker = Scenes.Spawn(new SceneObject("Troublemaker"));
        if (outlivesScenes) Scenes.KeepAcrossLoads(troublemaker);
        var guard = new FrameGuard(FrameGuard.LoadMenu);
        long start = Time.FrameCount;
        for (int frame = 1; frame <= 1200; frame++)
        {
            Time.FixedDeltaTime = troublemaker.IsAlive() && frame % everyFrames == 0 ? float.NaN : Time.FrameSeconds;
            guard.Run(Engine.Loop.Step);
        }

        var errors = Engine.TakeErrors();
        Assert.Equal(1200, Time.FrameCount - start);
        Assert.StartsWith("Argument", errors[0]);
        Assert.Equal(then, errors.Where(error => error.StartsWith("[Window]")));

        // Where the menu's own pieces trip over the same thing, the engine logs them on its own.
        if (!outlivesScenes) Assert.Equal(1 + then.Length, errors.Length);
        Assert.Equal(then is [] ? "" : ProjectConstants.Scenes.MenuScene, Scenes.ActiveName);
        Assert.Equal(then is [] || outlivesScenes, troublemaker.IsAlive());
    }
}
