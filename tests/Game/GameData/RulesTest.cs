/*
 * Gives each test its own launched game, with a recorder put in place of the game's UI, and takes
 * the game down afterwards. Manager, Saved and Hero look up the current instance on each use, so
 * they stay right across Relaunch, whereas an object kept in a local from before it may be out of
 * date. The recorder itself outlives a relaunch, along with what it has noted.
 */
namespace Cindermarch.Tests.Game.GameData;

/// <summary>A freshly installed game whose rules are driven directly, with a record of what they ask of the UI.</summary>
public abstract class RulesTest : IDisposable
{
    protected RulesTest()
    {
        Game = TestGame.Launch();
        // Set after the launch, and again after each relaunch, so that the recorder is what stays
        // in place.
        GameUi.Current = Ui;
    }

    protected TestGame Game { get; }
    protected RecordingUi Ui { get; } = new();

    protected static DataManager Manager => DataManager.instance;
    protected static Game_Json Saved => Manager.game_Json;
    protected static HeroInfo_Save Hero => Manager.CurrentHero;

    public virtual void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts again from what the store holds. By default the game is killed, so only real saves count.</summary>
    protected void Relaunch(bool killed = true)
    {
        Game.Relaunch(killed);
        GameUi.Current = Ui;
    }

    protected void LaunchWith(string key, object value)
    {
        // The relaunch kills the running game, which therefore gets no parting save that could
        // overwrite the planted value.
        Game.Device.Stored[key] = value;
        Relaunch();
    }

    /// <summary>The text of the toast on show, which is then waited out.</summary>
    protected string? TakeToast()
    {
        // Null when no toast is on show. The text is taken before the wait, so it is the one seen
        // at the call.
        if (NotifiManager.instance is not { isShow: true, Text: var text } toast)
            return null;
        Game.WaitUntil(() => !toast.isShow);
        return text;
    }

    protected Label LabelOf(BalanceType type)
    {
        var label = new Label().With(new BalanceText(type));
        // On the stage the label runs with the game, which lets a wait move its count along.
        Game.Stage.Ui.AddChild(label);
        return label;
    }

    protected sealed class RecordingUi : IGameUi
    {
        public List<string> Opened { get; } = [];
        public string Content { get; private set; } = "";
        /// <summary>
        /// Fails the test if it is accepted before anything has been offered.
        /// </summary>
        public Action Accept { get; private set; } = () => Assert.Fail("Nothing was offered.");
        public bool IsExitOpen => false;

        public void Ask(string content, Action yes) => Offer("question", content, yes);
        public void OfferVideo(string content, Action watch) => Offer("video", content, watch);
        public void Direct(string content, string button, Action go) => Offer("directions", content, go);
        public void OpenShop(ShopIAPState tab) => Opened.Add($"shop {tab}");
        public void OpenExit() => Opened.Add("exit");
        public void BackOverExit() { }
        public void Reopen(ScreenState screen) => Opened.Add(screen.ToString());
        public void OpenMainMenu() => Opened.Add("main menu");
        public void OpenNewestLevel() => Opened.Add("newest level");
        public void AskForName() => Opened.Add("name");
        /// <summary>
        /// Opened thus lists what came up since the last closing. Content and Accept keep the
        /// latest offer.
        /// </summary>
        public void ClosePopups() => Opened.Clear();

        void Offer(string kind, string content, Action accept)
        {
            Opened.Add(kind);
            (Content, Accept) = (content, accept);
        }
    }
}
