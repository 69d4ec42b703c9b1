/*
 * Loads an asset through AssetSystem and keeps the operation so that ReleaseAsset can give it
 * back. The audio subclass also waits for the clip and puts it on its source.
 */
namespace AssetReferenceUtils;

/// <summary>Loads one asset on its first frame, or when a callback list asks for it.</summary>
public abstract class AttachAssetReference<T> : Component where T : EngineObject
{
    internal AssetKey<T> _assetToAttach = null!;
    internal bool _attachOnStart;
    private protected AssetOperation<T>? _asyncOperation;

    public virtual void AttachAudioClip() => _asyncOperation = AssetSystem.LoadAsync<T>(_assetToAttach);

    public virtual void ReleaseAsset()
    {
        // Skipped when nothing was loaded or the operation has no result.
        if (_asyncOperation?.Result is not null) _asyncOperation.Release();
    }

    protected override void OnFirstFrame()
    {
        if (_attachOnStart) AttachAudioClip();
    }
}

public sealed class AttachAssetReferenceAudioClipToAudioSource : AttachAssetReference<AudioClip>
{
    internal AudioSource _audioSource = null!;

    public override void AttachAudioClip()
    {
        base.AttachAudioClip();
        // Blocks until the clip is there. The base call must come first, as it sets the operation.
        _audioSource.Clip = _asyncOperation!.WaitForCompletion();
    }

    public override void ReleaseAsset()
    {
        // The source lets go of the clip before the asset behind it is released.
        _audioSource.Clip = null;
        base.ReleaseAsset();
    }
}
