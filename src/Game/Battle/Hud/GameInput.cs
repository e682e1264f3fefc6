using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Battle.Levels;

namespace Cindermarch.Game.Battle.Hud;

/// <summary>Hands the controls' presses to the hero, once there is one. Skills and the pause end with the level.</summary>
public sealed class GameInput(BaseGameManager _Game)
{
    HeroControl? Caster => _Game.isGameOver ? null : _Game._Player;

    public void OnMove(Vec2 direction) => _Game._Player?.HeroMove(direction);

    public void OnMoveEnd() => OnMove(Vec2.Zero);

    public void ButtonAttack() => _Game._Player?.Attack();

    public void ButtonJump() => _Game._Player?.Jump();

    public void ButtonMoveForward() => _Game._Player?.MoveToForward();

    public void ButtonSkill_1()
    {
        Caster?.Skill_1();
        FinishIntroduction(0);
    }

    public void ButtonSkill_2()
    {
        Caster?.Skill_2();
        FinishIntroduction(1);
    }

    public void ButtonSkill_3()
    {
        Caster?.Skill_3();
        FinishIntroduction(2);
    }

    public void ButtonSkill_4() => Caster?.Skill_4();

    public void ButtonPause()
    {
        if (!_Game.isGameOver)
            _Game._Output.Pause();
    }

    // Trying a new skill out costs no cooldown.
    void FinishIntroduction(int skill)
    {
        if (DataManager.instance.tutData.curState != GameOutput.IntroductionOf(skill))
            return;
        TutManager.instance.UpdateTut(null, false);
        _Game._Player?.RefreshCoolDownOfTut(skill);
    }
}
