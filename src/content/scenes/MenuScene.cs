/*
 * Builds the menu's objects: a camera, a toy room, a canvas of screens and the stage for popups.
 * Two bus messages tie the first three together: on ToMenuCamera and ToGameModesCamera the camera
 * glides, the room switches its thrower and the canvas swaps its screens, with no reference to one
 * another. Rehearse stands apart from Build: the start scene calls it beforehand, and it walks the
 * same list of sceneries that the room is given.
 */
using static Varkestrel.Scripts.HelpfulScripts.TweenInfo;

namespace Varkestrel.Content;

/// <summary>The toy room and the screens in front of it. The camera glides between the room and the window.</summary>
internal static class MenuScene
{
    private const float GlideSeconds = .9f;

    /// <summary>
    /// The two views share x = 0, so a glide only travels and tips the camera: here it looks down
    /// by about 11 degrees (2.85 lower over 15 ahead), at the window it looks level.
    /// </summary>
    private static readonly Viewpoint RoomView = Viewpoint.Looking(new(0, 4.6f, -15), new(0, 1.75f, 0));
    private static readonly Viewpoint WindowView = Viewpoint.Looking(new(0, 5.3f, -7.5f), new(0, 5.3f, 4));

    private static readonly AssetKey<Template>[] Sceneries = [Playroom.Template, BirthdayRoom.Template];

    private static readonly AssetKey<MenuRoomInfo> Room = new("Menu room", () => new MenuRoomInfo
    {
        _sceneTemplates = [.. Sceneries],
        _throwObjectTemplates = [.. Throwables.All],
    });

    public static SceneObject[] Build() => [GlidingCamera(), ToyRoom(), Screens(), GamePopups.Stage()];

    /// <summary>Has the window draw every scenery once as the camera first sees it, so that whichever comes costs no more than its
    /// next frames do, and the menu runs at full speed from its first moment.</summary>
    public static void Rehearse()
    {
        foreach (var scenery in Sceneries) Rehearsals.Ask(new Rehearsal(scenery.Guid, scenery.Asset.Build, RoomView));
    }

    private static SceneObject GlidingCamera()
    {
        var camera = new SceneObject("Camera");
        camera.Add(new Camera());
        camera.Transform.SetPose(RoomView.Position, RoomView.Rotation);
        GlideOn(EventMessage.ToMenuCamera, RoomView);
        GlideOn(EventMessage.ToGameModesCamera, WindowView);
        return camera;

        // Each call gives the camera one more animator, whose entries 0 and 1, a move and a turn,
        // start together. As tweens from Motions.To replace others of their kind on the same
        // object, a message that comes in mid-glide redirects the camera instead of leaving two
        // glides to pull at it.
        void GlideOn(EventMessage message, Viewpoint view)
        {
            TweenInfo[] glide = [Glide(AnimationType.Move, view.Position), Glide(AnimationType.Rotate, view.Rotation.ToEuler())];
            camera.On(message, camera.Add(new TweenAnimator { _tweenInfos = glide, _tweensOnStart = [0, 1] }).DoStartTween);
        }

        TweenInfo Glide(AnimationType type, Vector3 to) => Motions.To(type, camera, to, GlideSeconds, Ease.InOutCubic);
    }

    private static SceneObject ToyRoom()
    {
        var room = new SceneObject("Room");
        var thrower = room.Add(new ObjectThrower
        {
            _throwTarget = LayerMask.Of(GameLayers.Static, GameLayers.Dynamic, GameLayers.Ragdoll),
            _throwForce = 30,
            _throwFX = room.AddEffect([Sounds.Throw]),
        });
        room.Add(new RoomManager { _menuRoomInfo = Room.Asset, _objectThrower = thrower });
        room.Add(new MenuManager { _menuMusic = Music.Menu.Asset });
        room.On(EventMessage.ToGameModesCamera, () => thrower.Enabled = false);
        room.On(EventMessage.ToMenuCamera, () => thrower.Enabled = true);
        return room;
    }

    private static SceneObject Screens()
    {
        var canvas = Ui.Canvas("Menu canvas");
        var (title, setup) = (TitleScreen.AddTo(canvas), SetupScreens.AddTo(canvas));
        canvas.On(EventMessage.ToGameModesCamera, () => title.SetActive(false), () => setup.SetActive(true));
        canvas.On(EventMessage.ToMenuCamera, () => setup.SetActive(false), () => title.SetActive(true));
        return canvas;
    }
}
