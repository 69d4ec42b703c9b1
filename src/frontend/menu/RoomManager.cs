/*
 * Fills the room through two loads that do not wait for each other. CreateScene makes one scenery
 * and then has the loader's fader hidden. CreateAndSetObjectsToThrow makes the bodies one by one
 * and passes them to ObjectThrower together, so throwing starts only after the last.
 */
namespace Varkestrel.Scripts.Menu;

/// <summary>Builds the menu room: one of its sceneries, and the things to throw into it.</summary>
public sealed class RoomManager : Component
{
    internal MenuRoomInfo _menuRoomInfo = null!;
    internal ObjectThrower _objectThrower = null!;

    protected override void OnFirstFrame()
    {
        CreateScene();
        CreateAndSetObjectsToThrow().Forget();
    }

    private void CreateScene() => Chance.Game.Pick(_menuRoomInfo.SceneTemplates)
        .InstantiateAsync(Transform, _ => EventController.Invoke(EventMessage.HideSceneLoaderFader));

    private async Task CreateAndSetObjectsToThrow()
    {
        List<RigidBody> objects = [];
        foreach (var template in _menuRoomInfo.ThrowObjectTemplates)
        {
            await template.InstantiateAsync(Transform, made =>
            {
                if (made.Result is not { } throwable) return;
                objects.Add(throwable.Get<RigidBody>()!);
                throwable.SetActive(false);
            });
            // The room may have gone during the await; then nothing is handed over.
            if (!this.IsAlive()) return;
        }

        _objectThrower.SetObjectsToThrow([.. objects]);
    }
}
