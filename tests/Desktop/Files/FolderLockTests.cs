using System.Runtime.Versioning;
using Cindermarch.Desktop.Files;

namespace Cindermarch.Tests.Desktop.Files;

public sealed class FolderLockTests : IDisposable
{
    const string Key = Keys.key_FirstTimeInitUserName;

    readonly string folder = Directory.CreateTempSubdirectory("cindermarch").FullName;

    string LockFile => Path.Combine(folder, "preferences.lock");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_lock_deleted_while_playing_is_taken_again_before_the_next_write()
    {
        using var first = new FilePreferenceStore(folder);
        File.Delete(LockFile);
        first.SetString(Key, "played");
        Assert.True(first.Flush());
        Assert.Throws<SaveFolderInUseException>(() => new FilePreferenceStore(folder));
    }

    [Fact]
    public void A_copy_whose_lock_was_deleted_and_taken_by_another_writes_nothing_and_says_so()
    {
        using var first = new FilePreferenceStore(folder);
        first.SetString(Key, "first");
        Assert.True(first.Flush());
        File.Delete(LockFile);

        using var second = new FilePreferenceStore(folder);
        first.SetString(Key, "first, later");
        Assert.False(first.Flush());
        Assert.Equal(StorageNotice.CannotSave, first.TakeNotice());
        second.SetString(Key, "second");
        Assert.True(second.Flush());
        first.SetString(Key, "first, at the end");
        Assert.False(first.Flush());
        Assert.Contains("\"second\"", File.ReadAllText(Path.Combine(folder, "preferences.json")));
    }

    // As a run as root leaves it for the player; root itself may write any file.
    [FactUnlessRoot]
    [UnsupportedOSPlatform("windows")]
    public void A_lock_that_may_not_be_written_still_keeps_others_out_and_stops_no_save()
    {
        File.WriteAllText(LockFile, "");
        File.SetUnixFileMode(LockFile, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        using (var store = new FilePreferenceStore(folder))
        {
            store.SetString(Key, "played");
            Assert.True(store.Flush());
            Assert.Null(store.TakeNotice());
            Assert.Throws<SaveFolderInUseException>(() => new FilePreferenceStore(folder));
        }
        using var again = new FilePreferenceStore(folder);
        Assert.Equal("played", again.GetString(Key));
    }
}
