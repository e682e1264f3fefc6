using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Tests.Game.Battle.Heroes;

/// <summary>A hero with every skill in an empty room with the clock stopped, and dummies to try its moves on.</summary>
static class Sparring
{
    public const int Swordman = 0, Alchemist = 1, Vorudazo = 2;

    const int HeroLevel = 12, LastLevel = 60, ToughestEnemy = 10;

    public static TestGame With(int hero, Action<DataManager>? prepare = null)
    {
        var game = TestGame.InBattle(LastLevel, hero, TestGame.Trained(HeroLevel) + prepare).WaitForHero();
        game.Battle._Cam.SetActiveCheckBoxSpawnEnemy(false);
        game.Battle._Output.StopCoolDownTimeGame();
        game.Player.Node.X = 0;
        return game;
    }

    extension(TestGame game)
    {
        public string Animation => game.Player._Anim.anim.Current!.Name;

        public Dummy DummyAt(float x)
        {
            var dummy = game.Stage.Add(new Dummy());
            dummy.Init(game.Battle, game.Battle._Output, HeroType.enemy, new Vec2(x, 0), ToughestEnemy, 0, 0);
            dummy.ChangeState(HeroState.idle);
            return dummy;
        }

        public TestGame WaitFor(HeroState state) =>
            game.WaitUntil(() => game.Player.heroState == state, 4, state.ToString());

        /// <summary>Takes one step of the combo, and says which it was.</summary>
        public string Swing() => game.Press(Key.J).WaitFor(HeroState.endAtk).Animation;

        /// <summary>Whether a blow dealt just now costs the hero anything.</summary>
        public bool Hurts()
        {
            int before = game.Player._HP.curHP;
            return game.Wound(game.Player, game.Player._HP.def + 10).Player._HP.curHP < before;
        }
    }
}

/// <summary>The shortest of the enemies, standing still and counting what it takes.</summary>
sealed class Dummy() : HeroControl("enemies/boar", [1])
{
    public int Hits { get; private set; }
    public int Falls { get; private set; }
    public int LastLoss { get; private set; }

    public override void Hit()
    {
        (Hits, LastLoss) = (Hits + 1, _HP.maxHP - _HP.curHP);
        _HP.BuffFullHP();
    }

    public override void HeroFall() => Falls++;
}
