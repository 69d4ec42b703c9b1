/*
 * Builds the root objects of the playing scene: camera, level, canvas, popups and curtain. The
 * level manager receives the setup, the sounds and the two transforms that serve as holders for
 * the level and the HUD templates. The camera has no reference to the level; it reacts to event
 * messages about rounds and targets.
 */
namespace Varkestrel.Content;

/// <summary>The stage that every mode plays on. The level manager brings in the map and the characters.</summary>
internal static class GameScene
{
    public static SceneObject[] Build()
    {
        var canvas = Ui.Canvas("Game canvas");
        var hud = canvas.AddBox("HUD");
        HiddenByPopup.PutOn(hud, PopupNames.TutorialPopup);

        var level = new SceneObject("Level");
        level.Add(new LevelManager
        {
            _gameInfoAssetReference = GameSetup.Key,
            _inputControlAssetReferences = [.. ControlLayouts.ByHumans],
            _playerScoreAssetReferences = [.. ScorePanels.BySeats],
            _levelHolder = level.Transform,
            _uiTemplatesHolder = hud.Transform,
            _winRoundSound = Sounds.WinRound.Asset,
            _winGameSound = Sounds.WinGame.Asset,
        });
        return [GameCamera(), level, canvas, GamePopups.Stage(), RoundCurtain.Build()];
    }

    private static SceneObject GameCamera()
    {
        var camera = new SceneObject("Camera");
        // One group is shared: the setter below changes its members, and the follower is given the
        // same group to frame.
        var group = camera.Add(new CameraTargetGroup());
        camera.Add(new Camera());
        var follower = camera.Add(new GroupCamera { Group = group });
        camera.On(EventMessage.OnRoundFinished, follower.CloseIn);
        camera.On(EventMessage.OnRoundRestart, follower.StartOver);

        var setter = camera.Add(new CameraTargetGroupSetter { _cameraTargetGroup = group, _defaultTargetRadius = 1.5f });
        // The old targets go before the new ones are set; in the reverse order the group would end
        // up empty.
        camera.Add(new EventListenerTransformArray
        {
            _eventMessage = EventMessage.SetCameraTargetGroup,
            _sceneEvent = [_ => setter.RemoveAllTargets(), setter.SetTargets],
        });
        // Takes a single member out and leaves the others in the group.
        camera.Add(new EventListenerTransform
        {
            _eventMessage = EventMessage.RemoveMemberFromCameraTargetGroup,
            _sceneEvent = [setter.RemoveTarget],
        });
        return camera;
    }
}
