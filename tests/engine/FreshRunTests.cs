/*
 * Guards the rule that static state does not outlive a run of the engine. One test dirties several
 * kinds of it under a first TestEngine, disposes that engine, and looks for traces under a second.
 * The other reflects over the game's assemblies for static fields that could be reassigned.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Varkestrel.Content;

namespace Varkestrel.Tests;

public sealed class FreshRunTests
{
    [Fact]
    public void ASecondEngineSharesNothingWithTheFirst()
    {
        var key = new AssetKey<VariableInt>("Score", () => new());
        bool leaked = false;
        using (var first = new TestEngine())
        {
            key.Asset.Value = 7;
            SaveStore.Save("Coins", 7);
            Scenes.Spawn(new SceneObject("Old").Tagged(GameTags.Player));
            EventController.AddListener(EventMessage.GameReady, () => leaked = true);
            TimersController.StartTimer(1, "tag", TimersController.Scheduler.IgnoreTimeScale, () => leaked = true);
            TimeScaleDispatcher.Set(0);
            first.Step();
            // Posted after the last step, so it is still queued when the first engine is disposed,
            // and the second must not run it.
            MainThread.Current.Post(() => leaked = true);
        }

        using var second = new TestEngine();
        EventController.Invoke(EventMessage.GameReady);
        second.StepSeconds(2);
        Assert.False(leaked);
        Assert.False(SaveStore.HasKey("Coins"));
        Assert.False(TagExtensions.TryFindWithTag("Player", out _));
        // Two seconds at 60 frames each make 120, so the first engine's step is not counted, and
        // the same key now yields a new VariableInt.
        Assert.Equal((0, 1, 120), (key.Asset.Value, Time.Scale, Time.FrameCount));
    }

    [Fact]
    public void NoStaticFieldCanChangeExceptThroughPerRun()
    {
        var game = typeof(GameProject).Assembly;
        // A readonly field passes even if the object it holds can change, since the check is on
        // reassignment alone; Run is exempt.
        var offenders =
            from assembly in game.GetReferencedAssemblies().Select(Assembly.Load).Append(game)
            where assembly.GetName().Name!.Split('.')[0] is "Varkestrel" or "Ombrel"
            from type in assembly.GetTypes()
            where type != typeof(Run) && !type.Name.StartsWith('<') && !type.IsDefined(typeof(CompilerGeneratedAttribute))
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where !field.IsInitOnly && !field.IsLiteral
            select $"{type.Name}.{field.Name}";
        Assert.Empty(offenders);
    }
}
