/*
 * SpawnObjects goes through the entries, rolls for each, and makes an instance from the template
 * at once or from the asset reference later, through OnArrived. Both ways meet in Place, which
 * settles position and rotation and records the object for GetSceneObjectByName. Random points are
 * drawn from a list that is refilled at each call, and the drawn point is written into the entry.
 */
namespace Varkestrel.Scripts.Game.World;

/// <summary>Creates a list of objects, at fixed places or at random ones of which each serves once in a call.</summary>
public class Spawner : Component
{
    public class ObjectToSpawn
    {
        /// <summary>Used when set; otherwise <see cref="AssetReference"/> is.</summary>
        public Template? Object;
        public FastAssetReferenceSceneObject AssetReference = new();
        public bool ParentToSpawnPoint;
        public Transform? SpawnPoint;
        public Vector3 Position;
        public Vector3 Rotation;
        public float SpawnProbability = 1;

        /// <summary>
        /// Without a parent the local position set on an instance is its world position.
        /// </summary>
        internal Transform? Parent => ParentToSpawnPoint ? SpawnPoint : null;
    }

    internal ObjectToSpawn[] _objectsToSpawn = [];
    internal bool _randomSpawnPoint = true;
    internal Transform[] _randomSpawnPoints = [];
    internal bool _releaseAssetsOnDestroy = true;
    internal bool _spawnOnStart = true;
    /// <summary>
    /// Destroyed objects stay listed, so the lookup has to check that each is alive.
    /// </summary>
    private readonly List<SceneObject> _spawnedObjects = [];

    // Filled again at every call, so that a spawner that runs all round long makes no new list each time.
    private readonly List<Transform> _freePoints = [];

    public void SpawnObjects()
    {
        var freePoints = _freePoints;
        freePoints.Clear();
        freePoints.AddRange(_randomSpawnPoints);
        foreach (var entry in _objectsToSpawn)
        {
            // A probability of 0.25 lets a roll of 0.2 through and skips one of 0.3. The roll
            // comes before the draw, so a skipped entry uses up no point.
            if (entry.SpawnProbability < Chance.Game.Value()) continue;
            if (_randomSpawnPoint && !TakeRandomPoint(entry, freePoints)) continue;
            if (entry.Object is { } template) Place(entry, template.Instantiate(entry.Parent));
            else entry.AssetReference.InstantiateAsync(entry.Position, Quaternion.Euler(entry.Rotation), load => OnArrived(entry, load));
        }
    }

    public void DestroyAssets()
    {
        foreach (var entry in _objectsToSpawn) entry.AssetReference.ReleaseAsset();
    }

    public SceneObject? GetSceneObjectByName(string targetName) =>
        _spawnedObjects.Find(spawned => spawned.IsAlive() && spawned.Name.Contains(targetName, StringComparison.Ordinal));

    protected override void OnFirstFrame()
    {
        if (_spawnOnStart) SpawnObjects();
    }

    protected override void OnDestroyed()
    {
        if (_releaseAssetsOnDestroy) DestroyAssets();
    }

    private bool TakeRandomPoint(ObjectToSpawn entry, List<Transform> freePoints)
    {
        if (freePoints.Count == 0)
        {
            Log.Error($"[Spawner]: No free spawn point | name = {Name}");
            return false;
        }

        // Replaces whatever point the entry had, since Parent and Place read it from there.
        // Removing it keeps later entries of this call off the same place.
        entry.SpawnPoint = Chance.Game.Pick(freePoints);
        return freePoints.Remove(entry.SpawnPoint);
    }

    private void OnArrived(ObjectToSpawn entry, AssetOperation<SceneObject> load)
    {
        var instance = load.Result;
        if (!instance.IsAlive()) return;
        // The spawner may have been destroyed while the asset was loading; the instance then has
        // no one to place it and is released.
        if (!this.IsAlive())
        {
            AssetSystem.ReleaseInstance(instance);
            return;
        }

        instance.Transform.SetParent(entry.Parent);
        Place(entry, instance);
    }

    private void Place(ObjectToSpawn entry, SceneObject instance)
    {
        // When parented, the point already acts as parent, so the entry's own position and
        // rotation serve as offsets from it. Otherwise the point's values win, and the entry's are
        // used only without a point.
        var point = entry.ParentToSpawnPoint ? null : entry.SpawnPoint;
        OnObjectSpawned(entry, instance.Transform, point?.Position ?? entry.Position, point?.EulerAngles ?? entry.Rotation);
    }

    private void OnObjectSpawned(ObjectToSpawn entry, Transform spawned, Vector3 position, Vector3 rotation)
    {
        // An agent is warped in world space, so a parented offset is converted first: (1, 0, 0)
        // under an unrotated, unscaled parent at (10, 0, 0) becomes (11, 0, 0).
        if (spawned.SceneObject.Get<NavAgent>() is { } agent) agent.Warp(entry.Parent?.TransformPoint(position) ?? position);
        else spawned.LocalPosition = position;
        spawned.LocalEulerAngles = rotation;
        _spawnedObjects.Add(spawned.SceneObject);
    }
}
