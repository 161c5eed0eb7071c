/*
 * Puts preferences through launches, damaged files, failing disks and a second running copy, and
 * checks what the next launch reads. Relaunch is the main tool: it ends one run and starts another
 * on the same data folder, and its callback changes the files before the new run reads them. Log
 * lines outlast a relaunch, so a single line means one warning over the whole test. FailingFiles
 * stands between the game and the real disk where a test needs writes to fail at a chosen step.
 */
using System.Globalization;

namespace TurfToss.Tests.Platform.Storage;

public class PreferencesTests
{
    [Fact]
    public void ValuesKeepTheirKindAcrossALaunchInAnyCulture()
    {
        using var game = new TestGame();
        var culture = CultureInfo.CurrentCulture;
        // German writes 0.1 with a comma, so a number formatted by the current culture would not
        // survive the return to the old culture below.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Preferences.SetInt("whole", -3);
        Preferences.SetFloat("round", 12f);
        Preferences.SetFloat("money", 0.1f);
        // NaN does not replace the 0.1 set just before, which is what the next launch reads.
        Preferences.SetFloat("money", float.NaN);
        Preferences.SetString("text", "\"ü\"\n");
        Preferences.SetInt("gone", 1);
        Preferences.Delete("gone");

        game.Relaunch();
        CultureInfo.CurrentCulture = culture;

        Assert.Equal((-3, 12f), (Preferences.GetInt("whole"), Preferences.GetFloat("round")));
        Assert.Equal((0.1f, "\"ü\"\n"), (Preferences.GetFloat("money"), Preferences.GetString("text")));
        // A value asked for as another kind gives the fallback: 12 stored as a float is not an
        // int, even though it is whole.
        Assert.Equal((7, 7f), (Preferences.GetInt("round", 7), Preferences.GetFloat("text", 7f)));
        Assert.Equal("", Preferences.GetString("whole"));
        Assert.False(Preferences.HasKey("gone"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Level\": 9")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1]")]
    public void ADamagedFileIsKeptAsideAndTheLastGoodCopyUsed(string damage)
    {
        using var game = new TestGame();
        Preferences.SetInt("Level", 4);

        game.Relaunch(() => File.WriteAllText(game.SaveFile, damage));
        Assert.Equal(4, Preferences.GetInt("Level"));
        // The second launch has no new damage. It shows that the recovered value holds and that
        // the warning is not repeated.
        game.Relaunch();

        Assert.Equal(4, Preferences.GetInt("Level"));
        Assert.Equal(damage, File.ReadAllText(Path.Combine(game.DataFolder, "preferences.damaged.json")));
        Assert.Single(game.LogLines, line => line.Contains("is damaged"));
    }

    [Fact]
    public void NonsenseUnderOneKeySparesTheOthers()
    {
        using var game = new TestGame();

        // 1e999 is beyond the range of a double, and a list or null is no preference value. Only
        // Level is left.
        game.Relaunch(() => File.WriteAllText(game.SaveFile, """{"a": [1], "b": 1e999, "c": null, "Level": 2}"""));

        Assert.False(Preferences.HasKey("a") || Preferences.HasKey("b") || Preferences.HasKey("c"));
        Assert.Equal(2, Preferences.GetInt("Level"));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    public void AFailureAtAnyStepOfAWriteLeavesAWholeFile(int stepsThatWork, int levelAfterwards)
    {
        FailingFiles files = null!;
        using var game = new TestGame(options => options with { DataFiles = files = new(options.DataFolder) });
        Preferences.SetInt("Level", 1);
        // Puts Level 1 on the disk while every step still works, so there is a whole older file to
        // fall back on.
        game.Relaunch();

        // With 2, two writes or renames succeed and the third throws. From there on the new level
        // is the one found at the next launch.
        files.StepsLeft = stepsThatWork;
        Preferences.SetInt("Level", 2);
        game.Relaunch();

        Assert.Equal(levelAfterwards, Preferences.GetInt("Level"));
        Assert.Contains("could not be saved", Assert.Single(game.LogLines));
    }

    [Fact]
    public void UnflushedChangesReachTheDiskOnceItWorksAgainAndUnchangedOnesAreNotWritten()
    {
        FailingFiles files = null!;
        using var game = new TestGame(options => options with { DataFiles = files = new(options.DataFolder) });
        files.StepsLeft = 0;

        Preferences.SetInt("Level", 1);
        game.Step();
        // The save runs on another thread, so the test waits for its warning before it lets the
        // disk work again.
        Assert.True(SpinWait.SpinUntil(() => game.LogLines.Count > 0, TimeSpan.FromSeconds(30)));
        files.StepsLeft = int.MaxValue;
        // Nothing is set or flushed in between: the failed save has to be tried again by itself.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(game.SaveFile), TimeSpan.FromSeconds(30)));

        game.Relaunch();
        // Every step would now fail and log, so a second log line would betray a write of the
        // unchanged value.
        files.StepsLeft = 0;
        Preferences.SetInt("Level", 1);
        game.Relaunch();
        Assert.Single(game.LogLines);
    }

    [Fact]
    public void TheDiskNeverSeesHalfAFramesChanges()
    {
        using var game = new TestGame();
        Preferences.SetInt("Level", 1);
        game.Step();

        Preferences.SetFloat("Money", 5f);
        // Money was set after the step, so it belongs to a frame that has not ended, and the flush
        // writes Level without it.
        Preferences.Flush();
        Assert.True(SpinWait.SpinUntil(() => File.Exists(game.SaveFile), TimeSpan.FromSeconds(30)));

        Assert.DoesNotContain("Money", File.ReadAllText(game.SaveFile));
    }

    [Fact]
    public void ASecondCopyPlaysOnWithOneWarningAndNeverWrites()
    {
        using var game = new TestGame();
        Preferences.SetInt("Level", 1);
        IDisposable firstCopy = null!;
        // Another holder claims the folder before the new launch, which makes the game the second
        // copy.
        game.Relaunch(() => firstCopy = new DiskFiles(game.DataFolder).Claim());

        Preferences.SetInt("Level", Preferences.GetInt("Level") + 1);
        Preferences.Flush();
        Assert.Equal(2, Preferences.GetInt("Level"));
        game.Relaunch(firstCopy.Dispose);

        Assert.Equal(1, Preferences.GetInt("Level"));
        Assert.Contains("will not be saved", Assert.Single(game.LogLines));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenGivesOneWarning()
    {
        // A path below an existing file can never become a folder.
        string underAFile = Path.Combine(typeof(TestGame).Assembly.Location, "data");
        using var game = new TestGame(options => options with { DataFolder = underAFile });

        Preferences.SetInt("Level", 1);
        game.Engine.Dispose();

        Assert.Contains("will not be saved", Assert.Single(game.LogLines));
    }

    [Fact]
    public void AStoredTimeIsAMomentThatReadsBackInTheClocksZone()
    {
        using var game = new TestGame();
        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), null, null);
        var noon = new DateTime(2025, 3, 12, 12, 0, 0);

        // Three hours before the earliest DateTime is out of range, yet the value must come back
        // unchanged.
        StoredTime.Set("first", DateTime.MinValue);
        StoredTime.Set("time", noon);
        Assert.Equal((DateTime.MinValue, noon), (StoredTime.Get("first"), StoredTime.Get("time")));
        // Noon at three hours ahead is 09:00 UTC. The top bit is how DateTime.ToBinary marks a
        // local time.
        Assert.Equal(noon.AddHours(-3).Ticks | long.MinValue, long.Parse(Preferences.GetString("time")));

        foreach (string nonsense in new[] { "", "soon", "12", "-1000000000000000", "99999999999999999999" })
        {
            Preferences.SetString("time", nonsense);
            Assert.Equal(noon, SaveDataPackage.Load("time", noon));
        }
    }

    /// <summary>The real disk, until it fills up: a write that fails leaves half of its bytes behind.</summary>
    private sealed class FailingFiles(string folder) : IDataFiles
    {
        private readonly DiskFiles disk = new(folder);

        public volatile int StepsLeft = int.MaxValue;

        public IDisposable Claim() => disk.Claim();

        public byte[]? Read(string name) => disk.Read(name);

        public void Write(string name, byte[] bytes)
        {
            // Half goes down before the step is taken, so a throw leaves a cut-off file; a rename
            // that throws has touched nothing.
            disk.Write(name, bytes[..(bytes.Length / 2)]);
            TakeStep();
            disk.Write(name, bytes);
        }

        public void Rename(string from, string to)
        {
            TakeStep();
            disk.Rename(from, to);
        }

        private void TakeStep()
        {
            if (Interlocked.Decrement(ref StepsLeft) < 0)
                throw new IOException("The disk is full.");
        }
    }
}
