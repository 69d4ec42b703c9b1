/*
 * Checks that a shop cooldown keeps its length when the device's clock is an hour wrong and the
 * correct time arrives midway. A local server supplies the time, and the engine runs on a clock
 * set ahead or behind. The video is watched before the sync, and the item either stays or is
 * destroyed and placed anew, so the saved state is tested too.
 */
namespace Varkestrel.Tests;

public sealed class ShopCooldownClockTests
{
    private const long Cooldown = 600;

    [Theory]
    [InlineData(+3600, true)]
    [InlineData(-3600, true)]
    [InlineData(+3600, false)]
    [InlineData(-3600, false)]
    public void ACooldownBegunOnTheDevicesClockLastsItsTimeWhenTheServerAnswersLate(int deviceAheadSeconds, bool shopStaysOpen)
    {
        var serverTime = new DateTimeOffset(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);
        using var server = new LoopbackServer(async (stream, stop) =>
            await stream.WriteAsync(System.Text.Encoding.ASCII.GetBytes("\n62502 30-01-01 00:05:00 00 0 0 123.4 UTC(NIST) *\n"), stop));
        using var home = new TempHome(timePort: server.Port);
        using var engine = home.Start(new FixedClock(serverTime.AddSeconds(deviceAheadSeconds)));
        var item = Place(engine);
        item.OnRewardedAdEnd(true);
        double watchedAt = Time.RealTime;
        if (!shopStaysOpen) item.SceneObject.Destroy();

        // The server's answer, 00:05:00, comes five minutes into the cooldown.
        engine.StepSeconds(300);
        InternetTime.InitializeTime();
        // The answer travels over a real socket, so the engine steps until the clock is within two
        // seconds of it.
        engine.StepWhileWaitingFor(() => Math.Abs(InternetTime.UtcNow.Subtract(serverTime.UtcDateTime).TotalSeconds - 300) < 2);
        if (!shopStaysOpen) item = Place(engine);

        engine.StepUntil(() => !item.IsCoolingDown, limitSeconds: 2 * Cooldown);
        // Allows 588 to 592 seconds. A cooldown that ended at the sync, 300 seconds in, or started
        // over there would fall outside.
        Assert.InRange(Time.RealTime - watchedAt, Cooldown - 12, Cooldown - 8);
    }

    private static ShopItem Place(TestEngine engine)
    {
        var item = engine.Spawn(new ShopItem { _payByAds = true, _adsItemId = "Gift", _priceAmount = 1, _timeToNextAdsShow = Cooldown });
        Label NewLabel() => item.SceneObject.AddChild("Label").Add(new Label());
        (item._buyButton, item._rewardText, item._availabilityText) = (item.SceneObject.Add(new Button()), NewLabel(), NewLabel());
        // The button and labels are assigned before this first frame, so the item finds them when
        // it starts to run.
        engine.Step();
        return item;
    }
}
