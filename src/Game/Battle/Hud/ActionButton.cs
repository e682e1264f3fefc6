namespace Cindermarch.Game.Battle.Hud;

/// <summary>A round button for one of the hero's moves, with its key, its cooldown and its lock.</summary>
public sealed class ActionButton : MyButton
{
    // The pictures have a margin for their shadows, and the overlay is drawn for a skill button.
    const float ShadowMargin = 10, OverlayRadius = 51;
    const float IconShare = 1.36f, CoolingOpacity = 0.35f;
    const float ReadyScale = 1.6f, ReadyTime = 0.35f;

    readonly Sprite face, readyRing;
    readonly Image skillIcon;
    readonly Image objCoolDownSkill = new("battle/hud/cooldown") { FillMode = FillMode.Radial };
    readonly Label txtCoolDownSkill = new Label(fontSize: 34).Sized(76, 40);
    readonly Node cooldown;

    public ActionButton(string name, Picture disc, Picture glyph, Action onPress, params Key[] keys) : base(name, onPress)
    {
        float radius = disc.Box.Width / 2 - ShadowMargin;
        Keys = keys;

        // Mirrored, so that the shade retreats clockwise.
        objCoolDownSkill.Scale = new Vec2(-1, 1);
        this.Sized(disc.Box.Width - ShadowMargin).With(
            face = new Sprite(disc),
            skillIcon = new Image(glyph).Sized(radius * IconShare).At(0, -2),
            cooldown = new Node().Hidden().Scaled(radius / OverlayRadius).With(objCoolDownSkill, txtCoolDownSkill),
            readyRing = new Sprite("fx/common/ring") { Additive = true, Color = Palette.Cream }.Faded(0),
            HudArt.KeyCap(keys[0]).At(0, radius + 2));
    }

    /// <summary>Covers it for the rest of the battle, after which it takes no touches at all.</summary>
    public void Lock(int level)
    {
        Touchable = false;
        skillIcon.Active = false;
        face.Picture = "battle/hud/button-locked";
        var txtLevelUnlockSkill = Kit.Value(72, 22).Saying(Strs.lv + level).Colored(Palette.Parchment);
        face.AddChild(txtLevelUnlockSkill.At(0, 21));
    }

    public void StartCoolDownSkill(float remaining)
    {
        cooldown.Active = true;
        isEnable = false;
        skillIcon.Opacity = CoolingOpacity;
        objCoolDownSkill.Fill = 1;
        txtCoolDownSkill.Text = ((int)MathF.Round(remaining)).ToString();
    }

    public void CoolDownSkill(float remaining, float fill)
    {
        objCoolDownSkill.Fill = fill;
        txtCoolDownSkill.Text = Spelt.Of($"{Math.Max(0, remaining):0.0}");
    }

    public void EndCoolDownSkill()
    {
        cooldown.Active = false;
        isEnable = true;
        skillIcon.Opacity = 1;
        float rim = Size.X / readyRing.Picture!.Box.Width;
        readyRing.Scaled(rim).Faded(1).TweenScale(rim * ReadyScale, ReadyTime);
        readyRing.TweenOpacity(0, ReadyTime);
    }
}
