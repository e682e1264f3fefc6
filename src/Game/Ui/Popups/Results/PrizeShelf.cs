namespace Cindermarch.Game.Ui.Popups.Results;

/// <summary>A captioned row of empty settings, each with a hidden slot for a prize.</summary>
public sealed class PrizeShelf : Node
{
    public const float Width = 520;
    const float Height = 156, SlotSize = 108;

    public PrizeShelf(string term, int slots) : base("Prizes")
    {
        Slots = [.. Enumerable.Range(0, slots).Select(_ => new ItemReward(SlotSize).Hidden())];
        var settings = Slots.Select(slot =>
            Kit.Box(SlotSize, SlotSize, new Slot(Tone.Plum, size: SlotSize).Faded(0.5f), slot));
        this.Sized(Width, Height).With(Kit.Section(term, Width, Height, Kit.Row(12, settings).At(0, 4)));
    }

    public IReadOnlyList<ItemReward> Slots { get; }
}
