/*
 * Checks that saved values reach save.json, come back after a restart and survive broken files and
 * a failing disk. Each test has a temporary home folder of its own; starting an engine there loads
 * the file, and disposing the engine stands for quitting, which still writes what is unsaved.
 * Writing goes on beside the frames, so a test calls WaitForDisk, or closes the engine, before it
 * looks at the file.
 */
namespace Varkestrel.Tests;

public sealed class SaveStoreTests : IDisposable
{
    private readonly TempHome _home = new();

    public void Dispose() => _home.Dispose();

    /// <summary>
    /// No frame is stepped between the saves and the quit, so closing the engine has to write them
    /// by itself.
    /// </summary>
    [Fact]
    public void EveryKindOfValueSurvivesARestartEvenWhenSavedAfterTheLastFrame()
    {
        using (_home.Start())
        {
            SaveStore.Save("int", int.MinValue);
            // This is more than a double can hold exactly, so it would come back changed if
            // numbers passed through one.
            SaveStore.Save("long", long.MaxValue);
            SaveStore.Save("float", 0.1f);
            SaveStore.Save("bool", true);
            SaveStore.Save("text", "\"ü\"\n");
            SaveStore.Save("enum", GameModeNames.Riders);
        }

        using var engine = _home.Start();
        // The defaults differ from the saved values here and below, so a lost value cannot pass
        // for a loaded one.
        Assert.Equal((int.MinValue, long.MaxValue), (SaveStore.Load("int", 0), SaveStore.Load("long", 0L)));
        Assert.Equal(0.1f, SaveStore.Load("float", 0f));
        Assert.Equal((true, "\"ü\"\n"), (SaveStore.Load("bool", false), SaveStore.Load("text", "")));
        Assert.Equal(GameModeNames.Riders, SaveStore.Load("enum", GameModeNames.Tag));
        Assert.Equal((false, 7), (SaveStore.HasKey("other"), SaveStore.Load("other", 7)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFileIsWrittenAtTheEndOfAFrameThatChangedItAndNoOther(bool paused)
    {
        using var engine = _home.Start();
        Application.SetPaused(paused);
        SaveStore.Save("coins", 1);
        // Waiting before the first step shows that Save alone puts nothing on the disk, not even
        // late.
        engine.WaitForDisk();
        Assert.False(File.Exists(_home["save.json"]));

        engine.Step();
        engine.WaitForDisk();
        Assert.Contains("\"coins\": 1", _home.Read("save.json"));

        // With the file gone, a new write would show at once; saving the same 1 again is no change
        // and must not bring it back.
        File.Delete(_home["save.json"]);
        SaveStore.Save("coins", 1);
        engine.Step();
        engine.WaitForDisk();
        Assert.False(File.Exists(_home["save.json"]));
    }

    [Fact]
    public void FramesGoOnWhileTheDiskHangs()
    {
        using (var engine = _home.Start())
        {
            var release = new TaskCompletionSource();
            // This job holds up the disk until the release below. If Step waited for the disk, the
            // loop would hang at its first frame.
            Disk.Current.Queue(release.Task.Wait);
            for (int frame = 1; frame <= 100; frame++)
            {
                SaveStore.Save("frame", frame);
                engine.Step();
            }

            // Must come before the engine closes, as the last value still has to be written by
            // then.
            release.SetResult();
        }

        Assert.Contains("\"frame\": 100", _home.Read("save.json"));
    }

    [Fact]
    public void ReadingAllocatesNothing()
    {
        _home.Write("save.json", """{ "mode": "Trap", "wrong": [] }""");
        using var engine = _home.Start();
        // Takes three ways through Load: an enum stored by its name, a value of the wrong type and
        // a missing key. Being static, it captures nothing and so allocates no closure itself.
        static int Read() => (int)SaveStore.Load("mode", GameModeNames.Tag) + SaveStore.Load("wrong", 0) + SaveStore.Load("missing", 0);
        // Takes what only a first read costs, such as compiling the method, out of the
        // measurement.
        Read();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++) Read();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 12")]
    [InlineData("\0\u0001garbage")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("{ \"coins\": 1, \"coins\": 2 }")]
    [InlineData("{ \"name\": \"\\ud800\" }")]
    [InlineData("{ \"\\ud800\": 1 }")]
    public void AnUnreadableFileIsSetAsideAndSoIsTheOneBeforeIt(string text)
    {
        // The new broken file takes the plain .broken name, and the one already there moves on to
        // .broken.1.
        _home.Write("save.json.broken", "earlier");
        _home.Write("save.json", text);
        using (var engine = _home.Start())
        {
            Assert.True(engine.HasLogged("save.json.broken"));
            // Nothing is salvaged from a broken file: even where the text has coins of 12, Load
            // gives 0 and 5 is saved, not 17.
            SaveStore.Save("coins", SaveStore.Load("coins", 0) + 5);
        }

        Assert.Equal((text, "earlier"), (_home.Read("save.json.broken"), _home.Read("save.json.broken.1")));
        Assert.Contains("\"coins\": 5", _home.Read("save.json"));
    }

    [Fact]
    public void AValueOfTheWrongTypeCostsNoOtherValue()
    {
        _home.Write("save.json", """{ "text": "many", "half": 1.5, "huge": 1e99, "null": null, "mode": "Chess", "good": 3 }""");
        using (var engine = _home.Start())
        {
            // "text" is asked for twice, yet only one log line may name it. 1.5 is not rounded and
            // 1e99 is not clamped to an int.
            Assert.All(["text", "half", "huge", "null", "text"], key => Assert.Equal(-1, SaveStore.Load(key, -1)));
            Assert.Equal(GameModeNames.Tag, SaveStore.Load("mode", GameModeNames.Tag));
            Assert.Single(engine.LogLines, line => line.EndsWith("key = text"));
            SaveStore.Save("half", 2);
        }

        using var again = _home.Start();
        // "many" was refused as an int but is still in the file as text, while "half" has been
        // replaced by a proper 2.
        Assert.Equal((3, 2, "many"), (SaveStore.Load("good", 0), SaveStore.Load("half", 0), SaveStore.Load("text", "")));
    }

    [Fact]
    public void AHomeThatCannotBeWrittenIsLoggedOnceAndASaveIsTriedAgainAtQuit()
    {
        // A file in the folder's place makes each write fail until it is deleted.
        _home.Write("blocked", "a file where the folder should be");
        using (var engine = new TestEngine(home: _home["blocked"]))
        {
            for (int coins = 1; coins <= 3; coins++)
            {
                SaveStore.Save("coins", coins);
                engine.Step();
                engine.WaitForDisk();
            }

            Assert.Equal(3, SaveStore.Load("coins", 0));
            Assert.Single(engine.LogLines, line => line.Contains("progress may not be kept"));
            // Clears the way for the quit, which has to write the 3 although nothing was saved
            // since the last failure.
            File.Delete(_home["blocked"]);
        }

        Assert.Contains("\"coins\": 3", _home.Read("blocked/save.json"));
    }
}
