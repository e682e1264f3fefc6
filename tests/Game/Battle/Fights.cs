using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Battle.Levels;

namespace Cindermarch.Tests.Game.Battle;

/// <summary>Short cuts to the moments of a story level that tests are about.</summary>
static class Fights
{
    /// <summary>Open ground enough to see between two bodies.</summary>
    public const float Apart = 0.3f;

    extension(TestGame game)
    {
        public StoryGameManager Story => (StoryGameManager)game.Battle;

        public int KillsCounted => game.Manager.missionDaily.achievements_Parent[AchievementId.KillEnemy].number;

        /// <summary>Enters the next wave and kills it off as it comes, until only its last few stand.</summary>
        public List<HeroControl> LastOfWave(int count = 1)
        {
            game.WalkIntoWave();
            int size = game.Manager.CurrentLevel.lstWaveGame[game.Story.curWave].EnemyIds.Count();
            for (int killed = 0; killed < size - count; killed++)
                game.WaitUntil(() => game.LivingEnemies.Count > 0).Slay(game.LivingEnemies[0]);
            game.WaitUntil(() => game.LivingEnemies.Count == count);
            return game.WaitUntil(() => game.Battle.lstEnemy.Count(enemy => enemy.Node.Active) == count).LivingEnemies;
        }

        public TestGame ClearRoom() => game.Slay(game.LastOfWave()[0]).WaitUntil(() => game.Battle.lstEnemy.Count == 0);

        /// <summary>Kills the hero, even in the middle of a move that protects it.</summary>
        public TestGame Fall()
        {
            game.Player._HP.SetImmortal(false);
            return game.Slay(game.Player);
        }

        /// <summary>
        /// Then waits as long as a double click, as the battle that the revive uncovers takes no quicker key.
        /// </summary>
        public TestGame Revive() =>
            game.Tap("PopupSaveMe/Video").WaitUntil(() => game.Player.IsAlive).Wait(TestGame.PastDoubleClick);

        public TestGame GiveUp() => game.Tap("PopupSaveMe/Close");
    }

    extension(HeroControl fighter)
    {
        /// <summary>The open ground between two fighters' bodies; below 0 where one stands inside the other.</summary>
        public float ClearGroundTo(HeroControl other)
        {
            Rect mine = fighter.HurtArea, theirs = other.HurtArea;
            return Math.Max(mine.Min.X, theirs.Min.X) - Math.Min(mine.Max.X, theirs.Max.X);
        }

        Rect HurtArea => fighter._XBox.Node.Get<TriggerBox>()!.WorldArea;
    }
}
