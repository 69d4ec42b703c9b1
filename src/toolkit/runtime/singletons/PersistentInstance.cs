namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>The rule of the managers that are placed in a scene: the first one stays for the run, a later copy removes itself.</summary>
public static class PersistentInstance
{
    public static bool TryBecomePersistentInstance<T>(this T manager, PerRun<T?> instance) where T : Component
    {
        if (instance.Value.IsAlive())
        {
            manager.Enabled = false;
            manager.Destroy();
            return false;
        }

        instance.Value = manager;
        Scenes.KeepAcrossLoads(manager.SceneObject);
        return true;
    }
}
