namespace Varkestrel.Tests;

/// <summary>What a player does to the interface, each with the frames it takes.</summary>
public static class Hands
{
    public static void Tap(this TestEngine engine, params Key[] keys)
    {
        foreach (var key in keys) engine.Tap(Devices.Key(key));
    }

    public static void Tap(this TestEngine engine, Switch button)
    {
        button.Tap();
        engine.Step(2);
    }

    public static void Click(this TestEngine engine, Vector2 point)
    {
        Devices.Mouse.Click(point);
        engine.Step(2);
    }
}
