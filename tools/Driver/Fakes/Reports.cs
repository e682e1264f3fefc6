namespace Cindermarch.Driver.Fakes;

/// <summary>Delivers the answers of fake services a step later, as real ones never answer within the call.</summary>
sealed class Reports : Component
{
    public static void Later(Action report) =>
        (Live<Reports>.Instance ?? Stage.Current.Add(new Reports())).After(Wait.NextStep, report);

    protected override void OnCreate() => Live<Reports>.KeepFirst(this);
}
