/*
 * Ties one audio channel's button and slider to the saved audio settings. Both controls end in
 * SetValue, which stores the new value and then calls ShowUI; that reads the settings back and
 * brings the controls and AudioManager into line. The constructor doesn't fill in the state, so
 * the owner has to call ShowUI before the row is seen.
 */
namespace Cindermarch.Game.Ui.Popups;

/// <summary>The switch and the slider of one audio channel.</summary>
public sealed class VolumeRow : Node
{
    readonly AudioState channel;
    readonly FaceButton button;
    readonly Slider slider;

    public VolumeRow(AudioState channel, string term, float width)
    {
        this.channel = channel;
        button = Kit.IconButton(channel.ToString(), Toggle, Tone.Video);
        slider = Kit.Slider(button.Name + "Volume", 500, SetValue);
        this.Sized(width, Kit.ButtonHeight).With(
            button.At(Anchor.Left),
            Kit.Text(term, 190, 38).Aligned(Anchor.Left).At(Anchor.Left, 124, -4),
            slider.At(Anchor.Right, -28, -4));
    }

    static Audio Saved => DataManager.instance.audio_Json;

    bool IsMusic => channel == AudioState.music;

    bool IsOn => IsMusic ? Saved.isMusicOn : Saved.isSoundOn;

    public void ShowUI()
    {
        button.Grey = !IsOn;
        button.Icon.Picture = Kit.IconArt(IsOn ? $"{channel}" : $"{channel}-off");
        slider.Value = IsMusic ? Saved.musicValue : Saved.soundValue;
        if (IsMusic)
            AudioManager.instance.SetMusicValue();
        else
            AudioManager.instance.SetSoundValue();
    }

    /// <summary>
    /// Switching on sends the saved default, so the level from before the mute is not brought back.
    /// </summary>
    void Toggle() => SetValue(IsOn ? 0 : Saved.defaultValue);

    void SetValue(float value)
    {
        DataManager.instance.SetAudioValue(channel, value);
        ShowUI();
    }
}
