namespace Cindermarch.Game.Progression.Refills;

/// <summary>The collector's train of carts, and the machine that hews at the vein while one is empty.</summary>
public sealed class Mine : Component
{
    const float SwingTime = 1.3f, RaisedAngle = 50, LiftShare = 0.82f, CogSpeed = 70;

    static readonly ParticleStyle Chips = new("ui/kit/sparkle")
    {
        Burst = 9,
        Life = (0.3f, 0.6f),
        Speed = (160, 380),
        Direction = (-130, -10),
        Scale = (0.4f, 0.9f),
        EndScale = 0.2f,
        Gravity = new Vec2(0, 900),
        Colors = [Palette.Gold, Palette.Cream, Palette.Ember],
    };

    readonly MineCart[] carts;
    readonly Image cog = new("ui/mine/cog");
    readonly Node arm = new Node().With(new Image("ui/mine/pick").At(-40, -70));
    readonly Particles chips = new(Chips);
    bool working;
    float swing;

    public Mine(Action<int> onUnlock) => carts =
    [
        .. Enumerable.Range(0, Data.materialCollect_Data.numSlotMaterialDefault).Select(_ => new MineCart()),
        .. Enumerable.Range(0, MaterialCollect.ExtraSlots).Select(id => new MineCart(id, onUnlock)),
    ];

    public Flow objBgMaterial { get; } = Kit.Row(0);

    public void Show(MaterialCollect store)
    {
        foreach (var (id, cart) in carts[^MaterialCollect.ExtraSlots..].Index())
            cart.IsLocked = store.isUnlock[id] < 1;

        // Carts can be bought in any order, so the load passes over the locked ones.
        int loaded = 0;
        foreach (var cart in carts)
            cart.IsLoaded = !cart.IsLocked && loaded++ < store.numMaterial;
        working = store.numMaterial < store.Capacity;
    }

    protected override void OnAttach() => Node.With(
        Lantern(-60, 1.7f),
        Lantern(480, 2.3f),
        Kit.Sparkles(200, 320).At(-690, 20),
        arm.At(-450, 110),
        cog.At(-450, 110),
        chips.At(-620, 70),
        objBgMaterial.With(carts).At(206, 124));

    // A slow lift and a quick blow. With nothing left to fill, the pick stays in the rock.
    protected override void OnUpdate()
    {
        if (!working && swing == 0)
            return;
        cog.Rotation = (cog.Rotation + CogSpeed * Clock.Delta) % 360;
        swing += Clock.Delta / SwingTime;
        if (swing >= 1)
        {
            swing = 0;
            chips.Play();
        }
        arm.Rotation = RaisedAngle * (swing < LiftShare
            ? Ease.InOutSine.At(swing / LiftShare)
            : 1 - Ease.InCubic.At((swing - LiftShare) / (1 - LiftShare)));
    }

    static Node Lantern(float x, float period) =>
        new Node().At(x, -150).With(Kit.Glow(270).At(0, 22).Pulsing(0.07f, period), new Image("ui/mine/lantern"));
}
