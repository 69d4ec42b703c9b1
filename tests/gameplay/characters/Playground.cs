using Varkestrel.Content;

namespace Varkestrel.Tests;

/// <summary>A square floor under a camera that looks along +z, for real characters to play on.</summary>
internal sealed class Playground : IDisposable
{
    public Playground(float size = 60, int seed = 1)
    {
        Engine = new TestEngine(seed: seed);
        Engine.Spawn(new Camera(), new(0, 10, -20));
        Floor = Solid(new(0, -0.5f, 0), new(size, 1, size));
        Engine.Spawn(new NavSurface { Area = Bounds.Around(default, new(size, 1, size)), Layers = LayerMask.Of(GameLayers.Static) });
    }

    public TestEngine Engine { get; }

    public Transform Floor { get; }

    /// <summary>Pushes a human's stick for a while, and leaves it there.</summary>
    public void Push(int human, Vector2 stick, float seconds)
    {
        Devices.Pad(human).Stick = stick;
        Engine.StepSeconds(seconds);
    }

    public static Transform Solid(Vector3 centre, Vector3 size)
    {
        var solid = new SceneObject("Solid") { Layer = GameLayers.Static, Transform = { Position = centre } };
        solid.Add(new BoxCollider { Size = size });
        return Scenes.Spawn(solid).Transform;
    }

    public static T Place<T>(T kit, Vector3 at = default, float yaw = 0) where T : CharacterKit
    {
        kit.Root.Transform.SetPose(at, Quaternion.Euler(0, yaw, 0));
        Scenes.Spawn(kit.Root);
        return kit;
    }

    /// <summary>A character that falls and gets up, and has no other rules.</summary>
    public static WalkingKit Dummy(Vector3 at = default, float yaw = 0)
    {
        var kit = new WalkingKit("Dummy", human: true);
        kit.Follow(new ThirdPersonPuppetCharacterBase());
        return Place(kit, at, yaw);
    }

    /// <summary>Seats characters and introduces them to each other, as a level does.</summary>
    public static PuppetCharacterBase[] Seat(params (AssetKey<Template> Template, Vector3 At)[] seats) =>
        Seat([.. seats.Select(seat => (seat.Template, seat.At, Quaternion.Identity))]);

    /// <inheritdoc cref="Seat(ValueTuple{AssetKey{Template}, Vector3}[])"/>
    public static PuppetCharacterBase[] Seat(params (AssetKey<Template> Template, Vector3 At, Quaternion Facing)[] seats)
    {
        PuppetCharacterBase[] players =
            [.. seats.Select(seat => seat.Template.Asset.Instantiate(seat.At, seat.Facing).GetInChildren<PuppetCharacterBase>()!)];
        foreach (var (seat, player) in players.Index()) player.PlayerOwnerIndex = seat;
        foreach (var (human, player) in players.OfType<PuppetCharacterInput>().Index()) player.SetInputPlayerIndex(human);
        foreach (var player in players) player.SetAllPlayers(players);
        return players;
    }

    public void Dispose() => Engine.Dispose();
}
