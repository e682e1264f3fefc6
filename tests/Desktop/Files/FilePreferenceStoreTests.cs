/*
 * Runs FilePreferenceStore on a real temporary folder and judges it by what loads, which notice it
 * gives and which files it leaves. Most tests build a history with Save, spoil, bar or replace one
 * of the files, then open a new store. After two saves preferences.json holds the second value and
 * its .backup the first, so the value that loads tells which copy was used. A store has to be
 * disposed before the next opens, because the folder admits one at a time.
 */
using System.Runtime.Versioning;
using System.Text;
using System.Text.Json.Nodes;
using Cindermarch.Desktop.Files;

namespace Cindermarch.Tests.Desktop.Files;

public sealed class FilePreferenceStoreTests : IDisposable
{
    const string Key = Keys.key_FirstTimeInitUserName;
    /// <summary>
    /// 5 &lt;&lt; 20 is 5,242,880, the size handed to HostileFile for a save that must be refused.
    /// </summary>
    const int FarAboveAnySave = 5 << 20;

    readonly string folder = Directory.CreateTempSubdirectory("cindermarch").FullName;

    string SaveFile => Path.Combine(folder, "preferences.json");

    /// <summary>
    /// Needs a real folder at this path, so a test that moves it away or bars it has to put it back
    /// before it ends.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_survive_a_restart_and_unknown_keys_are_kept()
    {
        // As a text editor may leave it, with a byte order mark.
        File.WriteAllText(SaveFile, """{"Future":[1,2],"KeyRemoveAds":3}""", Encoding.UTF8);
        // A whole run of the store over the file above: it has to accept the byte order mark,
        // carry Future through its own write, and escape quotes and letters beyond ASCII.
        Save("""{"userName":"Đức \"<b>\""}""");

        using var store = new FilePreferenceStore(folder);
        Assert.Equal("""{"userName":"Đức \"<b>\""}""", store.GetString(Key));
        // A key that holds text gives null when asked for a number, while an absent key gives 0 or
        // an empty text.
        Assert.Equal((3, null, 0, ""),
            (store.GetInt("KeyRemoveAds"), store.GetInt(Key), store.GetInt("Absent"), store.GetString("Absent")));
        Assert.Contains("Future", File.ReadAllText(SaveFile));
        Assert.Null(store.TakeNotice());
    }

    [Fact]
    public void The_file_follows_within_a_second_and_never_holds_half_a_frame()
    {
        using (var store = new FilePreferenceStore(folder))
        {
            store.SetInt(Keys.key_updateVersion, 100);
            Assert.False(File.Exists(SaveFile));
            store.Tick(TimeSpan.FromSeconds(0.9));
            // Neither ticked nor flushed, and Dispose does not write, so this 0 is lost. Reading
            // 100 afterwards shows that the tick of 0.9 seconds had saved the state before it.
            store.SetInt(Keys.key_updateVersion, 0);
        }

        using var afterKill = new FilePreferenceStore(folder);
        Assert.Equal(100, afterKill.GetInt(Keys.key_updateVersion));
    }

    /// <summary>
    /// Being valid JSON is not enough: arrays, an empty object and an object with nothing but foo
    /// count as unreadable too, like a doubled key or half a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"KeyInitUserName":"ne""")]
    [InlineData("[1]")]
    [InlineData("""{"KeyInitUserName":"\ud800"}""")]
    [InlineData("""{"KeyInitUserName":"a","KeyInitUserName":"b"}""")]
    [InlineData("{}")]
    [InlineData("""{"foo":1}""")]
    [InlineData("[]")]
    public void An_unreadable_file_is_kept_aside_and_the_backup_takes_over(string damage)
    {
        Save("older");
        Save("newer");
        File.WriteAllText(SaveFile, damage);

        using var store = new FilePreferenceStore(folder);
        Assert.Equal("older", store.GetString(Key));
        Assert.Equal(StorageNotice.BackupUsed, store.TakeNotice());
        // No value was set, yet after this the loaded backup must stand in the main file again,
        // and the damaged file must not have taken the backup's place.
        store.Flush();
        Assert.Equal(damage, File.ReadAllText(SaveFile + ".unreadable-1"));
        Assert.Contains("older", File.ReadAllText(SaveFile));
        Assert.Contains("older", File.ReadAllText(SaveFile + ".backup"));
    }

    [Theory]
    [MemberData(nameof(HostileFile.Kinds), MemberType = typeof(HostileFile))]
    public void A_file_that_is_no_file_or_too_large_is_never_read(string kind)
    {
        Save("older");
        Save("newer");
        File.Delete(SaveFile);
        // Backup and obstacle hold different values, so "older" below proves that the obstacle was
        // not read, even where its content would parse.
        HostileFile.Put(SaveFile, kind, new JsonObject { [Key] = "newer" }, FarAboveAnySave);

        using (var store = Open())
        {
            Assert.Equal(("older", StorageNotice.BackupUsed), (store.GetString(Key), store.TakeNotice()));
            Assert.True(store.Flush());
            Assert.True(Path.Exists(SaveFile + ".unreadable-1"));
            Assert.Contains("older", File.ReadAllText(SaveFile + ".backup"));
        }

        // Nor can a backup of that kind stop the game.
        File.Delete(SaveFile + ".backup");
        HostileFile.Put(SaveFile + ".backup", kind, new JsonObject { [Key] = "older" }, FarAboveAnySave);
        // Now neither copy is usable, which must lead to an empty start with its own notice and
        // not to an exception.
        File.WriteAllText(SaveFile, "?");
        using var afresh = Open();
        Assert.Equal(("", StorageNotice.StartedAfresh), (afresh.GetString(Key), afresh.TakeNotice()));
        Assert.True(afresh.Flush());
    }

    [Theory]
    [InlineData("fifo")]
    [InlineData("device")]
    public async Task Something_odd_in_place_of_the_lock_does_not_hold_up_the_launch(string kind)
    {
        Save("kept");
        string lockFile = Path.Combine(folder, "preferences.lock");
        File.Delete(lockFile);
        HostileFile.Put(lockFile, kind, [], 0);
        // The constructor runs on another thread so that the time limit can end the wait; called
        // directly, a store stuck on a FIFO would never reach WaitAsync.
        using var store = await Task.Run(() => new FilePreferenceStore(folder)).WaitAsync(TimeSpan.FromSeconds(20));
        Assert.Equal("kept", store.GetString(Key));
    }

    [Fact]
    public void With_no_backup_the_game_starts_afresh_and_says_so()
    {
        File.WriteAllText(SaveFile, "?");
        using var store = new FilePreferenceStore(folder);
        Assert.Equal(StorageNotice.StartedAfresh, store.TakeNotice());
    }

    [Fact]
    public void A_file_that_is_merely_missing_is_not_called_damaged()
    {
        Save("older");
        Save("newer");
        // The backup loads just as for a damaged file, but the notice must be a different one.
        File.Delete(SaveFile);
        using var store = new FilePreferenceStore(folder);
        Assert.Equal(("older", StorageNotice.BackupUsedForMissing), (store.GetString(Key), store.TakeNotice()));
    }

    [Theory]
    [InlineData("preferences.json", false)]
    [InlineData("preferences.json.backup", false)]
    [InlineData("preferences.json.tmp", false)]
    [InlineData("preferences.lock", false)]
    [InlineData("preferences.json", true)]
    [InlineData("preferences.json.backup", true)]
    [InlineData("preferences.json.tmp", true)]
    public void A_folder_in_place_of_any_file_is_set_aside_and_saving_goes_on(string name, bool whilePlaying)
    {
        Save("older");
        Save("newer");
        string obstacle = Path.Combine(folder, name);
        // File.Delete does nothing when the file is absent, as .tmp is here. The file inside makes
        // the folder recognisable later, and keeps it from being removed as an empty one.
        void PutInTheWay()
        {
            File.Delete(obstacle);
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(obstacle).FullName, "inside"), "kept");
        }
        if (!whilePlaying)
            PutInTheWay();

        using (var store = Open())
        {
            // Only a main file blocked before the start costs the newest value. Blocked later, it
            // has been read already, and the other names are not where "newer" is kept.
            Assert.Equal(name == "preferences.json" && !whilePlaying ? "older" : "newer", store.GetString(Key));
            if (whilePlaying)
                PutInTheWay();
            store.SetString(Key, "played");
            Assert.True(store.Flush());
            // A second save has the first one's file to turn into the backup, so a folder in the
            // backup's place is met as well.
            store.SetString(Key, "played on");
            Assert.True(store.Flush());
        }
        using var again = Open();
        Assert.Equal("played on", again.GetString(Key));
        // The lock is set aside under its own name; an obstacle at .backup or .tmp goes under the
        // main file's name, as preferences.json.unreadable-1.
        string keptAside = (name == "preferences.lock" ? obstacle : SaveFile) + ".unreadable-1";
        Assert.Equal("kept", File.ReadAllText(Path.Combine(keptAside, "inside")));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("older")]
    [InlineData("damaged")]
    public void A_whole_file_left_by_a_write_cut_short_is_the_newest_and_is_what_loads(string file)
    {
        Save("oldest");
        Save("older");
        // Three generations now lie side by side: "oldest" in the backup, "older" in the main file
        // and "newest" in the temporary one.
        File.WriteAllText(SaveFile + ".tmp", new JsonObject { [Key] = "newest" }.ToJsonString());
        if (file == "missing")
            File.Delete(SaveFile);
        if (file == "damaged")
            File.WriteAllText(SaveFile, "?");

        using (var store = Open())
            Assert.Equal(("newest", null), (store.GetString(Key), store.TakeNotice()));
        // Opening alone has moved the files on, for nothing was set or flushed. A sound main file
        // becomes the backup; a missing or damaged one leaves "oldest" there.
        Assert.Contains(file == "older" ? "older" : "oldest", File.ReadAllText(SaveFile + ".backup"));
        Assert.Equal(file == "damaged", File.Exists(SaveFile + ".unreadable-1"));

        // The next write is cut short in its turn, before its file is whole.
        File.WriteAllText(SaveFile + ".tmp", """{"KeyInitUser""");
        using var again = Open();
        // The temporary file is now a fragment and the backup holds an earlier value, so "newest"
        // can come only from the main file, where the first opening must have put it.
        Assert.Equal("newest", again.GetString(Key));
        Assert.True(again.Flush());
    }

    // As a run as root, killed in a write under a strict umask, leaves it: it may hold the newest state.
    [FactUnlessRoot]
    [UnsupportedOSPlatform("windows")]
    public void A_whole_file_left_by_a_write_cut_short_that_may_not_be_read_is_kept_aside()
    {
        Save("older");
        string left = new JsonObject { [Key] = "newest" }.ToJsonString();
        File.WriteAllText(SaveFile + ".tmp", left);
        // On Unix, renaming a file takes rights to its folder and not to the file, so the store
        // can move aside what it cannot read.
        File.SetUnixFileMode(SaveFile + ".tmp", UnixFileMode.None);

        using (var store = Open())
        {
            Assert.Equal("older", store.GetString(Key));
            store.SetString(Key, "played");
            Assert.True(store.Flush());
        }
        string keptAside = SaveFile + ".unreadable-1";
        // The file kept its mode when it was moved, so the test has to grant itself reading first.
        File.SetUnixFileMode(keptAside, UnixFileMode.UserRead);
        Assert.Equal(left, File.ReadAllText(keptAside));
        using var again = Open();
        Assert.Equal("played", again.GetString(Key));
    }

    [Fact]
    public void What_is_written_reads_back_and_a_save_too_large_for_that_leaves_the_files_alone()
    {
        Save("old");
        using (var store = Open())
        {
            store.SetString(Key, new string('a', 1000 * 1000));
            Assert.True(store.Flush());
        }
        using (var store = Open())
            Assert.Equal(1000 * 1000, store.GetString(Key).Length);

        // A save that came this large, with records of a later version say, is carried along as it came.
        string future = new('f', 3 << 20);
        File.WriteAllText(SaveFile, new JsonObject { [Key] = "old", ["Future"] = future }.ToJsonString());
        using (var store = Open())
        {
            store.SetString(Key, "new");
            Assert.True(store.Flush());
            Assert.Null(store.TakeNotice());
        }
        using (var store = Open())
            Assert.Equal("new", store.GetString(Key));
        Assert.Equal(future, (string)JsonNode.Parse(File.ReadAllText(SaveFile))!["Future"]!);

        // Small enough to read, but each of its numbers takes a line of its own when written.
        File.WriteAllText(SaveFile, $$"""{"{{Key}}":"old","Future":[{{string.Join(',', Enumerable.Repeat(0, 300_000))}}]}""");
        string before = File.ReadAllText(SaveFile), backup = File.ReadAllText(SaveFile + ".backup");
        using (var store = Open())
        {
            Assert.Equal("old", store.GetString(Key));
            store.SetString(Key, "new");
            Assert.False(store.Flush());
            // The second failure must not raise the notice again, which the pair of TakeNotice
            // calls below checks.
            Assert.False(store.Flush());
            Assert.Equal((StorageNotice.TooLarge, null), (store.TakeNotice(), store.TakeNotice()));
        }
        // A refused save must not touch the backup either, so the store has to find the size out
        // before it moves any file.
        Assert.Equal((before, backup), (File.ReadAllText(SaveFile), File.ReadAllText(SaveFile + ".backup")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    [UnsupportedOSPlatform("windows")]
    public void An_unreadable_backup_is_kept_aside_though_the_file_reads(bool fileReads) =>
        AssertKeptAside(fileReads, backup =>
        {
            File.WriteAllBytes(backup, new byte[100]);
            return new byte[100];
        });

    [FactUnlessRoot]
    [UnsupportedOSPlatform("windows")]
    public void A_backup_that_may_not_be_read_is_kept_aside() =>
        AssertKeptAside(fileReads: true, backup =>
        {
            // Read before the mode is taken away, since afterwards the test could not read it
            // either.
            byte[] held = File.ReadAllBytes(backup);
            File.SetUnixFileMode(backup, UnixFileMode.None);
            return held;
        });

    [FactUnlessRoot]
    [UnsupportedOSPlatform("windows")]
    public void A_file_that_may_not_be_read_is_called_so_and_its_older_copy_loads()
    {
        Save("older");
        Save("newer");
        File.SetUnixFileMode(SaveFile, UnixFileMode.None);

        using (var store = Open())
        {
            Assert.Equal(("older", StorageNotice.BackupUsedForUnreadable), (store.GetString(Key), store.TakeNotice()));
            // A save after the fallback must neither overwrite the barred "newer" nor push "older"
            // out of the backup; both are looked for below.
            store.SetString(Key, "played");
            Assert.True(store.Flush());
        }
        string keptAside = SaveFile + ".unreadable-1";
        File.SetUnixFileMode(keptAside, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Contains("newer", File.ReadAllText(keptAside));
        Assert.Contains("older", File.ReadAllText(SaveFile + ".backup"));
    }

    [TheoryUnlessRoot]
    [InlineData("the folder")]
    [InlineData("the file and its backup")]
    [InlineData("the backup of a damaged file")]
    [UnsupportedOSPlatform("windows")]
    public void What_may_not_be_read_is_never_written_over_and_loads_once_it_may(string barred)
    {
        Save("older");
        Save("newer");
        if (barred == "the backup of a damaged file")
            File.WriteAllText(SaveFile, "?");
        // Taken after the damage, which belongs to the expected state, and before the modes
        // change, because it reads the files.
        var before = FilesInFolder();
        string[] paths = barred switch
        {
            "the folder" => [folder],
            "the file and its backup" => [SaveFile, SaveFile + ".backup"],
            _ => [SaveFile + ".backup"],
        };
        foreach (string path in paths)
            File.SetUnixFileMode(path, UnixFileMode.None);

        using (var store = Open())
        {
            Assert.Equal("", store.GetString(Key));
            store.SetString(Key, "a new game");
            Assert.False(store.Flush());
            // One notice for the whole trouble: the second call returns null although the save
            // failed.
            Assert.Equal((StorageNotice.CannotRead, null), (store.TakeNotice(), store.TakeNotice()));
            Assert.True(store.LastWriteFailed);

            // The player mends it while playing.
            foreach (string path in paths)
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            // Writing stays refused although the rights are back. This store began without seeing
            // the old save, and writing its new game now would replace what the next start can
            // load.
            store.SetString(Key, "played on");
            Assert.False(store.Flush());
        }
        Assert.Equal(before, FilesInFolder());
        using var mended = Open();
        // With the main file damaged, the backup is the one good copy, hence "older"; in the other
        // cases both files are whole and the main one wins.
        Assert.Equal(barred == "the backup of a damaged file" ? "older" : "newer", mended.GetString(Key));
    }

    [Fact]
    public void A_disk_that_refuses_keeps_the_old_file_and_is_reported_once_and_tried_again()
    {
        Save("old");
        using var store = new FilePreferenceStore(folder);
        store.SetString(Key, "new");

        string away = BlockTheFolder();
        Assert.False(store.Flush());
        Assert.False(store.Flush());
        Assert.Equal(StorageNotice.CannotSave, store.TakeNotice());
        Assert.Null(store.TakeNotice());
        Assert.True(store.LastWriteFailed);
        Assert.Contains("old", File.ReadAllText(Path.Combine(away, "preferences.json")));

        // The path holds the blocking file at this point; it must go before the folder can return.
        File.Delete(folder);
        Directory.Move(away, folder);
        // Nothing is set again here, so the change whose saving failed twice must still be waiting
        // in the store.
        Assert.True(store.Flush());
        Assert.False(store.LastWriteFailed);
        Assert.Contains("new", File.ReadAllText(SaveFile));
    }

    [Fact]
    public void A_folder_that_refuses_is_found_soon_after_the_start_though_nothing_has_changed()
    {
        Save("old");
        using var store = new FilePreferenceStore(folder);
        Assert.False(store.LastWriteFailed);

        // Blocked after the constructor has finished, so the trouble can only be found by an
        // attempt made later, without any change to save.
        string away = BlockTheFolder();
        store.Tick(TimeSpan.FromSeconds(0.5));
        Assert.False(store.Flush());
        Assert.Equal(StorageNotice.CannotSave, store.TakeNotice());
        Assert.True(store.LastWriteFailed);
        File.Delete(folder);
        Directory.Move(away, folder);
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_turned_away()
    {
        using var first = new FilePreferenceStore(folder);
        // The first store must still be open here, and the message has to name the folder.
        Assert.Contains(folder, Assert.Throws<SaveFolderInUseException>(() => new FilePreferenceStore(folder)).Message);
    }

    // Even root cannot write into a folder that has become a file.
    string BlockTheFolder()
    {
        // Lies beside the temporary folder, out of reach of Dispose, so the caller has to move it
        // back.
        string away = folder + "-away";
        Directory.Move(folder, away);
        File.WriteAllText(folder, "");
        return away;
    }

    // At the second write the file of the first would take the backup's place.
    [UnsupportedOSPlatform("windows")]
    void AssertKeptAside(bool fileReads, Func<string, byte[]> spoil)
    {
        Save("older");
        Save("newer");
        byte[] spoiled = spoil(SaveFile + ".backup");
        if (!fileReads)
            File.WriteAllText(SaveFile, "?");

        using (var store = Open())
        {
            Assert.Equal(fileReads ? "newer" : "", store.GetString(Key));
            store.SetString(Key, "played");
            Assert.True(store.Flush());
            store.SetString(Key, "played on");
            Assert.True(store.Flush());
        }
        // Searched by pattern because a damaged main file may be set aside too, and which of them
        // gets number 1 does not matter.
        string[] keptAside = Directory.GetFiles(folder, "preferences.json.unreadable-*");
        foreach (string file in keptAside)
            File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Contains(keptAside, file => File.ReadAllBytes(file).SequenceEqual(spoiled));
    }

    /// <summary>
    /// Maps names to contents, so comparing two of these finds a file added, removed or altered. It
    /// needs the right to read them.
    /// </summary>
    SortedDictionary<string, string> FilesInFolder() =>
        new(Directory.GetFiles(folder).ToDictionary(file => Path.GetFileName(file), File.ReadAllText));

    // A store that waited on a FIFO would hang the tests rather than fail them.
    FilePreferenceStore Open()
    {
        var opening = Task.Run(() => new FilePreferenceStore(folder));
        // If the constructor throws, Wait rethrows it wrapped in an AggregateException, so a test
        // for a particular exception has to call the constructor itself.
        Assert.True(opening.Wait(TimeSpan.FromMinutes(1)), "The store waits for the file.");
        return opening.Result;
    }

    void Save(string value)
    {
        using var store = new FilePreferenceStore(folder);
        store.SetString(Key, value);
        // Needed because Dispose does not write. Disposal then frees the folder for the next
        // store.
        store.Flush();
    }
}
