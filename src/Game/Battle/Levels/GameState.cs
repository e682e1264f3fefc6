namespace Cindermarch.Game.Battle.Levels;

/// <summary>How far a story level has got. The delay states pass on at once.</summary>
public enum GameState
{
    start,
    room_0,
    room_1,
    room_2,
    room_3,
    delayWin,
    win,
    delayLose,
    lose,
    popupbuyhero,
    delayRegeneration,
    regeneration,
    tut,
}
