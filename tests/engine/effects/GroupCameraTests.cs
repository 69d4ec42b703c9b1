/*
 * Checks that GroupCamera keeps the members of a CameraTargetGroup on screen and moves smoothly as
 * they come and go. The constructor spawns a group and a camera that follows it, and Join adds a
 * new member to the group. Tests then move or remove members, step the engine, and judge the
 * result either by the camera's path or by DistanceFromCentre, which tells how far a member's head
 * is from the middle of the screen.
 */
namespace Varkestrel.Tests;

public sealed class GroupCameraTests : EngineTest
{
    private const float Radius = 1.5f, HeadAboveCentre = 1;

    private readonly CameraTargetGroup _group;
    private readonly Camera _camera;

    public GroupCameraTests()
    {
        _group = Engine.Spawn(new CameraTargetGroup());
        _camera = Engine.Spawn(new Camera());
        _camera.SceneObject.Add(new GroupCamera { Group = _group });
    }

    [Theory]
    [InlineData(800, 600, 34, 0)]
    [InlineData(1280, 720, 55, 40)]
    [InlineData(2520, 1080, 5, 0)]
    public void IsInPlaceAtOnceAndKeepsRunnersInView(int width, int height, float pitch, float yaw)
    {
        Application.ScreenSize = new Vector2(width, height);
        // With time frozen, the camera has to follow without the scaled clock.
        TimeScaleDispatcher.Set(0);
        Engine.Spawn(new CameraFraming { Pitch = pitch, Yaw = yaw });
        // The camera first runs with an empty group; the members who join afterwards must be
        // framed after a single step, without a glide.
        Engine.Step(5);
        Transform[] runners = [Join(new(14, 1, 6)), Join(new(-6, 1, 8)), Join(new(5, 1, -7))];
        Engine.Step();
        // The lower bound matters as well: a camera that is much too far away would keep everybody
        // in view but fail here.
        Assert.InRange(runners.Max(DistanceFromCentre), 0.6f, 0.95f);

        // They huddle and bolt apart at 9 m/s, again and again.
        for (int frame = 0; frame < 900; frame++)
        {
            foreach (var (index, runner) in runners.Index())
            {
                // Integer division makes legs of 150 frames. Even legs lead to the centre and odd
                // ones 10 m out, each turned 25 degrees further. Frame 150 starts leg 1, sending
                // the runners towards 25, 145 and 265 degrees. At 9 m/s they need about 67 frames
                // for 10 m, so they also stand still for a while.
                var goal = Vector3.Polar(index * 120 + frame / 150 * 25, frame / 150 % 2 * 10, 1);
                runner.Position = Vector3.MoveTowards(runner.Position, goal, 9 * Time.FrameSeconds);
            }

            Engine.Step();
            Assert.InRange(runners.Max(DistanceFromCentre), 0, 1);
        }
    }

    [Fact]
    public void NeverJerksWhenMembersFallGoDieOrCome()
    {
        var (faller, leaver, last) = (Join(new(8, 1, 0)), Join(new(-8, 1, 3)), Join(new(0, 1, -4)));
        Engine.Step();
        var (position, velocity) = (_camera.Transform.Position, Vector3.Zero);
        // The order is part of the test: the faller drops far below, another member leaves, then
        // the faller and the last member are destroyed, which empties the group, and finally two
        // new members join it.
        Action[] events =
        [
            () => faller.Position = new Vector3(9, -500, 0), () => _group.RemoveMember(leaver), () => faller.SceneObject.Destroy(),
            () => last.SceneObject.Destroy(), () => Array.ForEach([-7, 7], x => Join(new(x, 1, 0))),
        ];
        foreach (var happen in events)
        {
            happen();
            for (int frame = 0; frame < 90; frame++)
            {
                Engine.Step();
                var step = _camera.Transform.Position - position;
                // Compares this frame's movement with the previous one's, so it limits the change
                // of speed and not the speed. A steady glide passes, a jump does not.
                Assert.InRange((step - velocity).Length(), 0, 0.12f);
                (position, velocity) = (position + step, step);
                // Following the member at -500, or losing hold when the group is empty, would take
                // the camera out of this range.
                Assert.InRange(position.Y, 5, 30);
            }
        }
    }

    // A loser leaves the group at every fall.
    [Fact]
    public void ALeaverTakesOutOnlyItsFirstPlaceAndMakesNoGarbage()
    {
        var (stayer, leaver, stranger) = (Join(Vector3.Zero), Join(Vector3.One), Scenes.Spawn(new SceneObject("Stranger")).Transform);
        // The leaver is now in the group twice, with weight 1 from Join and then 0.5.
        _group.AddMember(leaver, 0.5f, Radius);
        // Removing somebody who is not a member must change nothing. It also runs the method once
        // before the count, so that first-call costs stay out of it.
        _group.RemoveMember(stranger);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _group.RemoveMember(leaver);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The place with weight 1 came first and is gone; the one with 0.5 remains.
        Assert.Equal([(stayer, 1f), (leaver, 0.5f)], _group.Members.Select(member => (member.Target, member.Weight)));
    }

    private Transform Join(Vector3 position)
    {
        var member = Scenes.Spawn(new SceneObject("Member") { Transform = { Position = position } }).Transform;
        _group.AddMember(member, 1, Radius);
        return member;
    }

    // Of its head: 0 in the middle of the screen and 1 on its edge.
    private float DistanceFromCentre(Transform member)
    {
        var head = _camera.WorldToScreen(member.Position + Vector3.Up * HeadAboveCentre);
        // Turns pixels into -1 to 1 on each axis and drops the sign: x = 960 on a screen 1280 wide
        // gives 0.75 * 2 - 1 = 0.5. The larger axis decides, so a result above 1 is off screen.
        var offset = Vector2.Abs(new Vector2(head.X, head.Y) / Application.ScreenSize * 2 - Vector2.One);
        return MathF.Max(offset.X, offset.Y);
    }
}
