/*
 * Drains the rehearsals queued after the first step, then goes on to the menu and compares them
 * with what is really there. They have to be taken before the menu loads, while they are still
 * waiting under the title.
 */
namespace Varkestrel.Tests;

public sealed class MenuRehearsalTests
{
    [Fact]
    public void UnderTheTitleTheWindowIsAskedToDrawEverySceneryAsTheMenuCameraFirstSeesIt()
    {
        using var game = new Driver();
        game.Step();
        List<Rehearsal> asked = [];
        while (Rehearsals.TryTake(out var rehearsal)) asked.Add(rehearsal);

        string[] sceneries = [.. asked.Select(rehearsal => rehearsal.Subject().Name)];
        Assert.Equal(2, sceneries.Distinct().Count());
        game.WaitForScene(ProjectConstants.Scenes.MenuScene);
        game.WaitFor("a rehearsed scenery", () =>
            Scenes.FindAll<RoomManager>().Single().Transform.Children.Any(child => sceneries.Contains(child.SceneObject.Name)));

        var seen = Camera.Main!.Viewpoint;
        Assert.All(asked, rehearsal =>
        {
            Assert.Equal(seen.FieldOfView, rehearsal.Viewpoint.FieldOfView);
            Assert.True(Vector3.Distance(seen.Position, rehearsal.Viewpoint.Position) < 1e-4f);
            // A quaternion and its negative are the same rotation, so the sign of the dot product
            // is dropped.
            Assert.True(MathF.Abs(Quaternion.Dot(seen.Rotation, rehearsal.Viewpoint.Rotation)) > 1 - 1e-6f);
        });
    }
}
