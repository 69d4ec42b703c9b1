namespace Varkestrel.Content;

/// <summary>The whole of a map: a part like any other, that also says where the rules take place.</summary>
internal sealed class MapBuilder(string name, int seats, Dictionary<string, Mesh> meshes)
    : MapPart(new SceneObject(name) { Layer = GameLayers.Static }, meshes)
{
    private const float LoseZoneWidth = 400, LoseZoneDepth = 40, HighestFollowed = 4, LowestFollowed = -2, FollowedBeyond = 2.5f;
    private const float LowestFloor = -0.6f;

    // Each seat starts towards the corner of the screen that holds its stick.
    private static readonly float[][] _spawnHeadings = [[270, 90], [240, 120, 0], [225, 135, 315, 45]];

    public int Seats => seats;

    /// <summary>Where each seat starts, in degrees round the middle.</summary>
    public IReadOnlyList<float> SpawnHeadings => _spawnHeadings[Math.Clamp(seats, 2, GameMap.MostSeats) - 2];

    public void Sky(Atmosphere atmosphere)
    {
        Object.Add(atmosphere);
        Object.Add(new GameLightingSetter
        {
            _mainCameraColor = atmosphere.Horizon,
            _fogColor = atmosphere.FogColor,
            _heightFogMaterial = atmosphere.HeightFog,
            _heightFogColor = atmosphere.HeightFog.MainColor,
        });
    }

    /// <summary>The camera follows characters a little way off a floor of this size, and keeps the origin in view.</summary>
    public void Camera(Vector2 floor, float minDistance = 19, float pitch = 32, float hudShare = 0.15f) => Object.Add(new CameraFraming
    {
        Margins = (hudShare, 0.06f, 0.02f),
        Pitch = pitch,
        MinDistance = minDistance,
        Area = new Bounds(
            new(-floor.X / 2 - FollowedBeyond, LowestFollowed, -floor.Y / 2 - FollowedBeyond),
            new(floor.X / 2 + FollowedBeyond, HighestFollowed, floor.Y / 2 + FollowedBeyond)),
        Landmarks = [Vector3.Zero],
    });

    /// <summary>Spreads the seats evenly round a circle, facing its middle.</summary>
    public void SpawnRing(float radius, Vector3 centre = default) => SpawnRing(new Vector2(radius), centre);

    /// <summary>The same round an oval, by its radii in x and z.</summary>
    public void SpawnRing(Vector2 radii, Vector3 centre = default)
    {
        foreach (float heading in SpawnHeadings)
        {
            var offset = Vector3.Polar(heading, 1) * new Vector3(radii.X, 0, radii.Y);
            SpawnPoint(centre + offset, Quaternion.LookRotation(-offset).ToEuler().Y);
        }
    }

    /// <summary>The next seat's.</summary>
    public void SpawnPoint(Vector3 at, float yaw) =>
        Object.AddChild("Spawn point", at, Vector3.Up * yaw).Tagged(GameTags.CharacterSpawnPoint);

    /// <summary>Whoever sinks below a height is out, with an effect: a poof unless another is given.</summary>
    public void LoseBelow(float height, Feedback[]? effect = null) =>
        LoseZone(Vector3.Up * (height - LoseZoneDepth / 2), new(LoseZoneWidth, LoseZoneDepth, LoseZoneWidth), effect);

    /// <inheritdoc cref="LoseBelow"/>
    public void LoseZone(Vector3 centre, Vector3 size, Feedback[]? effect = null)
    {
        var zone = Object.AddChild("Lose zone", centre);
        zone.Add(new BoxCollider { Size = size, IsTrigger = true });
        zone.Add(new LoseTrigger());
        zone.Add(new EntryEffect { Player = zone.AddEffect(effect ?? Effects.Poof) });
    }

    /// <summary>Where computer players roam in the modes that ask for a ball-shaped area.</summary>
    public void RoundBounds(float radius, Vector3 centre = default) => AddBounds(centre, new SphereCollider { Radius = radius });

    /// <summary>Where computer players roam in the modes that ask for a box.</summary>
    public void BoxBounds(Vector3 size) => AddBounds(default, new BoxCollider { Size = size });

    /// <summary>Lets computer players find their way over the fixed solids within a rectangle round the origin.</summary>
    /// <param name="highest">Solids above this height are not taken for floors.</param>
    public NavSurface Walkable(Vector2 size, float highest = 0.6f) => Object.Add(new NavSurface
    {
        Area = new Bounds(new(-size.X / 2, LowestFloor, -size.Y / 2), new(size.X / 2, highest, size.Y / 2)),
        Layers = LayerMask.Of(GameLayers.Static),
    });

    /// <summary>Keeps computer players' paths off a circle, or off a box grown by the radius.</summary>
    public void KeepOut(Vector3 at, float radius, Vector3 size = default, float yaw = 0)
    {
        var place = Object.AddChild("Keep out", at, Vector3.Up * yaw);
        var obstacle = place.Add(new NavObstacle { Radius = radius, Size = size });
        place.Add(new NavmeshObstaclesSwitcher { _gameInfo = GameSetup.Key, _navMeshObstacle = obstacle });
    }

    // The rules only measure it, so it stays out of the simulation.
    private void AddBounds(Vector3 centre, Collider collider)
    {
        collider.Enabled = false;
        Object.AddChild("Map bounds", centre).Tagged(GameTags.MapBounds).Add(collider);
    }
}
