/*
 * A snapshot of where the player is, compared by value: Romp takes one after each step to notice
 * changes, and Ape weighs its moves by it.
 */
using Cindermarch.Game.Ui.HouseAds;

namespace Cindermarch.Playtest.Monkey;

/// <summary>Where the player is: the scene, the views on top, and the tutorial's stage and step.</summary>
readonly record struct Place(int Scene, Type? Screen, Type? Popup, Type? Card, TutState Stage, int StageStep)
{
    public bool IsBattle => Scene is SceneIndex.Story or SceneIndex.Survival;

    /// <summary>
    /// The tutorial flag is read live, not from the snapshot, so ask this only of a current Place.
    /// </summary>
    public bool IsHome => Screen == typeof(UIMainMenu) && Popup is null && Card is null && !DataManager.instance.IsTut;

    /// <summary>
    /// An open exit question takes precedence over the last active popup.
    /// </summary>
    public static Place Of(TestGame game) => new(
        game.Stage.SceneIndex,
        Live<ScreenManager>.Instance?.CurrentScreen?.Get<BaseScreen>()?.GetType(),
        (PopupExit.instance ?? PopupManager.instance.activePopups.LastOrDefault())?.GetType(),
        game.Stage.IsSuspended ? game.The<HouseCard>().GetType() : null,
        game.Manager.tutData.curState,
        game.Manager.tutData.curTut);

    public override string ToString()
    {
        string tutorial = Stage == TutState.outTut ? "" : $"{Stage}.{StageStep}";
        return $"scene {Scene} {Screen?.Name} {Popup?.Name} {Card?.Name} {tutorial}";
    }
}
