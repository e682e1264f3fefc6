namespace Cindermarch.Game.GameData;

// Skill points and the tree they are spent in.
public sealed partial class DataManager
{
    public readonly int maxLevelOfSkillTree = Data.priceUpgradeSkill_Datas.Length;

    /// <summary>Raises a node by one level, or tells the player what stands in the way.</summary>
    public bool UpgradeSkillTree(int a_idHero, SkillTreeType a_node, int a_point, int a_price)
    {
        var hero = game_Json.lstHeroInfo[a_idHero];
        if (hero.skillTree.skill[(int)a_node] >= maxLevelOfSkillTree)
            return Refuse(NotifiState.maxLv);
        if (hero.pointSkillTree < a_point)
            return Refuse(NotifiState.notEnoughPoint);
        if (!SubGold(a_price))
        {
            ShortageOffers.Shop(ShopIAPState.gold);
            return false;
        }

        hero.pointSkillTree -= a_point;
        hero.skillTree.skill[(int)a_node]++;
        RefreshHeroStats();
        AudioManager.instance.PlayAudioAll(AudioAllState.skillUpgrade);
        Save(game_Json, RedPointType.upgradeSkill);
        return true;
    }

    void AddPointSkillTree(int idHero)
    {
        game_Json.lstHeroInfo[idHero].pointSkillTree++;
        RaiseBadges(RedPointType.upgradeSkill);
    }
}
