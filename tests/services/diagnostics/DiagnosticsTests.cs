/*
 * Drives the log viewer, the upload of logs and the reading of tables from a drive that is a
 * folder in the game's temporary home. A test presses keys or sends requests, steps the engine
 * until a log line or a callback shows the result, and then looks at the files. The test framework
 * makes a new instance for each test, so each has its own game and home, which Dispose ends.
 */
namespace Varkestrel.Tests;

public sealed class DiagnosticsTests : IDisposable
{
    private readonly OnlineGame _game = new();

    private TestEngine Engine => _game.Engine;

    /// <summary>
    /// Reads the folder anew at each use and throws while "drive" is missing or is a file, so ask
    /// only after an upload has arrived.
    /// </summary>
    private string[] Uploads => Directory.GetFiles(_game.Home["drive"], "*", SearchOption.AllDirectories);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheViewerOpensOnF12FollowsTheLogScrollsAndSaves()
    {
        for (int i = 0; i < 2 * Log.HistoryLength; i++) Log.Info($"line {i}");
        Press(Key.F12);
        var viewer = Scenes.FindAll<LogViewer>().Single();
        Label LastRow() => viewer._rows.Last(row => row.Text != "");
        Log.Warning("newest");
        Engine.Step();
        Assert.Equal(("newest", Content.Palette.Gold), (LastRow().Text, LastRow().Color));

        Devices.Mouse.Scroll(2);
        Engine.Step();
        Assert.Equal($"line {2 * Log.HistoryLength - 6}", LastRow().Text);
        Press(Key.Home);
        Assert.Equal($"line {Log.HistoryLength + 1}", viewer._rows[0].Text);

        _game.Click("Save");
        Engine.StepWhileWaitingFor(() => viewer._status.Text.StartsWith("Saved"));
        Assert.Equal(["[CloudDriveLogsSender]: Note = games.varkestrel | id = "], Engine.TakeErrors());
        Assert.EndsWith("Log\nline 1999\n\nWarning\nnewest\n\n", File.ReadAllText(Uploads.Single()));

        Press(Key.Escape);
        Assert.False(viewer.IsAlive());
    }

    [Fact]
    public void UploadsRunInTurnUnderSafeNamesAndNeverOverwrite()
    {
        string[] notes = ["same", "same", "../../../out", "..\\a:b|c*?<>\"\0\n", new('é', 500)];
        foreach (string note in notes) CloudDriveLogsSender.SendLogs(note, "");
        CloudDriveLogsSender.SendLogs("once", "id");
        // An id that was already sent is not uploaded again, while the notes with an empty id all
        // go through. Hence notes.Length + 1 uploads, and five more frames in which a second one
        // could show itself.
        CloudDriveLogsSender.SendLogs("twice", "id");
        Engine.StepUntilLogged("once_Logs");
        Engine.Step(5);

        Assert.Equal(notes.Length + 1, Engine.TakeErrors().Length);
        // Each upload contains the log so far, so it counts the uploads finished before it. Six
        // uploads in turn see 0, 1, 2, 3, 4 and 5; two running at once would see the same number.
        // Sorting is needed because files are listed in no promised order.
        int[] earlierUploadsSeen = [.. Uploads.Select(file => File.ReadLines(file).Count(line => line.Contains("Text file created")))];
        Assert.Equal(Enumerable.Range(0, notes.Length + 1), earlierUploadsSeen.Order());
        var paths = Uploads.Select(file => Path.GetRelativePath(_game.Home["drive"], file));
        Assert.All(paths, path => Assert.Matches(@"^[A-Za-z0-9-]{33}[/\\][A-Za-z0-9._-]{1,130}$", path));
    }

    [Fact]
    public void AFailedUploadIsLoggedAndTheNextOneStillRuns()
    {
        _game.Home.Write("drive", "a file where the folder should be");
        CloudDriveLogsSender.SendLogs("first", "");
        Engine.StepUntilLogged("Upload failed");
        File.Delete(_game.Home["drive"]);
        CloudDriveLogsSender.SendLogs("second", "");
        Engine.StepUntilLogged("Text file created");

        // Each of the two requests logs its note as an error, and the failed upload adds the
        // third.
        Assert.Equal(3, Engine.TakeErrors().Length);
        Assert.Contains("second", Uploads.Single());
    }

    [Fact]
    public void AnUploadThatCannotBeWrittenWholeLeavesNothingUnderALogsName()
    {
        // The size limit is set through libc and binds a whole process, so the upload runs in one
        // of its own. Its 1000 lines of 2000 characters need over 2,000,000 bytes, and the limit
        // is 1,572,864. Exit code 2 would mean that the limit could not be set, which the check
        // for Failed tells apart.
        if (!OperatingSystem.IsLinux()) return;
        using var home = new TempHome();
        using var game = TestsProgram.Start(nameof(LimitedUpload), $"\"{home.Folder}\"");
        Assert.True(game.WaitForExit(TimeSpan.FromMinutes(2)), "The upload is still running.");

        Assert.Equal(LimitedUpload.Failed, game.ExitCode);
        Assert.Empty(Directory.GetFiles(home["drive"], "*", SearchOption.AllDirectories));
        Assert.Contains("_Logs.txt cannot be written whole, and nothing of it is kept: ", home.Read("logs/game.log"));
    }

    [Fact]
    public void EachResponseFindsItsOwnCallback()
    {
        Directory.CreateDirectory(_game.Home["drive"]);
        _game.Home.Write("drive/Scores.json", """[{"name":"a"},{"name":"b"}]""");
        string? table = null, found = null;
        CloudDriveHelper.GetTable("Scores", runtime: true, response => table = response.Payload);
        CloudDriveHelper.GetObjectByField("Scores", "name", "b", runtime: true, response => found = response.Payload);
        // Waits for the second answer only, so the first must have arrived by then as well.
        Engine.StepWhileWaitingFor(() => found is not null);

        Assert.Equal(("""[{"name":"a"},{"name":"b"}]""", """[{"name":"b"}]"""), (table, found));
    }

    [Theory]
    [InlineData(StrangeFile.Kind.Pipe)]
    [InlineData(StrangeFile.Kind.LinkToZeros)]
    [InlineData(StrangeFile.Kind.HugeSparse)]
    public void ATableThatIsNoPlainFileOfSaneSizeFailsItsRequestWithoutHoldingUpTheDisk(StrangeFile.Kind kind)
    {
        StrangeFile.Make(_game.Home["drive/Scores.json"], kind);
        string? failure = null;
        Providers.CloudDrive.Failed += reason => failure = reason;
        CloudDriveHelper.GetTable("Scores", runtime: true, _ => Assert.Fail("There is no table."));
        Engine.StepWhileWaitingFor(() => failure is not null);
        Engine.WaitForDisk();

        // Either reason will do, as the kinds may be refused for what they are or for their size.
        // WaitForDisk comes first, to show that no read is still stuck.
        Assert.Matches("not a file|more than", failure);
        Engine.TakeErrors();
    }

    private void Press(Key key)
    {
        Devices.Key(key).Tap();
        Engine.Step(3);
    }
}
