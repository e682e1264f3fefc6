namespace Cindermarch.Game.Services;

/// <summary>The primary network's unit ids: the built-in ones until the remote record replaces them.</summary>
public sealed class AdsSetting
{
    public bool TestMode;
    public string[] popups = ["popup"];
    public string[] openPopups = ["popup-open"];
    public string[] exitPopups = ["popup-exit"];
    public string[] videos = ["video"];
    public string[] x2Videos = ["video-x2"];

    /// <summary>A list missing from the record leaves its placement without units; no record changes nothing.</summary>
    public void InitId(AdsConfig? config)
    {
        if (config is null)
            return;
        popups = config.popup ?? [];
        openPopups = config.popupOpen ?? [];
        exitPopups = config.popupExit ?? [];
        videos = config.video ?? [];
        x2Videos = config.videox2 ?? [];
    }
}

/// <summary>The video units that the game can ask about.</summary>
public enum AdsUnitState { unit_0, unit_1 }
