using Cindermarch.Game.Battle.Levels;

namespace Cindermarch.Game.Battle.Hud;

/// <summary>The battle's clock, which ticks once a second of game time. Once stopped it stays stopped.</summary>
public abstract class CoolDownTimeGame : Component
{
    /// <summary>What is left of a second when it is over: sums of steps fall a hair short.</summary>
    const double SecondDone = 1e-4;

    protected Label txtTime { get; } = new Label(fontSize: 31).Sized(100, 40);

    public int maxTime { get; protected set; }

    /// <summary>The seconds on show.</summary>
    public int curTime { get; private set; }

    public static string secondsToString(int seconds) => $"{seconds / 60 % 60:D2}:{seconds % 60:D2}";

    public abstract void Init();

    public void StopCoolDownTime() => StopSequences();

    protected override void OnAttach() =>
        Node.With(new Image("battle/hud/pill").Stretched(), new Sprite("battle/hud/clock").At(-49, 0), txtTime.At(15, 0));

    /// <summary>
    /// A popup or the tutorial's shade may take the controls while the fight runs on, for the guide's sake.
    /// The player has no say then, so the clock does not count.
    /// </summary>
    static bool IsHeld => PopupManager.instance.TakesControls || TutManager.instance.IsShading;

    /// <summary>The game time of this step in which the player could fight.</summary>
    protected double Lapse => IsHeld && !CountsThroughHolds ? 0 : Clock.Delta;

    /// <summary>Whether it counts on through a hold, which is there to spare the player a loss to the clock.</summary>
    protected virtual bool CountsThroughHolds => false;

    /// <summary>Whether a second that has this much left is over.</summary>
    protected static bool IsOver(double left) => left <= SecondDone;

    protected void Show(int seconds)
    {
        curTime = seconds;
        txtTime.Text = secondsToString(seconds);
    }
}

/// <summary>Counts a level's time down. A trial has no limit, so there it stands at zero.</summary>
public sealed class CoolDownTimeGame_StoryMode(BaseGameManager _Game) : CoolDownTimeGame
{
    const int LastSeconds = 10;

    // The tutorial level cannot be lost to the clock, so it counts on while the guide talks.
    protected override bool CountsThroughHolds => DataManager.instance.gameType == GameType.tut;

    public override void Init()
    {
        maxTime = Calculator.ReturnTimeGame();
        if (DataManager.instance.gameType == GameType.trial)
            Show(0);
        else
            StartSequence(CountDown());
    }

    IEnumerable<Wait> CountDown()
    {
        Show(maxTime);
        while (curTime > 0)
        {
            // Counted here rather than in an iterator of its own, which would be garbage every second.
            for (double left = 1; !IsOver(left); left -= Lapse)
                yield return Wait.NextStep;
            Show(curTime - 1);
            if (curTime <= LastSeconds)
                txtTime.Colored(Palette.Rose).Scaled(1.3f).TweenScale(1, 0.3f);
        }
        _Game.OutTime();
    }
}

/// <summary>Counts the length of a survival run up.</summary>
public sealed class CoolDownTimeGame_Survival : CoolDownTimeGame
{
    public override void Init() => StartSequence(CountUp());

    IEnumerable<Wait> CountUp()
    {
        for (int seconds = 0; ; seconds++)
        {
            Show(seconds);
            for (double left = 1; !IsOver(left); left -= Lapse)
                yield return Wait.NextStep;
        }
    }
}
