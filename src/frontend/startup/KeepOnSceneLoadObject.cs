namespace Varkestrel.Scripts.Startup;

/// <summary>Keeps its object across scene loads, unless another object of that name is there already.</summary>
public sealed class KeepOnSceneLoadObject : Component
{
    protected override void OnCreated()
    {
        if (Scenes.AllObjects.Any(other => other != SceneObject && other.ActiveInHierarchy && other.Name == Name))
        {
            // The request that is making this object has to end before it can be released.
            MainThread.Current.Post(() => AssetSystem.ReleaseInstance(SceneObject));
        }
        else
        {
            Scenes.KeepAcrossLoads(SceneObject);
        }
    }
}
