namespace Cindermarch.Game.Tutorial;

// The tutorial never traps. Stages test ahead what they can, and a watch ends any stage that still finds no way on.
public sealed partial class TutManager
{
    /// <summary>Longer than anything that a step waits out, of which the lucky wheel is the slowest.</summary>
    const float LongestWait = 12;
    const float AnswerTime = 1;

    float secondsWithoutWayOn;
    bool targetRefused;

    /// <summary>The watch has had to end a stage in this scene, which ordinary play should never need.</summary>
    public bool HasEscaped { get; private set; }

    protected override void OnEnable()
    {
        Stage.Current.Input.Tapped.Subscribe(this, NoteTap);
        StartSequence(FollowingTarget());
    }

    static bool FirstGiftWaits() => Manager.dailyReward is { day: 0, isReceived: false };

    static bool MaterialWaits() => Manager.materialCollect.numMaterial > 0;

    // As the stat stands once the lesson has lifted the hero's level: a stat already there, or gated, cannot be bought.
    static bool CanUpgrade(StatsState stat)
    {
        var hero = Manager.CurrentHero;
        int level = hero.Stat(stat).level;
        return level < Math.Max(hero.levelHero, PopupHeroUpgrade.TutorialHeroLevel)
            && Manager.ReturnLogicLevel(stat, level + 1) is null
            && Manager.game_Json.gold >= Calculator.ReturnPriceUpgrade(Manager.game_Json.idHeroNow, stat);
    }

    static bool CanLearnSkill() =>
        Manager.CheckShowRedPointSkillTree()
        && Manager.CurrentHero.skillTree.skill[0] == 0
        && Manager.game_Json.gold >= Calculator.ReturnPriceUpgradeSkill(0);

    static bool CanFight(ModeState mode) =>
        Manager.game_Json.stamina >= Data.mode_Data[(int)mode].staminaValue
        && (mode == ModeState.easy || Manager.CanLearnMode(mode));

    static bool CanSweep() =>
        Manager.game_Json.levelGame > 1 && Manager.game_Json.ticket >= Data.mode_Data[(int)ModeState.easy].ticketValue;

    // A step that moves on puts its target back, so a target still lifted after its tap has refused.
    void NoteTap(Control tapped) =>
        targetRefused |= tempObjHadCanvas is { } target && tapped.IsWithin(target) && !CheckIsTut(TutState.tut_2_userName);

    void WatchForDeadEnd()
    {
        bool wayOn = !_BGBlackTut.Active || _BGButtonTut.IsEnabled || (!targetRefused && IsUsable(tempObjHadCanvas));
        secondsWithoutWayOn = wayOn ? 0 : secondsWithoutWayOn + Clock.RealDelta;
        if (secondsWithoutWayOn <= (targetRefused ? AnswerTime : LongestWait))
            return;
        HasEscaped = true;
        GiveUpStage();
    }

    static bool IsUsable(Node? target) =>
        target is { ActiveInHierarchy: true } && target.GetAll<Control>().Any(control =>
            control is { ActiveInHierarchy: true } and not Button { Interactable: false });

    void GiveUpStage()
    {
        HideAllTut();
        if (Stage.Current.SceneIndex == SceneIndex.MainMenu)
        {
            GameUi.Current.ClosePopups();
            Finish(null, false);
        }
        else if (Progress.curState != Progress.saveState)
        {
            // In a battle the result popup is the way on, and the main menu takes the checkpoint up from there.
            Manager.ChangeCurTutState();
        }
    }
}
