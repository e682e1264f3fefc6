namespace Cindermarch.Game.Battle.Fighters;

/// <summary>The box in which a fighter can be hurt, tagged with its side.</summary>
public sealed class XBox(HeroControl a_Hero, Rect body) : Component
{
    public const string BoxName = "hurt";

    // The same for a goblin and a giant, so that all who stand on the ground count as level with each other.
    const float BellyHeight = 0.8f;

    readonly TriggerBox box = new(body);

    public HeroControl _Hero { get; } = a_Hero;

    /// <summary>The point that others aim at and that loot springs from.</summary>
    public Vec2 Position => _Hero.Node.Position + Node.Position;

    /// <summary>The fighter that a touched hurt box belongs to.</summary>
    public static HeroControl OwnerOf(TriggerBox hurtBox) => hurtBox.Node.Get<XBox>()!._Hero;

    public void Init()
    {
        Node.Tag = _Hero.CheckIsPlayer() ? Strs.tag_Player : Strs.tag_Enemy;
        FollowAnimation();
    }

    /// <summary>The body in the world, where it is drawn just now.</summary>
    public Rect Area => box.WorldArea;

    public void Enable(bool a_value) => box.Enabled = a_value;

    protected override void OnAttach()
    {
        Node.Y = Math.Min(body.Center.Y, body.Min.Y + BellyHeight);
        Node.Add(box);
    }

    protected override void OnUpdate() => FollowAnimation();

    void FollowAnimation()
    {
        var area = _Hero._Anim.anim.Box(BoxName) ?? body;
        box.Area = new Rect(area.Min - Node.Position, area.Max - Node.Position);
    }
}
