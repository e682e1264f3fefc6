namespace Cindermarch.Game.GameData.Saving;

/// <summary>
/// Tells the player about trouble with the saved game in the main menu, where there is time to read it.
/// A save that fails is told on the title as well, and so is everything when the tutorial's battle comes first.
/// </summary>
sealed class SaveNotices(bool restoredARecord, bool lostARecord, bool menuComesLate) : Component
{
    readonly List<StorageNotice> held = [];

    protected override void OnUpdate()
    {
        if (NotifiManager.instance is not { isShow: false } toast)
            return;
        string? term = Stage.Current.SceneIndex switch
        {
            SceneIndex.MainMenu => TakeTerm(everything: true),
            // A new player meets the menu only after the tutorial's battle, which would be played for nothing.
            SceneIndex.Launch => TakeTerm(everything: menuComesLate),
            _ => null,
        };
        if (term is not null)
            toast.ShowNotice(Localisation.Get(term));
    }

    string? TakeTerm(bool everything)
    {
        while (Host.Current.Preferences.TakeNotice() is { } notice)
            held.Add(notice);
        if (everything && restoredARecord)
        {
            restoredARecord = false;
            return "Save/backup_used";
        }
        if (everything && lostARecord)
        {
            lostARecord = false;
            return "Save/record_lost";
        }
        // A static test, not a lambda, which would make a closure each step.
        int next = !everything ? held.FindIndex(IsTrouble) : held.Count > 0 ? 0 : -1;
        if (next < 0)
            return null;
        var taken = held[next];
        held.RemoveAt(next);
        return TermOf(taken);
    }

    static bool IsTrouble(StorageNotice notice) => notice
        is StorageNotice.CannotSave or StorageNotice.DiskFull or StorageNotice.ReadOnly or StorageNotice.TooLarge
        or StorageNotice.CannotRead;

    static string TermOf(StorageNotice notice) => notice switch
    {
        StorageNotice.BackupUsed => "Save/backup_used",
        StorageNotice.BackupUsedForMissing => "Save/backup_for_missing",
        StorageNotice.BackupUsedForUnreadable => "Save/backup_for_unreadable",
        StorageNotice.StartedAfresh => "Save/started_afresh",
        StorageNotice.CannotRead => "Save/cannot_read",
        StorageNotice.DiskFull => "Save/disk_full",
        StorageNotice.ReadOnly => "Save/read_only",
        StorageNotice.TooLarge => "Save/too_large",
        _ => "Save/cannot_save",
    };
}
