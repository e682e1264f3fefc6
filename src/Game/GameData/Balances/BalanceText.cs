namespace Cindermarch.Game.GameData.Balances;

/// <summary>Which balance a label shows.</summary>
public enum BalanceType { none, levelHero, gold, gem, lvAtk, lvDef, lvHP, Atk, Def, HP, stamina, ticket, material }

/// <summary>Keeps the <see cref="Label"/> it is put on showing one balance.</summary>
/// <param name="prefixed">Whether a level is introduced by its word, or stands alone as on a badge.</param>
public sealed class BalanceText(BalanceType type, bool prefixed = true) : Component
{
    string Prefix => type switch
    {
        BalanceType.levelHero => Localisation.Get(TermPath.lv_hero),
        BalanceType.lvAtk or BalanceType.lvDef or BalanceType.lvHP => Localisation.Get(TermPath.lv_index),
        _ => "",
    };

    protected override void OnEnable()
    {
        if (type == BalanceType.none)
            return;
        var (balance, saved) = Source(DataManager.instance);
        balance.OnChange.Subscribe(this, Show);
        balance.Set(saved);
    }

    void Show(int value) => ((Label)Node).Text = FormattableString.Invariant($"{(prefixed ? Prefix : "")}{value}");

    (Balance Balance, int Saved) Source(DataManager data)
    {
        var game = data.game_Json;
        var hero = data.CurrentHero;
        // The game type lingers after a trial, so the scene has to be asked too.
        bool onTrial = data.gameType != GameType.game && Stage.Current.SceneIndex == SceneIndex.Story;
        return type switch
        {
            BalanceType.levelHero => (Money.levelHero, onTrial ? hero.levelHeroTrial : hero.levelHero),
            BalanceType.gold => (Money.gold, game.gold),
            BalanceType.gem => (Money.gem, game.gem),
            BalanceType.lvAtk => (Money.lvAtk, hero.attack.level),
            BalanceType.lvDef => (Money.lvDef, hero.def.level),
            BalanceType.lvHP => (Money.lvHP, hero.hp.level),
            BalanceType.Atk => (Money.atk, Calculator.ReturnPlayerAttack(game.idHeroNow)),
            BalanceType.Def => (Money.def, Calculator.ReturnPlayerDefence(game.idHeroNow)),
            BalanceType.HP => (Money.hp, Calculator.ReturnPlayerHP(game.idHeroNow)),
            BalanceType.stamina => (Money.stamina, game.stamina),
            BalanceType.ticket => (Money.ticket, game.ticket),
            _ => (Money.material, game.items.material.number),
        };
    }
}
