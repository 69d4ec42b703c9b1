/*
 * Checks where a spawner puts its objects, how many it makes, and what is left once it is
 * destroyed. Entry describes one object, either as an asset at hand or as a reference to be
 * loaded, and Point makes a place for it. Each toy bears the same name, and Toys finds them by it
 * among all objects of the scene. The spawner does its first round by itself when the engine
 * steps; SpawnObjects asks for another.
 */
namespace Varkestrel.Tests;

public sealed class SpawnerTests : EngineTest
{
    private static readonly AssetKey<Template> _toy = Template.Key("Toy", () => new SceneObject("Toy"));

    private static Transform[] Toys => [.. Scenes.AllObjects.Where(one => one.Name == "Toy").Select(one => one.Transform)];

    [Fact]
    public void EachRandomPointServesOnceACallAndEntriesBeyondThemAreSkipped()
    {
        var spawner = Engine.Spawn(new Spawner
        {
            _randomSpawnPoints = [Point(new(1, 0, 0)), Point(new(2, 0, 0))],
            _objectsToSpawn = [new() { Object = _toy.Asset, SpawnProbability = 0 }, Entry(true), Entry(true), Entry(true)],
        });

        Engine.Step();
        Assert.Equal([1, 2], Toys.Select(toy => toy.Position.X).Order());
        spawner.SpawnObjects();

        Assert.Equal(4, Toys.Length);
        // The entry with probability 0 takes no point, the next two take one each, and the fourth
        // finds none left. That is one error a call, and there were two calls.
        Assert.Equal(2, Engine.TakeErrors().Length);
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    public void AnObjectLandsOnItsPointOrAtItsOffsetUnderIt(bool direct, bool asChild, bool withAgent)
    {
        var key = Template.Key("Walking toy", () => new SceneObject("Toy").Add(new NavAgent()).SceneObject);
        var entry = Entry(direct, withAgent ? key : _toy);
        (entry.SpawnPoint, entry.ParentToSpawnPoint, entry.Position) = (Point(new(5, 0, 0), yaw: 90), asChild, Vector3.Forward);
        Engine.Spawn(new Spawner { _randomSpawnPoint = false, _objectsToSpawn = [entry] });

        Engine.Step(5);

        var toy = Assert.Single(Toys);
        Assert.InRange(Vector3.Distance(toy.Position, new(asChild ? 6 : 5, 0, 0)), 0, 1e-4f);
        Assert.Equal(90, toy.EulerAngles.Y, 0.01f);
        Assert.Equal(asChild, toy.Parent is not null);
    }

    /// <summary>
    /// With 0 frames the spawner is gone before its reference has been loaded, so whatever arrives
    /// later must not be placed, whether or not it releases its assets.
    /// </summary>
    [Theory]
    [InlineData(true, 5)]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    public void NothingOutlivesASpawnerThatReleasesItOrArrivesAfterIt(bool releases, int frames)
    {
        var spawner = Engine.Spawn(
            new Spawner { _randomSpawnPoint = false, _releaseAssetsOnDestroy = releases, _objectsToSpawn = [Entry(false)] });
        Engine.Step(frames);
        // Part of the name is enough to find a spawned object.
        Assert.Equal(frames > 0, spawner.GetSceneObjectByName("oy") is not null);

        spawner.SceneObject.Destroy();
        Engine.Step(5);

        Assert.Empty(Toys);
        Assert.Null(spawner.GetSceneObjectByName("oy"));
    }

    private static Spawner.ObjectToSpawn Entry(bool direct, AssetKey<Template>? key = null) =>
        direct ? new() { Object = (key ?? _toy).Asset } : new() { AssetReference = key ?? _toy };

    private static Transform Point(Vector3 at, float yaw = 0) =>
        Scenes.Spawn(new SceneObject("Points")).AddChild("Point", at, Vector3.Up * yaw).Transform;
}
