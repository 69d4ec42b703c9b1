/*
 * Gathers the scenes, layers, collisions and key bindings from their own classes into the one
 * settings object for the engine.
 */
namespace Varkestrel.Content;

/// <summary>Everything the engine needs to know to run Varkestrel.</summary>
public static class GameProject
{
    public static ProjectSettings Settings { get; } = new()
    {
        Identifier = "games.varkestrel",
        Version = typeof(GameProject).Assembly.GetName().Version!.ToString(3),
        Scenes = new Dictionary<string, Func<SceneObject[]>>
        {
            [ProjectConstants.Scenes.StartScene] = StartScene.Build,
            [ProjectConstants.Scenes.MenuScene] = MenuScene.Build,
            [ProjectConstants.Scenes.GameScene] = GameScene.Build,
        },
        StartScene = ProjectConstants.Scenes.StartScene,
        OnEngineStart = TagExtensions.Init,
        Layers = GameLayers.All,
        CollisionMatrix = GameCollisions.Matrix,
        PlayerBindings = GameControls.Defaults,
    };
}
