using Cindermarch.Game.Battle.Levels;

namespace Cindermarch.Game.Battle.Hud;

// The HUD's share of the tutorial: the tour of the controls, and the introduction of each new skill.
public sealed partial class GameOutput
{
    const int FirstTourStep = 2, LastTapStep = 12;

    // A hero's three skills follow its attack, dash and jump in the list of move names.
    const int FirstSkillName = 3;

    public static TutState IntroductionOf(int skill) => TutState.tut_12_unlockedSkill_1 + skill;

    /// <summary>Introduces the first skill that the hero has newly unlocked, if any.</summary>
    public void CheckShowTutUnlockedSkill()
    {
        if (Manager.tutData.curState != TutState.outTut)
            return;
        for (int skill = 0; skill < HeroInfo_Save.GuidedSkills; skill++)
        {
            if (!Manager.CheckUnlockedSkillFirstTime(Manager.idHeroNow, skill))
                continue;
            Introduce(skill);
            return;
        }
    }

    /// <summary>
    /// Ends a new skill's guide that the fight has outlived untried, so that its shade holds no result out of reach, and
    /// its stage not the battles after. It comes again in the next battle.
    /// </summary>
    public void EndUntriedIntroduction()
    {
        if (Manager.tutData.curState is < TutState.tut_12_unlockedSkill_1 or > TutState.tut_14_unlockedSkill_3)
            return;
        TutManager.instance.HideAllTut();
        Manager.ChangeCurTutState();
    }

    // Not in Init: the scene's tutorial manager is created after the battle.
    protected override void OnStart()
    {
        if (Manager.gameType == GameType.tut && TutManager.instance.CheckIsTut(TutState.tut_1_gamePlay))
            TutManager.instance.actTutState.Subscribe(this, TutAction);
    }

    void Introduce(int skill)
    {
        AnalyticsManager.instance.CheckBehaviourUser($"Unlock Skill {skill + 1}");
        string name = Localisation.Get($"{TermPath.desSkillName_2}{Manager.idHeroNow}{FirstSkillName + skill}");
        string message = Localisation.Format("PopupForceDirectional/ui_unlocked_skill", name);
        var icon = Controller.spriteSkills[Manager.idHeroNow][skill];
        PopupDirectional.Show(message, Localisation.Get(TermPath.dir_btn_TrialNow), TryIt, false, icon);

        void TryIt()
        {
            PopupDirectional.Dissmiss();
            TutManager.instance.NextTut_NotSave(IntroductionOf(skill));
            TutManager.instance.UpdateTut(btnSkill[skill], true);
        }
    }

    void TutAction(TutState stage)
    {
        int step = Manager.tutData.curTut;
        if (stage != TutState.tut_1_gamePlay || step is < FirstTourStep or > LastTapStep)
            return;
        var target = objTut_1.ElementAtOrDefault(step - FirstTourStep);
        TutManager.instance.UpdateTut(target, target is not null);
    }
}
