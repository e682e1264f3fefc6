namespace Cindermarch.Game.Ui;

/// <summary>The colourways of buttons, cards, slots, medals, tags and bars.</summary>
public enum Tone
{
    /// <summary>The one loudest action of a view.</summary>
    Primary,

    /// <summary>Yes, claim, buy.</summary>
    Confirm,

    /// <summary>Anything that plays a video.</summary>
    Video,

    /// <summary>No, close, leave.</summary>
    Danger,

    /// <summary>Ways to other views.</summary>
    Nav,
    Violet,
    Gold,
    Sky,
    Slate,
    Plum,
    Disabled,
}
