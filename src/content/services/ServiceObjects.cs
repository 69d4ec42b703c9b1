namespace Varkestrel.Content;

/// <summary>The services that the start scene places. Each keeps itself for the rest of the run.</summary>
internal static class ServiceObjects
{
    public static SceneObject[] Build() => [Ads(), DebugSwitches(), LogScreen.Build()];

    private static SceneObject Ads()
    {
        var ads = new SceneObject("Ads");
        var houseAds = ads.Add(new HouseAds { _cards = AdCards.All() });
        var module = ads.Add(new MediationAdModule { _mediation = houseAds });
        ads.Add(new AdsController { _testMode = false, _advertisementModules = [module] });
        return ads;
    }

    private static SceneObject DebugSwitches()
    {
        var switches = new SceneObject("Debug switches");
        switches.Add(new DebugManager { _debugMode = false, _softCurrency = 5000, _hardCurrency = 100 });
        return switches;
    }
}
