namespace Cindermarch.Tests.Game.Progression;

/// <summary>What the tests of the daily rewards share.</summary>
static class Claims
{
    /// <summary>Keeps the launch from starting a new day, which would wipe what a test has prepared.</summary>
    public static Action<DataManager> SameDay => manager => manager.nextDay.time = DateStamp.Now;

    extension(TestGame game)
    {
        /// <summary>Loses whatever was not saved, and comes back to the main menu some time later.</summary>
        public TestGame ReturnAfter(TimeSpan away) => game.MoveClock(away).Relaunch(killed: true).EnterMainMenu();

        public int Held(int idProduct) => idProduct switch
        {
            ProductId.Gold or ProductId.GoldPile or ProductId.GoldPot or ProductId.GoldChest => game.Saved.gold,
            ProductId.Gem or (>= ProductId.Gems1 and <= ProductId.Gems5) => game.Saved.gem,
            ProductId.Stamina => game.Saved.stamina,
            ProductId.Ticket => game.Saved.ticket,
            ProductId.Material => game.Saved.items.material.number,
            _ => game.Saved.items.Fragment((EquipmentType)(idProduct - ProductId.WeaponFragment)).number,
        };

        public bool IsBadged(string button) => game.Shows($"{button}/RedPoint");

        /// <summary>Hammers a button of the reward popup, and checks that what it showed is paid once.</summary>
        public Reward TakeOffer(bool doubled = false)
        {
            string button = doubled ? "PopupReceiveReward/X2" : "PopupReceiveReward/Claim";
            game.WaitUntil(() => game.CanTap(button)).Wait(BasePopup.duration);
            var slot = game.The<PopupReceiveReward>().Node.GetAll<ItemReward>().Single();
            var shown = new Reward(slot.idProduct, int.Parse(slot.Label.Text.TrimStart('x')));
            int before = game.Held(shown.idProduct);

            game.Tap(button, times: 3).WaitUntil(() => !game.Shows<PopupReceiveReward>());

            Assert.Equal(before + shown.number * (doubled ? 2 : 1), game.Held(shown.idProduct));
            return shown;
        }
    }
}
