/*
 * Creates scene objects from a template and records each operation, so that they can be released
 * singly or together. The async forms go through CallBackLater, which returns at once and calls
 * back from a routine. The blocking forms go through WaitFor, which also lists the instance in
 * InstantiatedSceneObjects. Both record the operation first, so ReleaseAsset reaches instances of
 * either kind.
 */
using InstanceOperation = Varkestrel.Engine.AssetOperation<Varkestrel.Engine.SceneObject>;

namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>A reference to a template that remembers its instances, so that one release destroys them all.</summary>
public sealed class FastAssetReferenceSceneObject(AssetKey<Template>? key = null) : FastAssetReference<Template>(key)
{
    private readonly List<InstanceOperation> _cachedSceneObjectsOperationHandles = [];

    /// <summary>The instances made by the blocking forms.</summary>
    public List<SceneObject?> InstantiatedSceneObjects { get; set; } = [];

    public SceneObject? LastInstantiated => InstantiatedSceneObjects.LastOrDefault();

    public static implicit operator FastAssetReferenceSceneObject(AssetKey<Template> key) => new(key);

    public InstanceOperation InstantiateAsync(Action<InstanceOperation>? safeCallback = null) => InstantiateAsync(null, safeCallback);

    public InstanceOperation InstantiateAsync(Transform? parent, Action<InstanceOperation>? safeCallback = null) =>
        CallBackLater(AssetSystem.InstantiateAsync(Key, parent), safeCallback);

    public InstanceOperation InstantiateAsync(Vector3 position, Quaternion rotation, Action<InstanceOperation>? safeCallback = null) =>
        CallBackLater(AssetSystem.InstantiateAsync(Key, position, rotation), safeCallback);

    public SceneObject? Instantiate(Transform? parent = null) => WaitFor(AssetSystem.InstantiateAsync(Key, parent));

    public SceneObject? Instantiate(Vector3 position, Quaternion rotation) =>
        WaitFor(AssetSystem.InstantiateAsync(Key, position, rotation));

    /// <summary>
    /// Reports the newest instantiation still recorded, not the loading of the template, and 0 when
    /// there is none.
    /// </summary>
    public override float GetLoadProgress() => ProgressOf(_cachedSceneObjectsOperationHandles.LastOrDefault());

    public void ReleaseSceneObjectAsset(SceneObject instance)
    {
        InstantiatedSceneObjects.Remove(instance);
        // Matches by result, so it also finds instances from the async forms, which the list above
        // does not hold. An instance that this reference did not make matches nothing, and nothing
        // is released.
        _cachedSceneObjectsOperationHandles.Find(operation => operation.Result == instance)?.Release();
        ForgetReleased();
    }

    public override void ReleaseAsset()
    {
        // Releases the newest first, from a copy that stays fixed if the list changes meanwhile.
        // Enumerable.Reverse is named in full because List's own Reverse works in place and
        // returns nothing.
        foreach (var operation in Enumerable.Reverse(_cachedSceneObjectsOperationHandles).ToArray()) operation.Release();
        ForgetReleased();
        InstantiatedSceneObjects.Clear();
        // Makes the next read of Asset load the template again.
        _cachedAsset = null;
    }

    private static IEnumerator<Wait> InstantiateRoutine(InstanceOperation operation, Action<InstanceOperation>? callback)
    {
        yield return Wait.Until(() => operation.IsDone);
        // Even an operation that is already done calls back no earlier than the end of a frame, so
        // the caller has the returned operation in hand first.
        yield return Wait.EndOfFrame;
        callback?.Invoke(operation);
    }

    private InstanceOperation CallBackLater(InstanceOperation operation, Action<InstanceOperation>? callback)
    {
        Record(operation);
        RoutineController.StartRoutine(InstantiateRoutine(operation, callback));
        return operation;
    }

    private SceneObject? WaitFor(InstanceOperation operation)
    {
        Record(operation);
        var instance = operation.WaitForCompletion();
        // A null result is added too, so LastInstantiated then gives null for this attempt and not
        // an older instance.
        InstantiatedSceneObjects.Add(instance);

        // A popup closes by itself and a map goes with its scene, while the reference lasts for the run.
        if (instance is not null) instance.Destroyed += () => InstantiatedSceneObjects.Remove(instance);
        return LastInstantiated;
    }

    private void Record(InstanceOperation operation)
    {
        // Clearing out invalid operations before each new one keeps the list from growing over a
        // long run.
        ForgetReleased();
        _cachedSceneObjectsOperationHandles.Add(operation);
    }

    // Popups and maps go with their scene while their references last for the run.
    private void ForgetReleased() => _cachedSceneObjectsOperationHandles.RemoveAll(operation => !operation.IsValid);
}
