/*
 * Checks how FilePreferenceStore claims a save folder through preferences.lock, so that opening a
 * second store on a folder in use throws SaveFolderInUseException. The copies of the game are
 * played by several stores in one process, and the tests delete the lock file or change its mode
 * between calls. A value reaches the disk by SetString and then Flush, whose result tells whether
 * it was saved. xUnit builds a new instance for each case, so each works in a temporary folder of
 * its own, which Dispose deletes after the stores are closed.
 */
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
        // The first store stays open and is not told. Its next Flush has to notice the loss and
        // take the lock anew, which the refusal of a second store proves.
        File.Delete(LockFile);
        first.SetString(Key, "played");
        Assert.True(first.Flush());
        Assert.Throws<SaveFolderInUseException>(() => new FilePreferenceStore(folder));
    }

    [Theory]
    [InlineData("runs on")]
    [InlineData("has quit")]
    [InlineData("has quit, its lock deleted as well")]
    public void Once_another_copy_has_had_the_folder_the_first_writes_nothing_more_and_says_so(string second)
    {
        using var first = new FilePreferenceStore(folder);
        first.SetString(Key, "first");
        Assert.True(first.Flush());
        File.Delete(LockFile);

        // With the lock file gone nothing keeps a second store out, so this one opens while the
        // first is still open.
        using var other = new FilePreferenceStore(folder);
        other.SetString(Key, "second");
        Assert.True(other.Flush());
        if (second != "runs on")
            other.Dispose();
        // Here the first store finds no lock at all, just as in the test above, yet it must refuse
        // to write: a missing lock file alone does not tell whether another copy has been there.
        if (second.EndsWith("as well"))
            File.Delete(LockFile);

        first.SetString(Key, "first, later");
        Assert.False(first.Flush());
        Assert.Equal(StorageNotice.TakenOver, first.TakeNotice());
        // In two of the three cases this store is already disposed, so Dispose has to bear being
        // called again.
        other.Dispose();
        first.SetString(Key, "first, at the end");
        Assert.False(first.Flush());
        // A notice is handed out once. The second failed Flush adds none, while LastWriteFailed
        // goes on telling of the failure.
        Assert.Null(first.TakeNotice());
        Assert.True(first.LastWriteFailed);
        Assert.Contains("\"second\"", File.ReadAllText(Path.Combine(folder, "preferences.json")));
        // The other store's write moved the first one's file to the backup. The closing quote
        // counts: "first, later" would not match.
        Assert.Contains("\"first\"", File.ReadAllText(Path.Combine(folder, "preferences.json.backup")));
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

    // As a run as root under a strict umask leaves it: it keeps nobody out, unless a copy of the game holds it.
    [FactUnlessRoot]
    [UnsupportedOSPlatform("windows")]
    public void A_lock_that_may_not_even_be_read_is_kept_aside_unless_another_copy_holds_it()
    {
        File.WriteAllText(LockFile, "");
        File.SetUnixFileMode(LockFile, UnixFileMode.None);
        using (var store = new FilePreferenceStore(folder))
        {
            store.SetString(Key, "played");
            Assert.True(store.Flush());
            Assert.Null(store.TakeNotice());
            // The unreadable file was moved to this name, which frees the lock's own name for a
            // new file.
            Assert.True(File.Exists(LockFile + ".unreadable-1"));

            // This time the unreadable lock belongs to the open store, so a newcomer must be
            // refused instead of moving it aside.
            File.SetUnixFileMode(LockFile, UnixFileMode.None);
            Assert.Throws<SaveFolderInUseException>(() => new FilePreferenceStore(folder));
        }
        using var again = new FilePreferenceStore(folder);
        Assert.Equal("played", again.GetString(Key));
    }
}
