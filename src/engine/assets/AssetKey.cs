namespace Varkestrel.Engine;

/// <summary>The address of an asset and the recipe that makes it. Keys never change, so content keeps them in static fields.</summary>
public abstract class AssetKey(string guid)
{
    /// <summary>The text that stands for the asset in logs.</summary>
    public string Guid => guid;

    public override string ToString() => guid;

    internal abstract EngineObject Make();
}

/// <inheritdoc/>
public sealed class AssetKey<T>(string guid, Func<T> make) : AssetKey(guid) where T : EngineObject
{
    /// <summary>A direct reference: loads the asset at once and keeps it for the rest of the run.</summary>
    public T Asset => AssetSystem.Pin(this);

    internal override EngineObject Make() => make();
}
