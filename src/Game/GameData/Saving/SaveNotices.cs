namespace Cindermarch.Game.GameData.Saving;

/// <summary>Tells the player about trouble with the saved game, in the main menu, where there is time to read it.</summary>
sealed class SaveNotices(bool restoredARecord, bool lostARecord) : Component
{
    protected override void OnUpdate()
    {
        if (Stage.Current.SceneIndex != SceneIndex.MainMenu || NotifiManager.instance is not { isShow: false } toast)
            return;
        if (TakeTerm() is { } term)
            toast.ShowNotice(Localisation.Get(term));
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
        return Host.Current.Preferences.TakeNotice() switch
        {
            StorageNotice.BackupUsed => "Save/backup_used",
            StorageNotice.StartedAfresh => "Save/started_afresh",
            StorageNotice.CannotSave => "Save/cannot_save",
            _ => null,
        };
    }
}
