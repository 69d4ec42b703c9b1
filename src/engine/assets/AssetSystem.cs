namespace Varkestrel.Engine;

/// <summary>
/// Loads assets by key and instantiates templates. A request completes on the next frame, except that loading what is
/// already loaded is done at once. An asset is dropped with its last request, unless it asks to be kept.
/// </summary>
public static class AssetSystem
{
    private sealed class Entry(EngineObject asset)
    {
        public readonly EngineObject Asset = asset;
        public int Users;
        public bool Pinned = asset is DataAsset { KeepLoaded: true };
    }

    private static readonly PerRun<Dictionary<AssetKey, Entry>> _loaded = new(() => []);
    private static readonly PerRun<Dictionary<SceneObject, AssetOperation>> _instances = new(() => []);

    private static LiveList<AssetOperation> Running => Roster<AssetOperation>.All;

    public static AssetOperation<T> LoadAsync<T>(AssetKey key) where T : EngineObject
    {
        var operation = new AssetOperation<T>(() => Use<T>(key), _ => LetGo(key));
        if (_loaded.Value.ContainsKey(key)) operation.Complete();
        else Running.Add(operation);
        return operation;
    }

    /// <summary>Every asset is part of the program, so a download has nothing to fetch. Its result is the bytes fetched.</summary>
    public static AssetOperation<long> DownloadDependenciesAsync(AssetKey key) => GetDownloadSizeAsync(key);

    /// <summary>The bytes still to fetch before the asset can be loaded.</summary>
    public static AssetOperation<long> GetDownloadSizeAsync(AssetKey key)
    {
        ArgumentNullException.ThrowIfNull(key);
        var operation = new AssetOperation<long>(() => 0);
        Running.Add(operation);
        return operation;
    }

    /// <summary>Instantiates under a parent, keeping the template's local placement.</summary>
    public static AssetOperation<SceneObject> InstantiateAsync(AssetKey<Template> key, Transform? parent = null) =>
        InstantiateAsync(key, template => parent is null || parent.IsAlive()
            ? template.Instantiate(parent)
            : throw new OperationCanceledException("The parent has been destroyed."));

    public static AssetOperation<SceneObject> InstantiateAsync(AssetKey<Template> key, Vector3 position, Quaternion rotation) =>
        InstantiateAsync(key, template => template.Instantiate(position, rotation));

    /// <summary>Releases the request that made an instance, which destroys it. False for an object that no request made.</summary>
    public static bool ReleaseInstance(SceneObject instance)
    {
        _instances.Value.TryGetValue(instance, out var operation);
        operation?.Release();
        return operation is not null;
    }

    internal static T Pin<T>(AssetKey<T> key) where T : EngineObject
    {
        var entry = Load(key);
        entry.Pinned = true;
        return (T)entry.Asset;
    }

    internal static void CompleteOperations()
    {
        foreach (var operation in Running)
        {
            if (operation.StartFrame == Time.FrameCount) continue;
            Running.Remove(operation);
            operation.Complete();
        }
    }

    /// <summary>What one scene asked for must not turn up in the next.</summary>
    internal static void CancelInstantiations()
    {
        foreach (var operation in Running)
        {
            if (operation is AssetOperation<SceneObject> { IsDone: false }) operation.Release();
        }
    }

    private static AssetOperation<SceneObject> InstantiateAsync(AssetKey<Template> key, Func<Template, SceneObject> place)
    {
        AssetOperation<SceneObject> operation = null!;
        operation = new AssetOperation<SceneObject>(() => Track(place(key.Asset), operation), instance => instance.Destroy());
        operation.Completed += static done =>
        {
            // Most instantiations have nobody waiting for them, so a broken template would go unseen.
            if (done.Exception is { } failure and not OperationCanceledException) Log.Exception(failure);
        };
        Running.Add(operation);
        return operation;
    }

    private static SceneObject Track(SceneObject instance, AssetOperation operation)
    {
        _instances.Value[instance] = operation;
        instance.Destroyed += () =>
        {
            _instances.Value.Remove(instance);
            operation.Release();
        };
        return instance;
    }

    private static T Use<T>(AssetKey key) where T : EngineObject
    {
        var entry = Load(key);
        var asset = (T)entry.Asset;
        entry.Users++;
        return asset;
    }

    private static void LetGo(AssetKey key)
    {
        var entry = _loaded.Value[key];
        if (--entry.Users == 0 && !entry.Pinned) _loaded.Value.Remove(key);
    }

    private static Entry Load(AssetKey key)
    {
        if (_loaded.Value.TryGetValue(key, out var entry)) return entry;
        var asset = key.Make();
        if (asset.Name == "") asset.Name = key.Guid;
        (asset as DataAsset)?.OnLoaded();
        return _loaded.Value[key] = new Entry(asset);
    }
}
