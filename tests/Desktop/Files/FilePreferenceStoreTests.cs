using Cindermarch.Desktop.Files;

namespace Cindermarch.Tests.Desktop.Files;

public sealed class FilePreferenceStoreTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("cindermarch").FullName;

    string SaveFile => Path.Combine(folder, "preferences.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_survive_a_restart_and_unknown_keys_are_kept()
    {
        File.WriteAllText(SaveFile, """{"Future":[1,2],"Count":3}""");
        Save("""{"userName":"Đức \"<b>\""}""");

        using var store = new FilePreferenceStore(folder);
        Assert.Equal("""{"userName":"Đức \"<b>\""}""", store.GetString("Key"));
        Assert.Equal((3, 0, ""), (store.GetInt("Count"), store.GetInt("Key"), store.GetString("Absent")));
        Assert.Contains("Future", File.ReadAllText(SaveFile));
        Assert.Null(store.TakeNotice());
    }

    [Fact]
    public void The_file_follows_within_a_second_and_never_holds_half_a_frame()
    {
        using (var store = new FilePreferenceStore(folder))
        {
            store.SetInt("Gold", 100);
            Assert.False(File.Exists(SaveFile));
            store.Tick(TimeSpan.FromSeconds(0.9));
            store.SetInt("Gold", 0);
        }

        using var afterKill = new FilePreferenceStore(folder);
        Assert.Equal(100, afterKill.GetInt("Gold"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"Key":"ne""")]
    [InlineData("[1]")]
    [InlineData("""{"Key":"\ud800"}""")]
    [InlineData("""{"Key":"a","Key":"b"}""")]
    public void An_unreadable_file_is_kept_aside_and_the_backup_takes_over(string damage)
    {
        Save("older");
        Save("newer");
        File.WriteAllText(SaveFile, damage);

        using var store = new FilePreferenceStore(folder);
        Assert.Equal("older", store.GetString("Key"));
        Assert.Equal(StorageNotice.BackupUsed, store.TakeNotice());
        store.Flush();
        Assert.Equal(damage, File.ReadAllText(SaveFile + ".unreadable-1"));
        Assert.Contains("older", File.ReadAllText(SaveFile));
        Assert.Contains("older", File.ReadAllText(SaveFile + ".backup"));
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
        store.SetString("Key", "new");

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

    void Save(string value)
    {
        using var store = new FilePreferenceStore(folder);
        store.SetString("Key", value);
        store.Flush();
    }
}
