using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Battle.Hud;

/// <summary>A hero's cooldowns, one for each <see cref="CoolDownState"/>, and their display on its buttons.</summary>
public sealed class CoolDownSkillManager
{
    /// <summary>Steps between two refreshes of a button's text.</summary>
    const int maxTimesUpdateCoolDown = 5;

    Slot[] slots = [];

    public void Init(HeroControl hero) => slots =
    [
        .. DataManager.instance.heroInfo.lstHero[hero.idHero].timeCoolDownSkill.Zip(
            hero._Output.btnCoolDownSkill, (seconds, button) => new Slot(Calculator.ReturnTimeCoolDownSkill(seconds), button)),
    ];

    public void UpdateUI_StartCoolDown(CoolDownState slot) => slots[(int)slot].Start();

    /// <summary>Counts them all down by one step.</summary>
    public void CoolDownSkill()
    {
        foreach (var slot in slots)
            slot.Step();
    }

    /// <summary>Makes a cooldown end on the next step.</summary>
    public void RemoveCoolDown(int slot) => slots[slot].Remaining = 0;

    sealed class Slot(float full, ActionButton button)
    {
        bool cooling;
        int stepsSinceShown;

        public float Remaining { get; set; }

        public void Start()
        {
            (cooling, Remaining) = (true, full);
            button.StartCoolDown(full);
        }

        public void Step()
        {
            if (!cooling)
                return;
            if (Remaining <= 0)
            {
                cooling = false;
                button.EndCoolDown();
                return;
            }

            Remaining -= Clock.Delta;
            if (stepsSinceShown++ < maxTimesUpdateCoolDown)
                return;
            stepsSinceShown = 0;
            button.ShowCoolDown(Remaining, Remaining / full);
        }
    }
}
