/*
 * Runs a hero's cooldowns and keeps their buttons in step. Init pairs each duration with a button,
 * UpdateUI_StartCoolDown sets a slot going, and CoolDownSkill, called once a step, counts the
 * running ones down until they release their buttons.
 */
using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Battle.Hud;

/// <summary>A hero's cooldowns, one for each <see cref="CoolDownState"/>, and their display on its buttons.</summary>
public sealed class CoolDownSkillManager
{
    /// <summary>Steps between two refreshes of a button's text.</summary>
    const int maxTimesUpdateCoolDown = 5;

    /// <summary>
    /// Empty until Init, when counting down does nothing but starting a cooldown would be out of
    /// range.
    /// </summary>
    Slot[] slots = [];

    public void Init(HeroControl hero)
    {
        var seconds = DataManager.instance.heroInfo.lstHero[hero.idHero].timeCoolDownSkill
            .Select(Calculator.ReturnTimeCoolDownSkill);
        // Pairs by position, so both lists must be in the order of CoolDownState; Zip drops
        // whatever the longer one has left over.
        slots = [.. seconds.Zip(hero._Output.btnCoolDownSkill, (longest, button) => new Slot(longest, button))];
    }

    public void UpdateUI_StartCoolDown(CoolDownState slot) => slots[(int)slot].Start();

    /// <summary>Counts them all down by one step.</summary>
    public void CoolDownSkill()
    {
        foreach (var slot in slots)
            slot.Step();
    }

    /// <summary>Makes a cooldown end on the next step.</summary>
    public void RemoveCoolDown(int slot) => slots[slot].curTimeCoolDownSkill = 0;

    sealed class Slot(float maxTimeCoolDownSkill, ActionButton button)
    {
        bool isCoolDownSkill;
        int curTimesUpdateCoolDown;

        public float curTimeCoolDownSkill { get; set; }

        public void Start()
        {
            isCoolDownSkill = true;
            curTimeCoolDownSkill = maxTimeCoolDownSkill;
            button.StartCoolDownSkill(maxTimeCoolDownSkill);
        }

        public void Step()
        {
            if (!isCoolDownSkill)
                return;
            // Tested before the subtraction, so a cooldown ends on the step after it reaches zero.
            // RemoveCoolDown relies on this: it only sets the time to zero, and the button is
            // released here.
            if (curTimeCoolDownSkill <= 0)
            {
                isCoolDownSkill = false;
                button.EndCoolDownSkill();
                return;
            }

            curTimeCoolDownSkill -= Clock.Delta;
            // Counts 0 to 4 return early and count 5 goes on, so every sixth running step
            // refreshes the button.
            if (curTimesUpdateCoolDown++ < maxTimesUpdateCoolDown)
                return;
            curTimesUpdateCoolDown = 0;
            button.CoolDownSkill(curTimeCoolDownSkill, curTimeCoolDownSkill / maxTimeCoolDownSkill);
        }
    }
}
