/*
 * Starts an engine on a settings file that rebinds some of player one's keys, and checks which
 * bindings apply and what is logged.
 */
namespace Varkestrel.Tests;

public sealed class BindingTests
{
    [Fact]
    public void TheSettingsRebindKeysAndAWrongOneFallsBackByItself()
    {
        using var home = new TempHome();
        string settings = """{ "keys": { "player1": { "up": ["Z"], "left": ["Banana"], "action": [] } } }""";
        home.Write("settings.json", settings);
        using var engine = home.Start();
        foreach (var key in new[] { Key.W, Key.A, Key.Space }) Devices.Key(key).Set(true);
        engine.Step();
        // Up has moved to Z, so W adds nothing, while the invalid left entry and the empty action
        // list leave A and Space working.
        Assert.Equal((-Vector2.UnitX, true), (Input.Players[0].Stick, Input.GetButton("Submit 1")));

        Devices.Key(Key.Z).Set(true);
        engine.Step();
        Assert.True(Input.GetAxis("Vertical 1") > 0);
        Assert.Contains(engine.LogLines, line => line.Contains("Wrong value") && line.Contains("keys.player1.left"));
    }
}
