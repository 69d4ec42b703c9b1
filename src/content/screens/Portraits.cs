namespace Varkestrel.Content;

/// <summary>The seats' faces in the moods of a game, by seat.</summary>
internal static class Portraits
{
    public static readonly IReadOnlyList<Sprite> Happy = [.. Look.Seats.Select(look => look.PortraitWith(Expressions.Happy))];
    public static readonly IReadOnlyList<Sprite> Out = [.. Look.Seats.Select(look => look.PortraitWith(Expressions.Out))];
}
