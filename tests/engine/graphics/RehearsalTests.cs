/*
 * Checks that a rehearsal asked for is handed out a single time, and that collecting it into a
 * draw list yields its one mesh along with the sky colour and viewpoint it was given.
 */
namespace Varkestrel.Tests;

public sealed class RehearsalTests : EngineTest
{
    [Fact]
    public void ARehearsalIsTakenOnceAndDrawnUnderItsOwnSky()
    {
        var sky = new Atmosphere { Horizon = Color.Hex(0x123456) };
        var rehearsal = new Rehearsal("Room", () =>
        {
            var room = new SceneObject("Room");
            room.Add(sky);
            room.Add(new MeshRenderer { SharedMesh = new Mesh("Ball", mesh => mesh.Ball(Vector3.Zero, 1, Color.White)) });
            return room;
        }, Viewpoint.Looking(new Vector3(0, 0, -5), Vector3.Zero));
        Rehearsals.Ask(rehearsal);

        Assert.True(Rehearsals.TryTake(out var taken));
        // Taking the rehearsal uses up the request, so a second take must come back empty.
        Assert.False(Rehearsals.TryTake(out _));
        var list = new DrawList();
        list.Collect(taken);

        Assert.Single(list.Meshes);
        Assert.Equal((sky.Horizon, rehearsal.Viewpoint), (list.Background, list.Viewpoint));
    }
}
