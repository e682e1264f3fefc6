/*
 * Builds the desktop's services, hands them to the game through Host, and drives them from then
 * on. Update runs between frames and moves configuration, saving, sound and notifications along.
 * Quitting is only a flag that the caller reads through HasQuit; Leave then ends the stage and
 * waits for the save. Dispose comes last, since it writes no new snapshot of the preferences.
 */
using System.Globalization;
using Cindermarch.Desktop.Files;
using Cindermarch.Desktop.Services;
using Cindermarch.Desktop.Sound;
using Cindermarch.Game.Ui.HouseAds;
using Cindermarch.Game.Ui.Notices;

namespace Cindermarch.Desktop;

/// <summary>This computer as the game's platform.</summary>
public sealed class DesktopHost : IDevice, IWallClock, IDisposable
{
    readonly FilePreferenceStore preferences;
    readonly RemoteConfigSource remoteConfig;
    readonly NotificationSchedule notifications;
    readonly EventLog events;
    readonly SoundBank sounds;
    readonly Speaker speaker;
    readonly QuitSignals signals;
    readonly string saveFolder;
    bool hasQuit;

    /// <param name="signals">Outlives the host, so that a signal while it closes cannot cut that short.</param>
    public DesktopHost(Options options, QuitSignals signals)
    {
        this.signals = signals;
        Debug = options.Debug;
        saveFolder = options.SaveFolder;
        // Opened ahead of the sounds, the event log and the speaker: if another copy has the
        // folder this throws, and none of them has been created yet.
        preferences = new FilePreferenceStore(options.SaveFolder);

        var settings = Settings.Read(Assets.Current);
        sounds = new SoundBank(Assets.Current);
        var mixer = new Mixer(sounds.Find);
        events = new EventLog(Path.Combine(options.SaveFolder, "events.jsonl"), () => Now);
        var ads = new HouseNetworks();
        remoteConfig = new RemoteConfigSource(settings.RemoteConfig, Assets.Current.PathOf(""));
        notifications = new NotificationSchedule(Path.Combine(options.SaveFolder, "notifications.json"), () => Now);
        speaker = new Speaker(mixer, options.Mute);

        // A given seed makes the sequence of random numbers repeatable; without one each run
        // differs.
        Host = new Host
        {
            Random = options.Seed is { } seed ? new Random(seed) : new Random(),
            Clock = this,
            Device = this,
            Preferences = preferences,
            Settings = settings,
            Audio = mixer,
            Analytics = events,
            Social = events,
            RemoteConfig = remoteConfig,
            Notifications = notifications,
            Browser = new SystemBrowser(settings),
            PrimaryAds = ads,
            MediationAds = ads,
            ThirdAds = ads,
        };
    }

    public Host Host { get; }
    public DateTime Now => DateTime.Now;
    public string Language => SystemLanguage.CodeOf(CultureInfo.CurrentUICulture);
    public bool Debug { get; }
    /// <summary>
    /// Either source is enough: the game calls Quit, or a signal reaches the process.
    /// </summary>
    public bool HasQuit => hasQuit || signals.HaveArrived;

    public void Quit() => hasQuit = true;

    /// <summary>
    /// A silent speaker needs no rendered sounds, so the caller gets a finished task at once.
    /// </summary>
    public Task LoadSounds() => speaker.IsSilent ? Task.CompletedTask : sounds.RenderAsync();

    /// <summary>Called between frames.</summary>
    public void Update(TimeSpan elapsed)
    {
        remoteConfig.Deliver();
        preferences.Tick(elapsed);
        speaker.Feed();
        // TakeDue stands last so that it is asked only when the banner is free and the stage is
        // running; otherwise the question waits for a later frame.
        if (!Stage.Current.IsSuspended && !NotificationBanner.IsShowing && notifications.TakeDue() is { } due)
            NotificationBanner.Show(due.Title, due.Message);
    }

    /// <summary>Waits until the saved game is on the disk; false if the disk refused.</summary>
    public bool Save() => preferences.Flush();

    /// <summary>Ends the game, however the player left it, and waits for the save.</summary>
    /// <exception cref="IOException">The disk refused the save.</exception>
    public void Leave(Stage stage)
    {
        // The stage quits first, so that preferences it sets while quitting are part of the save
        // that follows.
        stage.Quit();
        if (!Save())
            throw new IOException($"the game could not be saved in {saveFolder}.");
        // Reached only once the save is on the disk, because a refusal has thrown by then.
        signals.MarkSaved();
    }

    public void Dispose()
    {
        speaker.Dispose();
        events.Dispose();
        preferences.Dispose();
    }
}
