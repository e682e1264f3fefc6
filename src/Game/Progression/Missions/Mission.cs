/*
 * Draws one row of a MissionBook, daily mission or achievement alike, and keeps no progress of its
 * own. The constructor lays out the fixed parts once; UpdateUI reads the book again for the
 * current tier, progress and reward, so it must run after a claim or a change of progress. Clicks
 * go to the popup with the row's id, which is an index into the book's table.
 */
namespace Cindermarch.Game.Progression.Missions;

/// <summary>One notice on the board: a goal, the progress toward it, its reward, and Go, Claim or the seal.</summary>
public sealed class Mission : Node
{
    public const float Width = 1180;
    const float TextX = 196, TextWidth = 520, ButtonWidth = 214, ButtonHeight = 92, ButtonX = -30;

    static readonly Color Spent = Color.Hex(0xD2C6D8);

    readonly MissionBook book;
    readonly int id;
    readonly Label txtName = Kit.Paragraph(TextWidth, 1, 38), txtDes = Kit.Paragraph(TextWidth, 1, 28);
    readonly ProgressBar txtTimes = new(TextWidth, Tone.Violet, 46);
    readonly Image imgCheckIcon = new("ui/daily/seal");
    readonly ItemReward reward;
    readonly Node notice, objReceived;
    readonly FaceButton btnGo;

    public Mission(PopupDailyMission popup, MissionBook book, int id, float height)
    {
        this.book = book;
        this.id = id;
        // Medal and reward grow with the square root of the height, more gently than the text
        // spacing. A height of 185 gives a zoom of about 1.07 and lines about 50 apart.
        float zoom = MathF.Sqrt(height / 160), line = height * 0.27f;
        reward = new ItemReward(126 * zoom);
        btnGo = Kit.Button("Go", "MissionDaily/btn_go", () => popup.ButtonGo(id), Tone.Nav, null, ButtonWidth, ButtonHeight);
        objClaim = Kit.Button(
            "Claim", TermPath.claim, () => popup.ButtonClaim(id), Tone.Confirm, null, ButtonWidth, ButtonHeight);
        objClaim.AddChild(Kit.Sparkles(ButtonWidth, ButtonHeight));
        objReceived = new Image("ui/daily/stamp").Named("Received").Rotated(-7).With(
            Kit.Text(TermPath.received, 170, 34).Inked().Colored(Palette.Crimson));

        notice = Kit.Overlay(
            new Image("ui/daily/notice").Stretched(),
            Kit.Medal(book.Looks[id].Tone, book.Looks[id].Icon).Scaled(zoom * 0.94f).At(Anchor.Left, 36, 2)
                .With(imgCheckIcon.Scaled(0.52f).At(46, 42)),
            txtName.Aligned(Anchor.Left).At(Anchor.Left, TextX, -line),
            txtDes.Colored(Palette.Slate).Aligned(Anchor.Left).At(Anchor.Left, TextX, -6),
            txtTimes.At(Anchor.Left, TextX, line - 4),
            reward.At(232, -2));
        // Go, Claim and the received stamp share one place, so UpdateUI has to switch them.
        this.Named(book.Name + id).Sized(Width, height).With(
            notice,
            btnGo.At(Anchor.Right, ButtonX),
            objClaim.At(Anchor.Right, ButtonX),
            objReceived.At(Anchor.Right, ButtonX));
    }

    public Node objClaim { get; }

    public void UpdateUI()
    {
        var mission = book.Table[id];
        var progress = book.Progress()[id];
        var pay = book.RewardOf(id);
        // Progress past the goal is capped, so 7 of 5 reads 5/5, and a completed row reads as full
        // whatever number is saved.
        int goal = book.TierOf(id).number, shown = progress.isComplete ? goal : Math.Min(progress.number, goal);
        bool claimable = mission.CanClaim(progress);

        txtName.Text = mission.missionName;
        txtDes.Text = string.Format(mission.missionDes, goal);
        // The cast keeps the fraction: 3 of 5 fills 0.6, where whole-number division would give 0.
        txtTimes.Value = (float)shown / goal;
        txtTimes.Label.Text = $"[{Utilss.ColorText(shown.ToString(), Config.greenColor)}/{goal}]";
        reward.Init(pay.idProduct, pay.number);
        imgCheckIcon.Grey = !claimable;
        notice.Tint = progress.isComplete ? Spent : Color.White;

        objClaim.Active = claimable;
        objReceived.Active = progress.isComplete;
        btnGo.Active = !claimable && !progress.isComplete;
        btnGo.Interactable = mission.isShowButtonGo;
        // Claimable rows go to the front and completed ones to the back, while rows with Go are
        // not moved themselves. This needs the row to hang in a parent already.
        if (!btnGo.Active)
            SiblingIndex = claimable ? 0 : Parent!.Children.Count - 1;
    }
}
