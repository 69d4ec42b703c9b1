namespace Varkestrel.Engine;

/// <summary>
/// Shared data that is not in a scene. It is made by its <see cref="AssetKey"/>, and named after it unless it has a name.
/// </summary>
public abstract class DataAsset : EngineObject
{
    /// <summary>Keeps the asset, and what was written into it, while nothing refers to it.</summary>
    public bool KeepLoaded { get; protected set; }

    /// <summary>Called when the asset system has loaded the asset.</summary>
    protected internal virtual void OnLoaded() { }
}
