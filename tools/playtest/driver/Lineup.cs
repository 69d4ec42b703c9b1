namespace Varkestrel.Playtest;

/// <summary>A game as the menu sets it up: a mode, the index of one of its maps, and a letter for each seat.</summary>
public sealed record Lineup(GameModeNames Mode, int Map, string Seats)
{
    public const char Computer = 'c', Scripted = 's', Mashing = 'm', Idle = 'i';

    /// <summary>Why the menu does not offer this game, if it does not.</summary>
    public string? Objection(IEnumerable<ModeEntry> catalogue)
    {
        if (catalogue.FirstOrDefault(entry => entry.Mode == Mode) is not { } mode) return $"The game has no mode {Mode}.";
        if (mode.Maps.ElementAtOrDefault(Map) is not { } map) return $"The maps of {Mode} are 0 to {mode.Maps.Length - 1}.";
        if (Seats.Length < map.MinSeats || Seats.Length > map.MaxSeats) return $"{map.Name} seats {map.MinSeats} to {map.MaxSeats}.";
        if (!Seats.All(letter => letter is Computer or Scripted or Mashing or Idle)) return "A seat is one of c, s, m and i.";
        if (Seats.Contains(Computer) && !mode.Computer) return $"{Mode} has no computer players.";
        return Seats.Contains(Scripted) && ScriptedHuman.For(Mode) is null ? $"{Mode} has no scripted human." : null;
    }
}
