/*
 * Builds the wheel and plays a spin whose result is drawn before it moves. The engine turns the
 * disc to the drawn slot and says how long that takes; spin waits for it, lets the slot shine,
 * then reports the index to the popup. Each frame the pointer and the lights follow the disc's
 * rotation and the engine's state, without steering either.
 */
namespace Cindermarch.Game.Progression.Spin;

/// <summary>The prize wheel on its stand: its slots, its lights and the pointer that the pegs flick.</summary>
public sealed class SpinController(PopupSpin _PopupSpin) : Component
{
    /// <summary>How long the winning slot shines before its reward covers the wheel.</summary>
    const float Applause = 0.7f;
    const float IconRadius = 160, ValueRadius = 231, BulbRadius = 303, PointerY = -326;
    const float FlickAngle = 26, PegReach = 6, SpringBack = 0.8f;
    const float IdleBlinks = 1.5f, ChaseRate = 14, WinBlinks = 9;
    const int Bulbs = 24;

    readonly Image disc = new("ui/spin/disc"), mark = new Image("ui/spin/mark").Named("Mark").Hidden();
    readonly Image pointer = new Image("ui/spin/pointer").Named("Pointer");
    readonly Image[] lights = [.. Enumerable.Range(0, Bulbs).Select(_ => new Image("ui/spin/light"))];
    readonly Label[] txtValue = [.. Data.spin_Datas.Select(_ => Kit.Value(150, 42))];
    /// <summary>
    /// Created in OnAttach, so spin must not be called before the wheel is on its node.
    /// </summary>
    SpinEngine engine = null!;
    float lastRotation;

    /// <summary>
    /// Run when the popup opens, because some amounts depend on the hero's level.
    /// </summary>
    public void UpdateUI()
    {
        foreach (var (index, label) in txtValue.Index())
            label.Text = PopupSpin.RewardOf(index).number.ToString();
    }

    public void spin()
    {
        int index = PopupSpin.ReturnRewardIndex();
        After(engine.spinIndex(index), () =>
        {
            AudioManager.instance.PlayAudioAll(AudioAllState.wheelStop);
            After(Applause, () => _PopupSpin.ShowReward(index));
        });
    }

    protected override void OnAttach() => Node.With(
        new Image("ui/spin/stand").At(0, 290),
        disc.With(engine = new SpinEngine(mark)).With(Data.spin_Datas.Select(Slot)),
        mark,
        new Image("ui/spin/rim")
            .With(lights.Select((light, index) => Spoke(index * 360f / Bulbs, light.At(0, -BulbRadius)))),
        new Image("ui/spin/hub"),
        pointer.At(0, PointerY));

    protected override void OnUpdate()
    {
        MovePointer();
        foreach (var (index, light) in lights.Index())
            light.Active = IsLit(index);
    }

    /// <summary>
    /// Rounds to the nearest slot, and the remainder brings a full turn back to 0: at 350 degrees,
    /// 350 / 45 rounds to 8, which becomes slot 0.
    /// </summary>
    static int SlotAt(float rotation) => (int)MathF.Round(rotation / SpinEngine.SlotAngle) % SpinEngine.divideNumber;

    static Node Spoke(float degrees, params IEnumerable<Node> children) => new Node().Rotated(degrees).With(children);

    /// <summary>
    /// Slots are set backwards round the disc, so turning it by 45 degrees times the id brings that
    /// slot to the top: slot 2 sits at -90 and wins at 90. The id also picks the label, so it must
    /// be a valid index.
    /// </summary>
    Node Slot(Spin_Data slot) => Spoke(
        -slot.id * SpinEngine.SlotAngle,
        Kit.ProductIcon(slot.idProduct, 108).At(0, -IconRadius),
        txtValue[slot.id].At(0, -ValueRadius)).Named($"Slot{slot.id}");

    // A peg leans on the pointer as it comes up, and lets it snap back once it is past.
    void MovePointer()
    {
        // Pegs lie midway between slots, at 22.5 degrees. At a rotation of 20 the peg is 2.5 away,
        // so the lean is 1 - 2.5 / 6, about 0.58; at 23 the next peg is 44.5 away and the lean is
        // 0.
        float toPeg = SpinEngine.SlotAngle / 2 - MathF.IEEERemainder(disc.Rotation, SpinEngine.SlotAngle);
        float lean = Math.Max(0, 1 - toPeg / PegReach);
        // A fast wheel can jump a peg between two frames, so a change of slot counts as a full
        // flick.
        if (SlotAt(lastRotation) != SlotAt(disc.Rotation))
        {
            lean = 1;
            AudioManager.instance.PlayAudioAll(AudioAllState.wheelTick);
        }
        // Both angles are zero or negative, so Min takes the stronger lean. Without a new push,
        // -26 eases to -20.8 and then -16.6.
        pointer.Rotation = Math.Min(-FlickAngle * lean, pointer.Rotation * SpringBack);
        lastRotation = disc.Rotation;
    }

    bool IsLit(int bulb)
    {
        // The engine stops before the popup's flag clears, so the quick blink lasts through the
        // applause.
        if (engine.isSpinAvailable())
            return (bulb + Beat(_PopupSpin.isSpining ? WinBlinks : IdleBlinks)) % 2 == 0;
        // Lights two bulbs in every four and moves them round with the beat. The 24 bulbs divide
        // by 4, so the pattern closes without a seam.
        return (Bulbs - bulb + Beat(ChaseRate)) % 4 < 2;

        static int Beat(float perSecond) => (int)(Clock.RealSeconds * perSecond);
    }
}
