namespace Varkestrel.Scripts.Startup;

/// <summary>Keeps its object across scene loads, unless another object of that name is there already.</summary>
public sealed class KeepOnSceneLoadObject : Component
{
    protected override void OnCreated()
    {
        if (Scenes.AllObjects.Any(other => other != SceneObject && other.ActiveInHierarchy && other.Name == Name))
        {
            AssetSystem.ReleaseInstance(SceneObject);
        }
        else
        {
            Scenes.KeepAcrossLoads(SceneObject);
        }
    }
}
