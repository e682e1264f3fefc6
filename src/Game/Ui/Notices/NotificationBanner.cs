namespace Cindermarch.Game.Ui.Notices;

/// <summary>A local notification that fell due during play. It drops in over any scene and leaves by itself.</summary>
public sealed class NotificationBanner(string title, string message) : Component
{
    const float SlideSeconds = 0.4f;
    const float HoldSeconds = 4;
    const float HiddenY = -190, ShownY = 24;

    public static bool IsShowing => Live<NotificationBanner>.Instance is not null;

    public static void Show(string title, string message) =>
        Stage.Current.AddUi(new NotificationBanner(title, message), UiLayer.Banners);

    protected override void OnCreate()
    {
        if (!Live<NotificationBanner>.KeepFirst(this))
            return;

        var banner = Node.AddChild(Kit.Piece("panel").Sized(1040, 164).At(Anchor.Top, 0, HiddenY).With(
            Kit.Medal(Tone.Violet, "flame").Scaled(0.9f).At(Anchor.Left, 18),
            Kit.Value(820, 32).Saying(title).Colored(Palette.Gold).Aligned(Anchor.Left).At(70, -32),
            Kit.Value(820, 38).Saying(message).Aligned(Anchor.Left).At(70, 20)));
        banner.TweenY(ShownY, SlideSeconds).Eased(Ease.OutBack).Unscaled().Then(() =>
            banner.TweenY(HiddenY, SlideSeconds).Eased(Ease.InBack).Unscaled().Delayed(HoldSeconds).Then(Node.Destroy));
    }
}
