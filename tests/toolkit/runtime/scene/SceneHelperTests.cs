/*
 * Checks small scene components one at a time: destroying, parenting, callbacks, following,
 * looking, touch, camera dragging and drawn lines. Each test spawns the component with its fields
 * set, steps the engine a known number of frames and compares transforms, line points or counts.
 * StepUntil returns the frames it took, so several tests pin down the exact frame of an effect.
 * Place supplies bare transforms as targets.
 */
using Varkestrel.Content;

namespace Varkestrel.Tests;

public sealed class SceneHelperTests : EngineTest
{
    /// <summary>
    /// At sixty frames a second 0.49 s is 29.4 frames, so the object goes on the 30th. A frame
    /// count above zero wins over the seconds: 2 frames pass, the object goes on the third, and the
    /// 9 s are ignored.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0.49f, 0, 30)]
    [InlineData(9, 2, 3)]
    public void ADestroyerWaitsItsFramesOrElseItsSeconds(float delay, int delayFrames, int frames)
    {
        var doomed = Place(default).SceneObject;
        Engine.Spawn(
            new Destroyer { _doDestroyOnAwake = true, _sceneObjectsToDestroy = [doomed], _delay = delay, _delayFrame = delayFrames });

        Assert.Equal(frames, Engine.StepUntil(() => !doomed.IsAlive()));
    }

    [Fact]
    public void AParentIsCentredAndLeftWithoutMovingItsChildren()
    {
        var parent = Engine.Spawn(new CenterParent());
        var (first, second) = (parent.SceneObject.AddChild("First", new(2, 0, 0)), parent.SceneObject.AddChild("Second", new(4, 2, 0)));
        second.Add(new MeshRenderer { SharedMesh = new Mesh("Box", mesh => mesh.Box(Vector3.Up, Vector3.One, 0, Color.White)) });

        parent.CenterParentToChild();
        // The mean of the children's places, (2, 0, 0) and (4, 2, 0).
        Assert.Equal(new(3, 1, 0), parent.Transform.Position);
        Assert.Equal([first.Transform, second.Transform], parent.Transform.Children);
        parent.CenterParentToMesh();
        // Only the second child has a mesh. Its box is centred one up from the child, so (4, 2, 0)
        // becomes (4, 3, 0).
        Assert.Equal(new(4, 3, 0), parent.Transform.Position);
        second.Add(new Unparenter { _unparentOnAwake = true });
        // Still at its first world place after two moves of the parent and the unparenting, which
        // happens within Add, without a step.
        Assert.Equal((new Vector3(4, 2, 0), null), (second.Transform.Position, second.Transform.Parent));
    }

    [Fact]
    public void WiredCallbacksComeInTheOrderOfAComponentsLife()
    {
        string heard = "";
        SceneEvent Says(char letter) => [() => heard += letter];
        var callbacks = Engine.Spawn(new ComponentEventCallbacks
        {
            _onCreated = Says('c'), _onEnabled = Says('e'), _onFirstFrame = Says('1'), _onPhysicsStep = Says('p'), _onFrame = Says('f'),
            _onLateFrame = Says('l'), _onDisabled = Says('d'), _onDestroyed = Says('x'),
        });

        // Destroy is called before any step, yet the whole first frame is heard before 'd' and
        // 'x': the component lives until that frame ends. The other two steps show that nothing
        // follows.
        callbacks.Destroy();
        Engine.Step(3);

        Assert.Equal("ce1pfldx", heard);
    }

    [Theory]
    [InlineData(UpdateType.Frame)]
    [InlineData(UpdateType.PhysicsStep)]
    [InlineData(UpdateType.LateFrame)]
    [InlineData(UpdateType.EndOfFrame)]
    public void AFollowerFollowsItsAxesOnEveryThirdTickAndGoesWithItsTarget(UpdateType when)
    {
        var target = Place(new(5, 6, 7), yaw: 90);
        var follower = Engine.Spawn(new TransformFollower
        {
            FollowTarget = target, _updateType = when, _isXFollow = true, _isZFollow = true, _offset = Vector3.Forward,
            _isLocalOffset = true, _framesToPass = 2, _destroyOnMainTargetNull = true,
        });

        Assert.Equal(3, Engine.StepUntil(() => follower.Transform.Position != Vector3.Zero));
        // The target's quarter turn swings the local forward offset onto X, making 5 into 6. Y
        // stays 0 because only X and Z are followed.
        Assert.InRange(Vector3.Distance(follower.Transform.Position, new(6, 0, 7)), 0, 1e-4f);
        Assert.Equal(Quaternion.Identity, follower.Transform.Rotation);
        target.SceneObject.Destroy();
        Engine.StepUntil(() => !follower.IsAlive(), limitSeconds: 0.1f);
    }

    [Fact]
    public void ASmoothFollowerLagsNoFurtherThanItsLeash()
    {
        var follower = Engine.Spawn(new TransformFollower
        {
            FollowTarget = Place(new(10, 0, 0)), _isXFollow = true, _smoothFollow = true, _followSpeed = 6, _maxDistance = 4,
        });

        Engine.Step(2);

        // The leash of 4 allows no less than 6, and one frame of smoothing closes 6/60, a tenth,
        // of the 4 that remain: 6 + 0.4.
        Assert.Equal(6.4f, follower.Transform.Position.X, 0.001f);
    }

    [Fact]
    public void WatchersFaceTheCameraAndLeanWithATurnThroughNorth()
    {
        var camera = Engine.Spawn(new Camera(), new(-4, 0, 0));
        var turning = Place(default, yaw: 300);
        var watcher = Engine.Spawn(new LookAtTarget { _isMainCamera = true, Target = turning });
        var leaner = Engine.Spawn(new LookAtOriginRotator { _target = turning, _speed = 2.5f, _lerpSpeed = 60 });
        // The leaner takes the yaw of 300 as its starting point here; the loop then measures
        // changes from it.
        Engine.Step();

        for (int frame = 0; frame < 30; frame++)
        {
            turning.EulerAngles += Vector3.Up * 4;
            Engine.Step();
            // Four degrees a frame times 2.5 is 10. The yaw passes 360 halfway through the loop,
            // where a plain difference of the wrapped angles would be -356 instead of 4.
            Assert.Equal(10, leaner.Transform.LocalEulerAngles.Y, 0.01f);
        }

        // The watcher stands at the origin, so the camera's position is also the direction to it.
        // The camera is faced although Target is set too.
        Assert.InRange(Vector3.Angle(watcher.Transform.Forward, camera.Transform.Position), 0, 0.01f);
    }

    [Fact]
    public void APressReachesAnObjectUnlessSomethingIsInFrontOfIt()
    {
        Engine.Spawn(new Camera());
        var middle = Application.ScreenSize / 2;
        Assert.False(middle.IsOverUI());
        Assert.Contains("event system", Assert.Single(Engine.TakeErrors()));
        Engine.Spawn(new UiEventSystem());
        int touches = 0;
        var toy = Engine.Spawn(new SphereCollider { Radius = 1 }, Vector3.Forward * 10);
        Engine.Spawn(new TouchableObject { _targetObject = toy, _layerMask = LayerMask.Everything }).AddOnTouchListener(() => touches++);
        // Returns the running total of touches, so a result equal to the last one means that the
        // press was blocked.
        int Press()
        {
            Engine.Step(2);
            Devices.Mouse.PressAt(middle);
            Engine.Step(5);
            Devices.Mouse.Release();
            return touches;
        }

        Assert.Equal(1, Press());
        var inFront = Engine.Spawn(new SphereCollider { Radius = 1 }, Vector3.Forward * 5);
        Assert.Equal(1, Press());
        inFront.Destroy();
        var panel = Engine.Spawn(new Canvas()).SceneObject.AddChild("Panel").Add(new Image()).SceneObject;
        panel.Layer = GameLayers.UI;
        Assert.Equal(1, Press());
        // The panel stays where it was and only its layer changes: a panel blocks presses on the
        // UI layer alone.
        panel.Layer = GameLayers.Default;
        Assert.Equal(2, Press());
    }

    [Fact]
    public void ADraggedCameraMovesAgainstThePointer()
    {
        Engine.Spawn(new UiEventSystem());
        var camera = Engine.Spawn(new Camera());
        Engine.Spawn(new MouseMoveCameraXZ { _camera = camera, _cameraTransform = camera.Transform, _moveSpeed = 10 });

        Devices.Mouse.PressAt(Application.ScreenSize * 0.5f);
        Engine.Step(2);
        Devices.Mouse.MoveTo(Application.ScreenSize * 0.75f);
        Engine.Step(2);

        // The pointer crosses a quarter of the screen on both axes, and a quarter of the move
        // speed of 10 is 2.5. Pointer Y becomes world Z.
        Assert.Equal(new(-2.5f, 0, 2.5f), camera.Transform.Position);
    }

    [Fact]
    public void ALineRunsThroughItsTransformsFromEverySecondFrame()
    {
        var line = Engine.Spawn(new LineRenderer());
        line.SceneObject.Add(new LineRendererTransormsFollower { _transforms = [Place(Vector3.Up), Place(Vector3.One)] });

        Assert.Equal(2, Engine.StepUntil(() => line.Points is [_, { X: 1 }]));
    }

    [Fact]
    public void ATrajectoryEndsOnTheGroundOrAtTheFirstWall()
    {
        var line = Engine.Spawn(new LineRenderer());
        var arc = new TrajectoryController { line = line, resolution = 10, linecastResolution = 20, velocity = new(5, 10) };
        arc.canHit = LayerMask.Everything;
        Engine.Spawn(arc, Vector3.Right);

        Engine.Step();
        // Rising at 10, the arc is back at its starting height after 20/g seconds, having gone 5 *
        // 20/g = 100/g along X from 1. A resolution of 10 makes point 10 the last.
        Assert.InRange(Vector3.Distance(line.Points[10], Vector3.Right * (1 + 100 / -Physics.Gravity.Y)), 0, 0.01f);
        Engine.Spawn(new BoxCollider { Size = new(1, 40, 1) }, Vector3.Right * 4);
        Engine.Step();
        // The near face of a wall one wide, centred on 4.
        Assert.Equal(3.5f, line.Points[10].X, 0.01f);

        (arc.velocity, arc.yLimit) = (new(0, 1), 50);
        // An upward speed of 1 tops out near 0.05, so the arc never meets a height of 50 and the
        // equation for the meeting time has no real root. The points must not turn into NaN.
        Engine.Step();
        Assert.True(line.Points[10].IsFinite());
    }

    private static Transform Place(Vector3 at, float yaw = 0) =>
        Scenes.Spawn(new SceneObject("Place") { Transform = { Position = at, EulerAngles = Vector3.Up * yaw } }).Transform;
}
