/*
 * Fills the battle's HUD with its first values and passes on later ones as the fight goes. Init
 * comes before the setters, because Build, which it calls first, creates the status panel, the
 * road and the clock that they write to. After that the battle pushes each change in, and the HUD
 * keeps no health or experience figures of its own.
 */
using Cindermarch.Game.Battle.Levels;

namespace Cindermarch.Game.Battle.Hud;

/// <summary>Which battle the HUD is laid out for.</summary>
public enum TypeGameState { normal, survival }

/// <summary>The battle's HUD, and the place where a battle hands over to its popups.</summary>
public sealed partial class GameOutput(BaseGameManager _Game) : Component
{
    const float durationHitTween = 0.5f;

    Tween hitSceenTween;

    static DataManager Manager => DataManager.instance;
    static Hero HeroRow => Manager.heroInfo.lstHero[Manager.idHeroNow];

    /// <param name="a_RoomLength">The widths of the level's rooms.</param>
    public void Init(TypeGameState a_typeGameState, float a_valueExp, float[] a_RoomLength)
    {
        Build(a_typeGameState, a_RoomLength.Length);
        SetExp(a_valueExp);
        int maxHP = Calculator.ReturnPlayerHP(Manager.idHeroNow);
        SetHPText(maxHP, maxHP);
        timeGame.Init();
        // Needs the buttons from Build. Tutorial and trial battles skip it, so there the hero's
        // level locks no skill.
        if (Manager.gameType == GameType.game)
            LockSkills();

        if (a_typeGameState == TypeGameState.normal)
        {
            txtLevelGame.Text = Strs.strLvGame + Data.LevelLabel(Manager.curLevelGame);
            objLevelGame.Active = Manager.gameType == GameType.game;
        }
        // The button is hidden in a tutorial battle and also in any battle fought during the
        // tut_6_gamePlay stage.
        objPause.Active = Manager.gameType != GameType.tut && Manager.tutData.curState != TutState.tut_6_gamePlay;
    }

    public void SetHP(float fill) => status.imgHP.Fill = fill;

    public void SetHP_2(float fill) => status.imgHP2.Fill = fill;

    public void SetHPText(int hp, int maxHP) => status.ShowHP(hp, maxHP);

    /// <summary>
    /// A trial shows an empty bar whatever value is passed in.
    /// </summary>
    public void SetExp(float fill) => status.imgExp.Fill = Manager.gameType == GameType.trial ? 0 : fill;

    public void ShowPlayerInRoad(float progress) => sliderPlayerInRoad.Show(progress);

    public void SetAtiveNextWave(bool shown) => objNextWave.Active = shown;

    public void UpdateNumberEnemy(int number) => txtNumberEnemy.Text = number.ToString();

    public void StopCoolDownTimeGame() => timeGame.StopCoolDownTime();

    public void ShowScreenHit()
    {
        // Stops the fade of an earlier hit, which would otherwise go on changing the opacity while
        // the new one starts again from 1.
        hitSceenTween.Kill();
        hitSceenTween = imgHitSceen.Faded(1).TweenOpacity(0, durationHitTween).Eased(Ease.InQuad);
    }

    public void ShowBgBlack(float duration) => bgBlack.TweenOpacity(1, duration).Eased(Ease.InOutSine);

    void LockSkills()
    {
        // Pairs buttons and levels by position and stops at the shorter list. A hero exactly at
        // the unlock level keeps the button: at level 5, a skill for 5 is open and one for 6 is
        // locked.
        foreach (var (button, level) in btnSkill.Zip(HeroRow.levelUnlockSkill))
        {
            if (Manager.CurrentHero.levelHero < level)
                button.Lock(level);
        }
    }
}
