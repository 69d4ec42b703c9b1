/*
 * Checks that reading a setting returns the file's value or the given default, and that a default
 * used for a missing value is written into settings.json for the player to find. Restarting on the
 * same home folder shows what was kept.
 */
namespace Varkestrel.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly TempHome _home = new();

    public void Dispose() => _home.Dispose();

    [Theory]
    [InlineData(null)]
    [InlineData("{ \"sound\": { \"vol")]
    public void AFirstStartOrABrokenFileWritesTheDefaults(string? broken)
    {
        File.Delete(_home["settings.json"]);
        if (broken is not null) _home.Write("settings.json", broken);
        using (var engine = _home.Start())
        {
            // The result is ignored: the read itself enters the default. The second start passes
            // other defaults, so 7 can only come from the file.
            Settings.Read("sound.volume", 7);
            Settings.Read<Key[]>("sound.keys", [Key.M, Key.F11]);
            Assert.False(engine.HasLogged("[Settings]"));
        }

        if (broken is not null) Assert.Equal(broken, _home.Read("settings.json.broken"));
        using var again = _home.Start();
        Assert.Equal(7, Settings.Read("sound.volume", 0));
        Assert.Equal([Key.M, Key.F11], Settings.Read<Key[]>("sound.keys", []));
    }

    [Fact]
    public void EachMissingOrWrongValueFallsBackByItselfAndIsNamed()
    {
        _home.Write("settings.json", """{ "a": { "good": 1, "text": "secret", "range": -4, "keys": ["W", "Nope"] }, "b": 5 }""");
        using (var engine = _home.Start())
        {
            // A wrong type, a value refused by the check, a missing name, and a path that leads
            // through a number.
            string[] bad = ["a.text", "a.range", "a.missing", "b.below"];
            Assert.All(bad, path => Assert.Equal(9, Settings.Read(path, 9, value => value > 0)));
            // One unknown name rejects the whole array, so W is not kept alone.
            Assert.Equal([Key.Q], Settings.Read<Key[]>("a.keys", [Key.Q]));
            Assert.Equal(1, Settings.Read("a.good", 9));
            Assert.All([.. bad, "a.keys"], path => Assert.True(engine.HasLogged($"name = {path}")));
            Assert.False(engine.HasLogged("a.good"));
            Assert.False(engine.HasLogged("secret"));
        }

        Assert.All(["\"good\": 1", "\"secret\"", "\"missing\": 9", "\"b\": 5"], kept => Assert.Contains(kept, _home.Read("settings.json")));
    }
}
