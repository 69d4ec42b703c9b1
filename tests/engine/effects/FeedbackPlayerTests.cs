/*
 * Checks feedback effects through what they leave behind: particles in a DrawList, the camera's
 * viewpoint, the scale of an object and the memory used. Each test gets its own camera, 20 units
 * back from the origin. DrawAfter steps the engine and collects a fresh picture, and
 * BytesAllocatedInFrames measures what a run of frames allocates.
 */
using Varkestrel.Content;

namespace Varkestrel.Tests;

public sealed class FeedbackPlayerTests : EngineTest
{
    private readonly DrawList _picture = new();
    private readonly Camera _camera;

    public FeedbackPlayerTests()
    {
        _camera = Engine.Spawn(new Camera(), new Vector3(0, 0, -20));
        _picture.Collect(_camera);
    }

    [Fact]
    public void AHitShowsWhereItLandsShakesOnlyThePictureAndEndsByItself()
    {
        var player = Engine.Spawn(new FeedbackPlayer { Feedbacks = Effects.StrongHit });
        var place = new Vector3(9, 1, 0);
        player.Play(place);
        Assert.True(player.IsPlaying);
        Assert.NotEmpty(DrawAfter(0.05f));
        Assert.All(_picture.Meshes, particle => Assert.InRange(Vector3.Distance(particle.Placement.Translation, place), 0, 3));
        // The shake turns the viewpoint that is drawn from and leaves the camera's transform
        // alone, so code that reads or moves the transform is not disturbed.
        Assert.NotEqual(Quaternion.Identity, _picture.Viewpoint.Rotation);
        Assert.Equal(Quaternion.Identity, _camera.Transform.Rotation);

        Assert.Empty(DrawAfter(1));
        Assert.False(player.IsPlaying);
        Assert.Equal(Quaternion.Identity, _picture.Viewpoint.Rotation);
    }

    [Fact]
    public void AShakeShowsInTheFrameInWhichItBegins()
    {
        Engine.Step(1);
        Assert.Equal(Quaternion.Identity, _camera.Viewpoint.Rotation);
        CameraShake.Add(1);
        // Read without a step in between: a shake must count at once, not from the next frame.
        var shaken = _camera.Viewpoint.Rotation;
        Assert.NotEqual(Quaternion.Identity, shaken);

        Engine.Step(1);
        Assert.NotEqual(shaken, _camera.Viewpoint.Rotation);
    }

    [Fact]
    public void AStreamGoesOnWithoutAllocatingUntilItIsStopped()
    {
        // What the engine allocates by itself, measured before the player exists, is the baseline.
        long idle = BytesAllocatedInFrames(600);
        var player = Engine.Spawn(new FeedbackPlayer { Feedbacks = Effects.Charge, PlayOnEnable = true });
        // Twenty seconds let the stream get past whatever it allocates while starting up, before
        // its frames are counted.
        Assert.NotEmpty(DrawAfter(20));
        // Allows on average one byte per frame above the baseline, so even one small object made
        // each frame would fail.
        Assert.InRange(BytesAllocatedInFrames(600), 0, idle + 600);

        player.Stop();
        Assert.False(player.IsPlaying);
        // Stop ends the playing at once, while particles already in the air get a second to die
        // out.
        Assert.Empty(DrawAfter(1));
    }

    [Fact]
    public void APunchRunsWhileTimeIsFrozenAndLeavesTheScaleAsItWas()
    {
        var player = Engine.Spawn(new FeedbackPlayer { Feedbacks = Effects.CountdownTick, IgnoreTimeScale = true });
        player.Transform.LocalScale = new Vector3(2);
        TimeScaleDispatcher.Set(0);
        for (int i = 0; i < 3; i++)
        {
            // Plays again while the last punch may still be running. Each punch must start from
            // the scale of 2 and not from the swollen one, or the size would creep past 3 and
            // never return.
            player.Play();
            Engine.Step(2);
            Assert.InRange(player.Transform.LocalScale.X, 2.4f, 3);
        }

        Engine.StepUntil(() => !player.IsPlaying, limitSeconds: 1);
        Assert.Equal(2, player.Transform.LocalScale.X, 0.001f);
    }

    private long BytesAllocatedInFrames(int frames)
    {
        // This step takes in whatever the test has just changed, so that its cost stays out of the
        // count.
        Engine.Step();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Engine.Step(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private List<MeshInstance> DrawAfter(float seconds)
    {
        Engine.StepSeconds(seconds);
        _picture.Collect(_camera);
        return _picture.Meshes;
    }
}
