namespace Cindermarch.Game.GameData.Saving;

/// <summary>
/// Tells the player about trouble with the saved game in the main menu, where there is time to read it.
/// A save that fails is told on the title as well.
/// </summary>
sealed class SaveNotices(bool restoredARecord, bool lostARecord) : Component
{
    readonly Queue<StorageNotice> forTheMenu = [];

    protected override void OnUpdate()
    {
        if (NotifiManager.instance is not { isShow: false } toast)
            return;
        string? term = Stage.Current.SceneIndex switch
        {
            SceneIndex.MainMenu => TakeTerm(),
            // A new player meets the menu only after the tutorial's battle, which would be played for nothing.
            SceneIndex.Launch => TakeCannotSave(),
            _ => null,
        };
        if (term is not null)
            toast.ShowNotice(Localisation.Get(term));
    }

    string? TakeCannotSave()
    {
        while (Host.Current.Preferences.TakeNotice() is { } notice)
        {
            if (notice == StorageNotice.CannotSave)
                return TermOf(notice);
            forTheMenu.Enqueue(notice);
        }
        return null;
    }

    string? TakeTerm()
    {
        if (restoredARecord)
        {
            restoredARecord = false;
            return "Save/backup_used";
        }
        if (lostARecord)
        {
            lostARecord = false;
            return "Save/record_lost";
        }
        if (forTheMenu.TryDequeue(out var held))
            return TermOf(held);
        return Host.Current.Preferences.TakeNotice() is { } notice ? TermOf(notice) : null;
    }

    static string? TermOf(StorageNotice notice) => notice switch
    {
        StorageNotice.BackupUsed => "Save/backup_used",
        StorageNotice.StartedAfresh => "Save/started_afresh",
        StorageNotice.CannotSave => "Save/cannot_save",
        _ => null,
    };
}
