using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Battle.Levels;

namespace Cindermarch.Game.Battle.Pickups;

/// <summary>What an item is. The fragments have the numbers that the level tables give them.</summary>
public enum ItemType { atkSpeed, weapon, armor, shoes, gloves }

/// <summary>An equipment fragment, or the offer of faster attacks for a video.</summary>
public sealed class ItemDrop() : Loot("fx/item", new Vec2(0.9f, 1.1f), yValue: 8, delayTimeDeSpawn: 10)
{
    // The skin of each type, named as the type is, and made once so that a drop leaves no garbage.
    static readonly string[][] Skins = [.. Enum.GetNames<ItemType>().Select(name => new[] { name })];

    public ItemType itemType { get; private set; }

    public void Init(BaseGameManager game, ItemType type, Vec2 pos)
    {
        itemType = type;
        anim.SetSkins(Skins[(int)type]);
        Drop(game, pos);
    }

    protected override void Collect(HeroControl collector)
    {
        Pool.Despawn(Node);
        if (itemType == ItemType.atkSpeed)
        {
            // The hero gets the buff even if a trooper fetched the item, or the video would be watched for nothing.
            OfferSpeed(_Game._Player!);
        }
        else
        {
            int idProduct = ProductId.OfLevelItem((int)itemType);
            DataManager.instance.SetReward(idProduct, 1);
            _Game.CountItemPicked(idProduct);
        }
        AudioManager.instance.PlayAudioAll(AudioAllState.item);
    }

    static void OfferSpeed(HeroControl hero)
    {
        DataManager.instance.ChangeTimeScale(0);
        PopupYesNo.Show(
            Localisation.Get(TermPath.yesno_notification), Localisation.Get(TermPath.yesno_increaseSpeed), Watch, Resume,
            "fx/pickups/speed");

        // The video holds the game still by itself, so the battle goes on whether or not it pays.
        void Watch()
        {
            Resume();
            AdsManager.instance.ShowVideoInGame(() =>
            {
                hero.BuffSpeed();
                DataManager.instance.SetMissionWatchVideo(1);
            });
        }

        static void Resume()
        {
            PopupYesNo.Dissmiss();
            DataManager.instance.ChangeTimeScale(1);
        }
    }
}
