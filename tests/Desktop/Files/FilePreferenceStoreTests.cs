using System.Text;
using System.Text.Json.Nodes;
using Cindermarch.Desktop.Files;

namespace Cindermarch.Tests.Desktop.Files;

public sealed class FilePreferenceStoreTests : IDisposable
{
    const string Key = Keys.key_FirstTimeInitUserName;
    const int FarAboveAnySave = 5 << 20;

    readonly string folder = Directory.CreateTempSubdirectory("cindermarch").FullName;

    string SaveFile => Path.Combine(folder, "preferences.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_survive_a_restart_and_unknown_keys_are_kept()
    {
        // As a text editor may leave it, with a byte order mark.
        File.WriteAllText(SaveFile, """{"Future":[1,2],"KeyRemoveAds":3}""", Encoding.UTF8);
        Save("""{"userName":"Đức \"<b>\""}""");

        using var store = new FilePreferenceStore(folder);
        Assert.Equal("""{"userName":"Đức \"<b>\""}""", store.GetString(Key));
        Assert.Equal((3, 0, ""), (store.GetInt("KeyRemoveAds"), store.GetInt(Key), store.GetString("Absent")));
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
            store.SetInt(Keys.key_updateVersion, 0);
        }

        using var afterKill = new FilePreferenceStore(folder);
        Assert.Equal(100, afterKill.GetInt(Keys.key_updateVersion));
    }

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
    public void A_disk_that_refuses_keeps_the_old_file_and_is_reported_once_and_tried_again()
    {
        Save("old");
        var obstacle = Directory.CreateDirectory(SaveFile + ".tmp");
        using var store = new FilePreferenceStore(folder);
        store.SetString(Key, "new");

        Assert.False(store.Flush());
        Assert.False(store.Flush());
        Assert.Equal(StorageNotice.CannotSave, store.TakeNotice());
        Assert.Null(store.TakeNotice());
        Assert.True(store.LastWriteFailed);
        Assert.Contains("old", File.ReadAllText(SaveFile));

        obstacle.Delete();
        Assert.True(store.Flush());
        Assert.False(store.LastWriteFailed);
        Assert.Contains("new", File.ReadAllText(SaveFile));
    }

    [Fact]
    public void A_folder_that_refuses_is_found_soon_after_the_start_though_nothing_has_changed()
    {
        Save("old");
        Directory.CreateDirectory(SaveFile + ".tmp");
        using var store = new FilePreferenceStore(folder);
        Assert.False(store.LastWriteFailed);

        store.Tick(TimeSpan.FromSeconds(0.5));
        Assert.False(store.Flush());
        Assert.Equal(StorageNotice.CannotSave, store.TakeNotice());
        Assert.True(store.LastWriteFailed);
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_turned_away()
    {
        using var first = new FilePreferenceStore(folder);
        Assert.Contains(folder, Assert.Throws<SaveFolderInUseException>(() => new FilePreferenceStore(folder)).Message);
    }

    // A store that waited on a FIFO would hang the tests rather than fail them.
    FilePreferenceStore Open()
    {
        var opening = Task.Run(() => new FilePreferenceStore(folder));
        Assert.True(opening.Wait(TimeSpan.FromMinutes(1)), "The store waits for the file.");
        return opening.Result;
    }

    void Save(string value)
    {
        using var store = new FilePreferenceStore(folder);
        store.SetString(Key, value);
        store.Flush();
    }
}
