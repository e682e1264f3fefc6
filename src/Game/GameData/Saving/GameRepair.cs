namespace Cindermarch.Game.GameData.Saving;

/// <summary>Fits the game record to the tables: adds what they have gained and brings every index into range.</summary>
public sealed class GameRepair(List<Hero> heroes, List<LevelExp> experience, int levels)
{
    public void Apply(Game_Json game)
    {
        game.lstHeroInfo.AddRange(heroes.Skip(game.lstHeroInfo.Count).Select(_ => new HeroInfo_Save()));
        foreach (var (saved, row) in game.lstHeroInfo.Zip(heroes))
            Apply(saved, row);

        while (game.lstLevelInfo.Count < levels)
            game.lstLevelInfo.Add(new LevelInfo());
        foreach (var level in game.lstLevelInfo)
            level.star = Math.Clamp(level.star, 0, LevelInfo.MostStars);

        if (game.idHeroNow < 0 || game.idHeroNow >= heroes.Count || !game.lstHeroInfo[game.idHeroNow].IsOwned)
            game.idHeroNow = 0;
        game.levelGame = Math.Clamp(game.levelGame, 1, levels);

        Repair.NoDebt(ref game.gold);
        Repair.NoDebt(ref game.gem);
        Repair.NoDebt(ref game.ticket);
        Repair.NoDebt(ref game.stamina);
        Apply(game.items.material, ProductId.Material);
        foreach (var type in Enum.GetValues<EquipmentType>())
            Apply(game.items.Fragment(type), ProductId.Fragment(type));
    }

    static void Apply(Item_Save item, int idProduct)
    {
        item.idProduct = idProduct;
        Repair.NoDebt(ref item.number);
    }

    void Apply(HeroInfo_Save hero, Hero row)
    {
        if (row.price <= 0)
            hero.isUnlock = 1;
        if (row.levelAcceptUnlock <= 0)
            hero.acceptUnlockHero = true;

        int level = Math.Clamp(hero.levelHero, 0, experience.Count);
        // A level brought into range needs what that level needs, not what the saved one did.
        if (level != hero.levelHero || hero.maxExp <= 0)
            hero.maxExp = experience[Math.Max(0, level - 1)].exp;
        hero.levelHero = level;
        hero.curExp = Math.Clamp(hero.curExp, 0, hero.maxExp - 1);
        hero.levelHeroTrial = Math.Clamp(hero.levelHeroTrial, 1, experience.Count);

        // Each level brings one point, so there can never be more than the hero's level; a cap that play can pass would
        // take back on the next launch a point that was fairly won.
        hero.pointSkillTree = Math.Clamp(hero.pointSkillTree, 0, level);

        foreach (var stat in Enum.GetValues<StatsState>())
            hero.Stat(stat).level = Math.Clamp(hero.Stat(stat).level, 1, experience.Count);
        foreach (var type in Enum.GetValues<EquipmentType>())
        {
            var piece = hero.equipments[type];
            piece.level = Math.Clamp(piece.level, 0, Data.inventory_Data.equipment_MaxLv[type]);
        }

        hero.skillTree.skill = Array.ConvertAll(
            Repair.Fit(hero.skillTree.skill, SkillTree.Nodes),
            level => Math.Clamp(level, 0, Data.priceUpgradeSkill_Datas.Length));
        hero.isShowTutUnlockedSkill = Repair.Fit(hero.isShowTutUnlockedSkill, HeroInfo_Save.GuidedSkills);
    }
}
