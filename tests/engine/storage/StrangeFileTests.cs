/*
 * Puts pipes, sockets, folders, links and oversized files where the engine expects its own files,
 * and checks that it neither hangs nor loses what it can still save. StrangeFile.Make sets up the
 * obstacle, mostly before the engine starts, and StrangeFile.Describe tells afterwards what stands
 * under a name. Keep and Kept let one test serve both save.json and settings.json. Warnings are
 * counted as well, since a failing log must not go on reporting itself.
 */
using Varkestrel.Scripts.Utils;
using Kind = Varkestrel.Tests.StrangeFile.Kind;

namespace Varkestrel.Tests;

/// <summary>The home folder's files, when something else stands under their names.</summary>
public sealed class StrangeFileTests : IDisposable
{
    private readonly TempHome _home = new();

    public static IEnumerable<object[]> UnreadableFiles =>
        from name in new[] { "save.json", "settings.json" }
        from kind in Enum.GetValues<Kind>()
        where kind != Kind.LinkToFile
        select new object[] { name, kind };

    /// <summary>
    /// The first group blocks the stream's file and the second its folder, which makes 2 * 7 + 2 *
    /// 4 = 22 cases. A name with a slash is a file, and the test words the expected warning by
    /// that.
    /// </summary>
    public static IEnumerable<object[]> UnwritableStreams => (
        from stream in new[] { "logs/game.log", "analytics/secondary.jsonl" }
        from kind in new[] { Kind.Pipe, Kind.Folder, Kind.Socket, Kind.LinkToPipe, Kind.LinkToZeros, Kind.LinkToNothing, Kind.LinkToNowhere }
        select new object[] { stream, kind }).Concat(
        from folder in new[] { "logs", "analytics" }
        from kind in new[] { Kind.Pipe, Kind.Socket, Kind.LinkToNothing, Kind.Empty }
        select new object[] { folder, kind });

    public void Dispose() => _home.Dispose();

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void AnythingButAPlainFileOfSaneSizeIsRenamedUnreadAndTheGameSavesAnew(string name, Kind kind)
    {
        File.Delete(_home[name]);
        StrangeFile.Make(_home[name], kind);
        // Compared with what ends up under .broken, to show that the thing itself was moved and
        // neither emptied nor replaced.
        string before = StrangeFile.Describe(_home[name]);
        using (var engine = _home.Start())
        {
            Assert.Single(engine.LogLines, line => line.StartsWith($"[Disk]: {name} cannot be read and is kept as {name}.broken | reason = "));
            Keep(name, 5);
        }

        Assert.Equal(before, StrangeFile.Describe(_home[name + ".broken"]));
        // The second start finds a plain file under the name again, so the value is read and there
        // is no further warning.
        using var again = _home.Start();
        Assert.Equal(5, Kept(name));
        Assert.False(again.HasLogged("cannot be read"));
    }

    [Theory]
    [InlineData("save.json", SaveStore.MaxBytes, true)]
    [InlineData("save.json", SaveStore.MaxBytes + 1, false)]
    [InlineData("settings.json", Settings.MaxBytes, true)]
    [InlineData("settings.json", Settings.MaxBytes + 1, false)]
    public void AFileUpToItsLimitIsReadAndOneByteMoreIsSetAside(string name, int bytes, bool isRead)
    {
        // The text is plain ASCII, so its length in characters is its length in bytes and the
        // padding hits the limit exactly. It holds the count twice because the save is asked for
        // "count" and the settings for "game.count".
        string start = "{ \"game\": { \"count\": 5 }, \"count\": 5, \"padding\": \"", end = "\" }";
        _home.Write(name, start + new string(' ', bytes - start.Length - end.Length) + end);
        using var engine = _home.Start();
        // A file set aside leaves only the default, 0.
        Assert.Equal(isRead ? 5 : 0, Kept(name));
        Assert.Equal(!isRead, File.Exists(_home[name + ".broken"]));
    }

    [Fact]
    public void ASaveThatWouldOutgrowItsLimitIsNotWrittenSoThatTheFileThereStaysReadable()
    {
        // An entry such as "12345":1 with its comma takes 10 bytes where 12 are reckoned, so the
        // file fits its limit and is read. The store's own layout is roomier, with a space after
        // the colon, and takes the same entries past the limit.
        string compact = $"{{{string.Join(',', Enumerable.Range(0, SaveStore.MaxBytes / 12).Select(key => $"\"{key}\":1"))}}}";
        _home.Write("save.json", compact);
        using (var engine = _home.Start())
        {
            SaveStore.Save("coins", 5);
            engine.Step();
            engine.WaitForDisk();
            Assert.Single(engine.LogLines, line => line == "[Disk]: save.json would grow past 256 KB, so it is no longer written");
        }

        // Also holds after the quit, which must not try to write the larger text either.
        Assert.Equal(compact, _home.Read("save.json"));
    }

    [Theory]
    [InlineData(Kind.Folder)]
    [InlineData(Kind.Pipe)]
    [InlineData(Kind.LinkToNothing)]
    [InlineData(Kind.LinkToNowhere)]
    [InlineData(Kind.LinkToFile)]
    public void WhateverStandsInTheTemporaryFilesPlaceTheSaveIsWrittenAndLandsInAPlainFile(Kind kind)
    {
        string temporary = _home["save.json.tmp"];
        StrangeFile.Make(temporary, kind);
        using (var engine = _home.Start())
        {
            SaveStore.Save("coins", 5);
            engine.Step();
            engine.WaitForDisk();
            // Only a folder is moved aside and reported; the other kinds give way without a word.
            Assert.Equal(kind == Kind.Folder, engine.HasLogged("A folder stood in the way of save.json.tmp"));
            Assert.False(engine.HasLogged("cannot be written"));
        }

        Assert.StartsWith("file of", StrangeFile.Describe(_home["save.json"]));
        Assert.Contains("\"coins\": 5", _home.Read("save.json"));
        if (kind == Kind.Folder) Assert.Equal("folder", StrangeFile.Describe(temporary + ".broken"));
        // Writing through the link would have changed the file it points to, so the link itself
        // has to be replaced.
        if (kind == Kind.LinkToFile) Assert.Equal("untouched", File.ReadAllText(temporary + ".target"));
    }

    [Theory]
    [MemberData(nameof(UnwritableStreams))]
    public void AStreamThatCannotBeWrittenDropsItsLinesWithOneWarningAndHoldsUpNeitherTheSaveNorQuit(string stream, Kind kind)
    {
        StrangeFile.Make(_home[stream], kind);
        using var engine = _home.Start();
        // Both streams get lines, so the blocked one has something to drop whichever it is.
        for (int i = 0; i < 10; i++)
        {
            Log.Info($"line {i}");
            Providers.SecondaryAnalytics.SetUserProperty("line", $"{i}");
        }

        SaveStore.Save("coins", 5);
        engine.Step();
        engine.WaitForDisk();

        Assert.Contains("\"coins\": 5", _home.Read("save.json"));
        string subject = stream.Contains('/') ? stream : $"The folder {stream}";
        Assert.Single(engine.LogLines, line => line.StartsWith($"[Disk]: {subject} cannot be written, so "));
        // Broader than the check above: neither the save nor the other stream may complain too.
        Assert.Single(engine.LogLines, line => line.Contains("cannot be written"));
    }

    [Fact]
    public void APipeWithAReaderAttachedIsRefusedAsAFileAndItsRefusalIsNotLoggedInALoop()
    {
        StrangeFile.Make(_home["logs/game.log"], Kind.Pipe);
        // Opening a pipe for writing succeeds once somebody reads from it, so a failed open cannot
        // be what gives it away here.
        using var reader = StrangeFile.AttachReader(_home["logs/game.log"]);
        using var engine = _home.Start();
        // The warning is itself a line for the blocked log. If losing it led to another warning,
        // the frames would add one after another.
        for (int frame = 0; frame < 10; frame++)
        {
            Log.Info($"frame {frame}");
            engine.Step();
            engine.WaitForDisk();
        }

        Assert.Single(engine.LogLines, line => line.StartsWith("[Disk]: logs/game.log cannot be written"));
        // Ten frame lines and the one warning.
        Assert.Equal(11, engine.LogLines.Count(line => line.StartsWith("frame") || line.StartsWith("[Disk]")));
    }

    [Fact]
    public void LinesLostWhileTheLogCannotBeWrittenAreCountedInItOnceItCan()
    {
        StrangeFile.Make(_home["logs/game.log"], Kind.Folder);
        using (var engine = _home.Start())
        {
            // These three and the warning about them make at least four lost lines; the pattern
            // below allows up to nine, which leaves room for lines the engine logs by itself.
            for (int i = 0; i < 3; i++) Log.Info($"lost {i}");
            engine.WaitForDisk(); // the lines, and then the warning about them
            engine.WaitForDisk();
            // Frees the name while the engine runs, so the next write can make the file, with the
            // count of lost lines ahead of "kept".
            Directory.Delete(_home["logs/game.log"], recursive: true);
            Log.Info("kept");
        }

        string[] lines = File.ReadAllLines(_home["logs/game.log"]);
        Assert.Equal(2, lines.Length);
        Assert.Matches(@"Warning +\[LogFile\]: [4-9] lines are missing here, as the file could not be written$", lines[0]);
        Assert.EndsWith("Info      kept", lines[1]);
    }

    /// <summary>
    /// Settings have no save call here: reading a missing one with a default is what puts that
    /// value into the file.
    /// </summary>
    private static void Keep(string name, int count)
    {
        if (name == "save.json") SaveStore.Save("count", count);
        else Settings.Read("game.count", count);
    }

    private static int Kept(string name) => name == "save.json" ? SaveStore.Load("count", 0) : Settings.Read("game.count", 0);
}
