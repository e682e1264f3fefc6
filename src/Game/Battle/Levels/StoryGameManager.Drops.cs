/*
 * Decides what a story level gives the hero: coins, one speed item, the items of a first clear,
 * and a bird when the hero is low on health. Items of a first clear are dealt out in advance by
 * spawn number; ItemCarriedBy looks them up as each enemy arrives, and SpawnItemWhenEnemyDead
 * drops them at its death. The totals of gold and items picked up are kept here for the result
 * screens.
 */
using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Battle.Pickups;

namespace Cindermarch.Game.Battle.Levels;

// What enemies leave behind, and the help that comes to a hero in trouble.
public sealed partial class StoryGameManager
{
    const int FewestEnemiesForSpeedItem = 6;
    const float minPercentHPSpawnBlackBird = 0.3f;
    const int maxTimesShowBlackBird = 1, rateSpawnBlackBird = 50, FirstTurnWithBird = 2;
    const float BirdWallGap = 0.5f, BirdAltitude = 3;

    readonly List<InfoItemDrop> lstInfoItemDrop = [];
    readonly List<ItemPicked_Struct> lstCountItemPicked = [];

    /// <summary>The speed items that may still drop.</summary>
    int curDropItem = 1;
    int curTimesShowBlackBird;

    public int countGoldDrop { get; private set; }

    /// <summary>
    /// maxNumberEnemyAllWave falls with each kill, so this asks for at least six enemies still to
    /// be killed, and for the first room to be cleared. The ad check comes last and is made only
    /// when all else holds.
    /// </summary>
    bool SpeedItemIsDue => curDropItem > 0 && curWave >= 1 && maxNumberEnemyAllWave >= FewestEnemiesForSpeedItem
        && _Player!._HP.CheckPercentHPDropItem() && AdsManager.instance.CheckVideoRewardAvailable(
            AdsManager.instance.ReturnUnitID(AdsUnitState.unit_0));

    /// <summary>
    /// The speed item takes the place of the coins from that enemy. As curDropItem starts at 1,
    /// this happens once at most.
    /// </summary>
    public override void SpawnGoldDropAndItemAtkSpeed(int a_goldValue, Vec2 a_pos)
    {
        if (!SpeedItemIsDue)
        {
            base.SpawnGoldDropAndItemAtkSpeed(a_goldValue, a_pos);
            return;
        }
        curDropItem--;
        DropItem(ItemType.atkSpeed, a_pos);
    }

    public override void CountGoldDropPicked(int a_value)
    {
        base.CountGoldDropPicked(a_value);
        if (!IsForReal)
            return;
        countGoldDrop += a_value;
        Manager.AddGold(a_value);
    }

    public override void CountItemPicked(int a_idItem)
    {
        // The count is raised on the entry in the list itself, which relies on ItemPicked_Struct
        // being a reference type in spite of its name.
        if (lstCountItemPicked.Find(item => item.idItem == a_idItem) is { } known)
            known.number++;
        else
            lstCountItemPicked.Add(new ItemPicked_Struct(a_idItem, 1));
    }

    public override void CheckSpawnBlackBird(float a_percentHP)
    {
        bool struggling = Manager.gameInfo.resultOfPreviorGame == GameInfo.Lost && a_percentHP < minPercentHPSpawnBlackBird;
        // Either a later room, or the third turn of the first, since curTurn counts from 0.
        bool underWay = curWave > 0 || curTurn >= FirstTurnWithBird;
        bool allowed = curTimesShowBlackBird < maxTimesShowBlackBird && struggling && underWay;
        // Dice are rolled only when the bird is allowed. A failed roll doesn't use up the one
        // visit, so a later call can try again.
        if (!allowed || Dice.Range(0, 100) >= rateSpawnBlackBird)
            return;

        curTimesShowBlackBird++;
        var pos = new Vec2(_Player!.maxClampX - BirdWallGap, _Player.Node.Y + BirdAltitude);
        Stage.Current.Add(Controller.prefabBlackBird()).Init(this, _Output, HeroType.item, pos, 0, 0, 0);
    }

    /// <summary>Hands the items of a first clear to random enemies. Of two that draw the same enemy, one is lost.</summary>
    void GetNumItemDrop()
    {
        // Has to run while maxNumberEnemyAllWave still holds the whole level's count; after some
        // kills the last enemies to spawn could no longer draw an item. Levels count from 1, hence
        // the - 1.
        if (!IsForReal || Manager.game_Json.lstLevelInfo[Manager.curLevelGame - 1].IsPass(Manager.modeState))
            return;
        foreach (int idItem in level.lstModeItemDrop[(int)Manager.modeState].lstItemDrop)
            lstInfoItemDrop.Add(new InfoItemDrop(idItem, Dice.Range(0, maxNumberEnemyAllWave)));
    }

    /// <summary>
    /// The index runs on through the whole level and doesn't restart with a wave. Find takes the
    /// first match, and 0 stands for no item.
    /// </summary>
    int ItemCarriedBy(int spawnIndex) =>
        lstInfoItemDrop.Find(drop => drop.idEnemyContainItemInWave == spawnIndex)?.idItem ?? 0;

    void SpawnItemWhenEnemyDead(int idItem, Vec2 pos)
    {
        if (idItem > 0)
            DropItem((ItemType)idItem, pos);
    }

    void DropItem(ItemType type, Vec2 pos) => Pool.Spawn<ItemDrop>(StrPool.name_itemDrop).Init(this, type, pos);
}
