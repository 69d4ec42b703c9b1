/*
 * Turns the end of initialization into a LoadScene message for the menu scene.
 */
namespace Varkestrel.Scripts.Startup;

public sealed class OnInitializerComplete : Component
{
    public void OnInitializationComplete() => EventController.Invoke(EventMessage.LoadScene, ProjectConstants.Scenes.MenuScene);
}
