namespace Varkestrel.Content;

/// <summary>Shows a seat's keys. They go by the human's number, so they change when an earlier seat changes hands.</summary>
internal sealed class SeatKeys : Component
{
    public sealed record Hints(SceneObject All, SceneObject Move, SceneObject Action);

    public required int Seat { get; init; }

    public required Hints[] ByHuman { get; init; }

    protected override void OnLateFrame()
    {
        var game = GameSetup.Key.Asset;
        int number = game.Players.Take(Seat).Count(player => !player.AIPlayer);
        foreach (var (human, hints) in ByHuman.Index())
        {
            hints.All.SetActive(human == number);
            hints.Move.SetActive(game.GameModeInfo.JoystickRequired);
            hints.Action.SetActive(!game.GameModeInfo.JoystickRequired);
        }
    }
}
