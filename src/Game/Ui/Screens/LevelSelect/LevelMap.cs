namespace Cindermarch.Game.Ui.Screens.LevelSelect;

/// <summary>One level on the map, with its stars and a mark for each mode that has been passed.</summary>
public sealed class LevelMap : UIButton
{
    static readonly Color[] ModeColors = [new(0, 1, 0), new(1, 0.9215686f, 0.0156863f), new(1, 0, 0)];
    static readonly Color NotPassed = new(0.5f, 0.5f, 0.5f);

    readonly Action<Touch> swiped;
    readonly Image imgLevel = new();
    readonly Label txtLevel = Kit.Value(116, 44);
    readonly Image[] imgStar = [Star(-54, -66, -16), Star(0, -84, 0), Star(54, -66, 16)];
    readonly Image[] modeMarks = [.. ModeColors.Select(_ => Kit.Piece("disc").Sized(18))];
    readonly Node glow = Kit.Glow(340).Pulsing(0.1f);
    readonly Node pin = Kit.Icon("pin", 160).At(0, -178).Bobbing(8, 1.2f);
    readonly Node padlock = Kit.Icon("lock", 62).At(62, 28);

    /// <param name="stop">The place on its page, from 1; the last is the boss's.</param>
    /// <param name="swiped">Gets each finger that lifts, since a swipe of the map may start on a level.</param>
    public LevelMap(int stop, Action<int> onClick, Action<Touch> swiped) : base($"Level{stop}", null)
    {
        this.swiped = swiped;
        Clicked += () => onClick(id);
        this.Sized(170, 150).With(
            glow,
            imgLevel.Sized(170),
            txtLevel.At(0, -10),
            new Node().With(imgStar),
            Kit.Piece("caption").Sized(104, 40).At(0, 72).With(Kit.Row(7, modeMarks)),
            padlock,
            pin);
        if (stop == Data.levelsPerStage)
            AddChild(Kit.Icon("skull", 76).At(-70, 24).Rotated(-12));
    }

    public int id { get; private set; }

    public void Init(int a_id)
    {
        id = a_id;
        ShowUI();
    }

    public void ShowUI()
    {
        var game = DataManager.instance.game_Json;
        var info = game.lstLevelInfo[id - 1];
        Interactable = id <= game.levelGame;
        padlock.Active = !Interactable;
        glow.Active = pin.Active = id == game.levelGame;
        txtLevel.Text = Data.LevelLabel(id);
        imgLevel.Picture = Kit.Art("node", id < game.levelGame ? Tone.Confirm : Interactable ? Tone.Primary : Tone.Disabled);
        foreach (var (index, star) in imgStar.Index())
            star.Picture = Kit.IconArt(index < info.star ? "star" : "star-empty");
        foreach (var (mode, mark) in modeMarks.Index())
            mark.Color = info.IsPass((ModeState)mode) ? ModeColors[mode] : NotPassed;
    }

    protected override void OnRelease(Touch touch)
    {
        base.OnRelease(touch);
        swiped(touch);
    }

    // A star is kept in view by the guide, as a score.
    static Image Star(float x, float y, float tilt) =>
        new Image().Sized(x == 0 ? 76 : 64).At(x, y).Rotated(tilt).With(new Landmark());
}
