using static System.FormattableString;

namespace Cindermarch.Driver;

/// <summary>Finds the labels that had to shrink too far to fit their boxes.</summary>
public static class Legibility
{
    /// <summary>Below this a text looks out of place beside its neighbours.</summary>
    const float LeastShare = 0.75f;

    /// <summary>Below this it is hard to read in a small window.</summary>
    const float LeastSize = 20;

    /// <summary>The faults of a stage as it was last drawn.</summary>
    public static IEnumerable<string> Faults(Stage stage) =>
        stage.Ui.GetAll<Label>().Where(label => label.ActiveInHierarchy).Select(FaultOf).OfType<string>().Distinct();

    public static string? FaultOf(Label label)
    {
        float least = Math.Clamp(LeastSize, LeastShare * label.FontSize, label.FontSize);
        return label.FittedSize > 0 && label.FittedSize < least
            ? Invariant($"'{label.Text.ReplaceLineEndings(" ")}' shrank from {label.FontSize:0} to {label.FittedSize:0.#}")
            : null;
    }
}
