namespace Cindermarch.Game.Ui.Notices;

/// <summary>A local notification that fell due during play. It drops in over any scene and leaves by itself.</summary>
public sealed class NotificationBanner(string title, string message) : Component
{
    const float SlideSeconds = 0.4f;
    const float HoldSeconds = 4;
    const float Width = 1040, Height = 164, HiddenY = -190, TopY = 24, Gap = 12;

    // The top bar of a scene: the camp's balances, or a battle's road and clock. A title ribbon reaches lower.
    const float TopBarBottom = 160;

    public static bool IsShowing => Live<NotificationBanner>.Instance is not null;

    public static void Show(string title, string message) =>
        Stage.Current.AddUi(new NotificationBanner(title, message), UiLayer.Banners);

    protected override void OnCreate()
    {
        if (!Live<NotificationBanner>.KeepFirst(this))
            return;

        var banner = Node.AddChild(Kit.Piece("panel").Sized(Width, Height).At(Anchor.Top, 0, HiddenY).With(
            Kit.Medal(Tone.Violet, "flame").Scaled(0.9f).At(Anchor.Left, 18),
            Kit.Value(820, 32).Saying(title).Colored(Palette.Gold).Aligned(Anchor.Left).At(70, -32),
            Kit.Value(820, 38).Saying(message).Aligned(Anchor.Left).At(70, 20)));
        banner.TweenY(ShownY(), SlideSeconds).Eased(Ease.OutBack).Unscaled().Then(() =>
            banner.TweenY(HiddenY, SlideSeconds).Eased(Ease.InBack).Unscaled().Delayed(HoldSeconds).Then(Node.Destroy));
    }

    /// <summary>Below the top bar, so that the balances, or the road and the clock, stay in view while it shows.</summary>
    static float ShownY()
    {
        var screen = Stage.Screen;
        float left = screen.Center.X - Width / 2, right = screen.Center.X + Width / 2, top = TopY;
        foreach (var mark in Stage.Current.Ui.GetAll<Landmark>())
        {
            if (!mark.IsRunning)
                continue;
            var area = mark.Node.ScreenArea;
            if (area.Max.Y <= TopBarBottom && area.Max.X > left && area.Min.X < right)
                top = Math.Max(top, area.Max.Y + Gap);
        }
        return top;
    }
}
