using Cindermarch.Game.Battle.Effects;
using Cindermarch.Game.Battle.Hud;
using Cindermarch.Game.Battle.Levels;

namespace Cindermarch.Game.Battle.Fighters;

/// <summary>The base of every fighter: heroes, troopers, enemies and the bonus bird.</summary>
/// <param name="rig">Gives the animations, their events, and the boxes "hurt" and "attack".</param>
/// <param name="percentAtk">The share of its attack value that each of its attacks deals.</param>
public abstract partial class HeroControl(string rig, float[] percentAtk) : Component
{
    public BaseGameManager _Game = null!;
    public GameOutput _Output = null!;
    public HeroType heroType;

    /// <summary>The hero id on the player's side, otherwise the enemy id.</summary>
    public int idHero;

    /// <summary>The gold and the level item (0 for none) that an enemy drops.</summary>
    public int gold, idItemDrop;

    public readonly List<SaveDamage> lstSaveDamage = [];

    GroundShadow shadow = null!;

    public AtkManager _Atk { get; private set; } = null!;
    public AnimManager _Anim { get; private set; } = null!;
    public HPManager _HP { get; private set; } = null!;
    public XBox _XBox { get; private set; } = null!;
    public ZBox _ZBox { get; private set; } = null!;
    public Body rb { get; } = new();

    /// <summary>A summoned ally, which nothing can hurt.</summary>
    public virtual bool IsTrooper => false;

    public bool IsAlive => checkIsLife && !IsDestroyed;

    /// <summary>Where it is drawn among the other fighters, by its side and its size.</summary>
    protected int Rank { get; private set; }

    /// <summary>Starts a life. Nothing is left of an earlier one; the subclass then chooses the first state.</summary>
    public virtual void Init(
        BaseGameManager a_Game, GameOutput a_Output, HeroType a_heroType, Vec2 a_pos,
        int a_idHero, int a_gold, int a_idItemDrop)
    {
        _Game = a_Game;
        _Output = a_Output;
        heroType = a_heroType;
        idHero = a_idHero;
        gold = a_gold;
        idItemDrop = a_idItemDrop;
        Node.KillTweens(includeChildren: true);
        Node.Teleport(a_pos);
        Node.Layer = Rank = LayerOfKind();
        rb.Velocity = Vec2.Zero;
        rb.GravityScale = 0;
        target = null;
        isSky = false;
        shadow.Opacity = 1;
        lstSaveDamage.Clear();

        _Atk.Init();
        _Anim.Init();
        _HP.Init();
        _XBox.Init();
        _ZBox.Init();
        checkIsLife = true;
        minClaimY = a_pos.Y;
    }

    /// <summary>An animation has ended, or come round if it loops.</summary>
    public virtual void OnAnim(string anim) { }

    public virtual void OnEvent(string name, int value)
    {
        if (name == AnimManager.e_shakeCam)
            _Game._Cam.ShakeCamSkill();
        else if (name == AnimManager.e_shakeCam_hit)
            _Game._Cam.ShakeCamHit();
    }

    public virtual void HeroMove(Vec2 a_dir) { }
    public virtual void MoveToForward() { }
    public virtual void Attack() { }
    public virtual void Jump() { }
    public virtual void Skill_1() { }
    public virtual void Skill_2() { }
    public virtual void Skill_3() { }
    public virtual void Skill_4() { }
    public virtual void BuffSpeed() { }
    public virtual void LevelUp() { }
    public virtual void BuffHPOfChest() { }
    public virtual void RefreshCoolDownOfTut(int a_idSkill) { }

    protected override void OnAttach()
    {
        var skeleton = Node.AddChild(new Skeleton(rig));
        var body = skeleton.Rig.Boxes[XBox.BoxName];
        shadow = Node.AddChild(new GroundShadow(body.Width));
        Node.Add(rb);
        _Atk = new AtkManager(this, percentAtk);
        _Anim = new AnimManager(this, skeleton);
        _HP = new HPManager(this, Node.AddChild(new HPBar(this, body)));
        _XBox = AddPart(new XBox(this, body));
        _ZBox = AddPart(new ZBox(this));
    }

    /// <summary>Puts a component on a child node of its own, which moves and turns with the fighter.</summary>
    protected T AddPart<T>(T part) where T : Component => Node.AddChild(new Node(part.GetType().Name)).Add(part);

    int LayerOfKind()
    {
        if (!CheckIsPlayer())
            return BattleLayer.OfEnemy(_Anim.anim.Rig.Boxes[XBox.BoxName].Max.Y);
        return IsTrooper ? BattleLayer.Troopers : BattleLayer.Hero;
    }
}
