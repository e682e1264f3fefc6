namespace Cindermarch.Driver.Players;

/// <summary>A newcomer who does just what the tutorial offers, and nothing else.</summary>
/// <param name="hesitation">How long the newcomer looks at each offer before taking it.</param>
public sealed class TutorialFollower(TestGame game, float hesitation = 0)
{
    public const string Name = "Wayfarer";

    const float Patience = 40;

    static bool IsOver => DataManager.instance.tutData.curState == TutState.outTut;

    /// <summary>Follows the tutorial, or a later guide, to its end.</summary>
    public TestGame Finish()
    {
        while (Move())
        {
        }
        return game;
    }

    /// <summary>Follows the tutorial until a stage begins.</summary>
    public TestGame Reach(TutState stage)
    {
        while (game.Manager.tutData.curState != stage)
        {
            if (!Move())
                throw new InvalidOperationException($"The tutorial ended without {stage}.");
        }
        return game;
    }

    /// <summary>Waits for the next thing on offer and does it: one tap, the name, or a stretch of fighting.</summary>
    /// <returns>False if the tutorial is over, and so nothing was done.</returns>
    public bool Move()
    {
        bool moved = false;
        if (hesitation > 0)
        {
            game.WaitUntil(() => IsOver || NextMove() is not null, Patience, "the tutorial to offer a move")
                .Wait(hesitation);
        }
        game.WaitUntil(() => IsOver || (moved = TryMove()), Patience, "the tutorial to offer a move");
        return moved;
    }

    /// <summary>Makes the move that is on offer just now, if there is one.</summary>
    public bool TryMove()
    {
        var move = NextMove();
        move?.Invoke();
        return move is not null;
    }

    Action? NextMove()
    {
        if (game.Stage.IsLeavingScene)
            return null;
        if (Live<TutManager>.Instance is not { } tutorial)
            return TapIfReachable("TapToStart");
        if (tutorial.IsShading)
            return TapIfReachable("TapToContinue") ?? Use(tutorial.Target);

        // Left to itself, it turns down whatever it is offered and takes whatever it is given.
        if (PopupManager.instance.activePopups.Count > 0)
            return TapIfReachable("PopupYesNo/No") ?? TapIfReachable("PopupReceiveReward/Ok");
        if (game.Stage.SceneIndex != SceneIndex.Story || game.Battle.isGameOver)
            return null;
        var battle = game.Battle;
        return () => game.FightUntil(() => battle.isGameOver || game.IsInterrupted);
    }

    Action? TapIfReachable(string name) => game.CanTap(name) ? () => game.Tap(name).Wait(BasePopup.duration) : null;

    Action? Use(Node? target)
    {
        if (target is null)
            return null;
        var controls = game.Stage.Input.ReachableControls().FindAll(control => control.IsWithin(target));
        if (controls.Find(control => control is TextField) is { } field)
            return () => game.Aim(field.WorldPosition).TapAt(field.WorldPosition).Type(Name).Press(Key.Enter);
        return controls is [.., var button] ? () => game.Aim(button.WorldPosition).TapAt(button.WorldPosition) : null;
    }
}
