namespace Varkestrel.Content;

/// <summary>Says what pressing a seat does in the chosen mode.</summary>
internal sealed class SeatHint : Component
{
    public required Label Label { get; init; }

    protected override void OnEnabled() => Label.Text = GameSetup.Key.Asset.GameModeInfo.ModeAICharacterTemplate.IsExist
        ? "Press a fighter to switch between player and computer"
        : "This game is for friends only: every fighter needs a player";
}
