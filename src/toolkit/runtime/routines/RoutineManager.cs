namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>The host of <see cref="RoutineController"/>'s routines. The first one stays for the whole run.</summary>
public sealed class RoutineManager : Component
{
    protected override void OnCreated()
    {
        if (Scenes.FindAll<RoutineManager>().Count() < 2) Scenes.KeepAcrossLoads(SceneObject);
        else SceneObject.Destroy();
    }
}
