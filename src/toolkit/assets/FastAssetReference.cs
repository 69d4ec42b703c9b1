/*
 * Wraps an asset key with three separate requests: load, download and download size. Callers of
 * the same kind of work join one SharedRequest, and the Is properties report each request's state.
 * A finished load is kept in _cachedAsset, which the Asset property reads before it falls back to
 * a blocking load. An empty reference can be built and asked about its state, but starting work on
 * it throws.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>An asset's key, with one shared request per kind of work and a cached result. Content writes just the key.</summary>
public class FastAssetReference<T> where T : EngineObject
{
    private readonly AssetKey<T>? _assetReference;
    private readonly SharedRequest<T> _load;
    private readonly SharedRequest<long> _download = new("Download", "Downloaded", AssetSystem.DownloadDependenciesAsync);
    private readonly SharedRequest<long> _downloadSize = new("Download Size", "Downloaded Size", AssetSystem.GetDownloadSizeAsync);
    private protected T? _cachedAsset;

    public FastAssetReference(AssetKey<T>? key = null)
    {
        _assetReference = key;
        // Built here and not in a field initializer, because the lambda writes to an instance
        // field.
        _load = new SharedRequest<T>("Load", "Loaded", AssetSystem.LoadAsync<T>, asset => _cachedAsset = asset);
    }

    /// <summary>False for a reference that was left empty.</summary>
    public bool IsExist => _assetReference is not null;

    public bool IsLoaded => _load.IsDone;

    public bool IsLoading => _load.IsRunning;

    public bool IsDownloaded => _download.IsDone;

    public bool IsDownloading => _download.IsRunning;

    public bool IsDownloadedSize => _downloadSize.IsDone;

    public bool IsDownloadingSize => _downloadSize.IsRunning;

    /// <summary>The cached asset, or else a blocking load.</summary>
    public virtual T? Asset => _cachedAsset ??= _load.Restart(Key).WaitForCompletion();

    /// <summary>
    /// Every request takes its key from here, so an empty reference fails before it reaches
    /// AssetSystem.
    /// </summary>
    private protected AssetKey<T> Key => _assetReference ?? throw new InvalidOperationException("The asset reference is empty.");

    private AssetOperation<T>? _loadOperationHandle => _load.Operation;

    private AssetOperation? _downloadOperationHandle => _download.Operation;

    private AssetOperation? _downloadSizeOperationHandle => _downloadSize.Operation;

    public static implicit operator FastAssetReference<T>(AssetKey<T> key) => new(key);

    public virtual AssetOperation<T> LoadAsync(Action<AssetOperation<T>>? safeCallback = null) => _load.Join(Key, safeCallback);

    public virtual float GetLoadProgress() => ProgressOf(_loadOperationHandle);

    public virtual AssetOperation Download(Action<AssetOperation>? safeCallback = null) => _download.Join(Key, safeCallback);

    /// <summary>
    /// Needs a valid size request first. The first call starts one and returns 0; later calls
    /// report the download, which is also 0 until Download has been called.
    /// </summary>
    public float GetDownloadProgress()
    {
        if (_downloadSizeOperationHandle is { IsValid: true }) return ProgressOf(_downloadOperationHandle);
        DownloadSizeAsync();
        return 0;
    }

    public AssetOperation DownloadSizeAsync(Action<AssetOperation>? safeCallback = null) => _downloadSize.Join(Key, safeCallback);

    public virtual void ReleaseAsset()
    {
        // Requests that were never started have no operation and are skipped.
        _loadOperationHandle?.Release();
        _downloadOperationHandle?.Release();
        _downloadSizeOperationHandle?.Release();
    }

    /// <summary>
    /// Gives 0 for a missing or invalid operation, so progress can be polled before any work
    /// starts.
    /// </summary>
    private protected static float ProgressOf(AssetOperation? operation) => operation is { IsValid: true } ? operation.PercentComplete : 0;
}
