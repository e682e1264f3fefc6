using System.Text.RegularExpressions;

namespace Cindermarch.Playtest.Monkey;

/// <summary>What must hold of the records and of the picture, whatever the player does.</summary>
static partial class Invariants
{
    static readonly DrawList Frame = new(new HalfEmFont());

    public static void CheckBalances(TestGame game)
    {
        foreach (var (name, amount) in Holdings(game.Manager))
        {
            if (amount < 0)
                throw new Fault($"the balance of {name} is {amount}");
        }
    }

    public static void CheckFrame(TestGame game, float blend)
    {
        game.Stage.Draw(Frame, blend);
        foreach (ref readonly var command in Frame.Commands)
        {
            if (!float.IsFinite((command.A + command.B + command.C + command.D).Length() + command.Top.A))
                throw new Fault($"{command.Picture?.Name ?? $"{command.Kind} {command.Letter}"} is drawn at no real place");
        }
        if (Localisation.MissingTerms.Count > 0)
            throw new Fault($"there is no term {string.Join(", ", Localisation.MissingTerms)}");

        // A label that is not rich shows what the player typed.
        var labels = game.Stage.Ui.GetAll<Label>().Where(label => label is { ActiveInHierarchy: true, Rich: true });
        if (labels.FirstOrDefault(label => Nonsense().IsMatch(label.Text)) is { } garbled)
            throw new Fault($"a label reads \"{garbled.Text}\"");
    }

    /// <summary>However it was reached, a real battle is of an open level, with a hero that the player has.</summary>
    public static void CheckBattle(DataManager manager, int scene)
    {
        if (manager.gameType != GameType.game)
            return;
        if (manager.idHeroNow != manager.game_Json.idHeroNow || !manager.CurrentHero.IsOwned)
            throw new Fault($"hero {manager.idHeroNow} fights without being owned and equipped");
        if (scene == SceneIndex.Story && manager.curLevelGame > manager.game_Json.levelGame)
            throw new Fault($"level {manager.curLevelGame} is played before it is open");
    }

    /// <summary>Relaunches, and expects the same holdings and records in no need of repair.</summary>
    public static void CheckRelaunch(TestGame game, bool killed)
    {
        var holdings = Holdings(game.Manager).ToList();
        if (!killed)
            game.Stage.Quit();
        var records = game.Device.Stored.ToDictionary();
        game.Relaunch(killed: true);

        foreach (var (before, after) in holdings.Zip(Holdings(game.Manager)))
        {
            if (before != after)
                throw new Fault($"a relaunch turned {before.Amount} {before.Name} into {after.Amount}");
        }

        // The tutorial alone goes back, to its checkpoint.
        foreach (var (key, before) in records.Where(record => record.Key != Keys.key_TutData))
        {
            if (!before.Equals(game.Device.Stored[key]))
                throw new Fault($"a relaunch changed {key} from\n{before}\nto\n{game.Device.Stored[key]}");
        }
    }

    /// <summary>Everything that can be spent.</summary>
    static IEnumerable<(string Name, int Amount)> Holdings(DataManager manager)
    {
        var saved = manager.game_Json;
        yield return ("gold", saved.gold);
        yield return ("gems", saved.gem);
        yield return ("tickets", saved.ticket);
        yield return ("stamina", saved.stamina);
        yield return ("material", saved.items.material.number);
        yield return ("collected material", manager.materialCollect.numMaterial);
        yield return ("survival tickets", manager.survivalInfo.ticket);
        foreach (var type in Enum.GetValues<EquipmentType>())
            yield return ("fragments", saved.items.Fragment(type).number);
        foreach (var hero in saved.lstHeroInfo)
            yield return ("skill points", hero.pointSkillTree);
    }

    /// <summary>A placeholder left open, a number that is none, or one below zero.</summary>
    [GeneratedRegex(@"\{\d|NaN|Infinity|∞|(?<![\w ])-\d")]
    private static partial Regex Nonsense();
}
