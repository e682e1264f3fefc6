/*
 * Shows one battle mode as a button whose parts are built once in the constructor and then brought
 * up to date by Refresh, which is told whether the mode is chosen and passed. The lock is worked
 * out here from the player's level, while the stamina cost and the gold bonus come from the mode's
 * row in Data.
 */
namespace Cindermarch.Game.Ui.Popups.BeforeBattle;

/// <summary>One mode of a level to choose: what it adds to the rewards and what it costs.</summary>
public sealed class ModeCard : UIButton
{
    const float Width = 250, Height = 300;

    readonly Image outline = Kit.Outline(), card, emblem, passed = Kit.Icon("check", 60), padlock = Kit.Icon("lock", 110);
    readonly Tone tone;
    readonly Label note = Kit.Value(Width - 30, 25);

    public ModeCard(string name, ModeState mode, string term, string icon, Tone tone, Action onClick) : base(name, onClick)
    {
        (Mode, this.tone) = (mode, tone);
        // Row looks up by Mode, so Mode has to be assigned before this.
        Stamina = Kit.Amount(ProductId.Stamina, Row.staminaValue, 124, 48).At(Anchor.Bottom, -6, -22);
        card = Kit.Card(tone, Width, Height).With(
            Kit.Glow(170).At(0, -70),
            emblem = Kit.Icon(icon, 140).At(0, -74),
            Kit.Text(term, Width - 30, 42).At(0, 14),
            note.At(0, 55),
            Stamina,
            passed.At(Anchor.TopRight, -10, 10));
        this.Sized(Width, Height).With(card, padlock.At(40, -56), outline).With(new Landmark());
    }

    public ModeState Mode { get; }

    public Amount Stamina { get; }

    Mode_Data Row => Data.mode_Data[(int)Mode];

    int UnlockLevel => Data.levelUnlockMode.LevelOf(Mode);

    /// <summary>
    /// Strictly above: with an unlock level of 10, a levelGame of 10 is still locked and 11 is
    /// open.
    /// </summary>
    public bool IsUnlocked => DataManager.instance.game_Json.levelGame > UnlockLevel;

    public void Refresh(bool isChosen, bool isPassed)
    {
        Interactable = IsUnlocked;
        emblem.Grey = Stamina.Icon.Grey = padlock.Active = !IsUnlocked;
        card.Picture = Kit.Art("card", IsUnlocked ? tone : Tone.Slate);
        card.Tint = isChosen ? Color.White : Palette.Mist;
        outline.Active = isChosen;
        passed.Active = isPassed;
        // Being locked wins over the bonus. A goldBuff of 0.25 reads as 25, and zero or less gets
        // the no-bonus text.
        note.Text = !IsUnlocked ? Localisation.Format("PopupFighting/ui_unlock", Data.LevelLabel(UnlockLevel))
            : Row.goldBuff > 0 ? Localisation.Format("PopupFighting/ui_bonus", MathF.Round(Row.goldBuff * 100))
            : Localisation.Get("PopupFighting/ui_nobonus");
    }
}
