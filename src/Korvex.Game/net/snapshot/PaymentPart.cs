/*
 * Copies one state value between FirstTimePaymentController and the snapshot, passing it on
 * without a check here.
 */
namespace Korvex.Game.Net.Snapshot;

/// <summary>Step 24: the first-purchase bonus state.</summary>
public sealed class PaymentPart : ISnapshotPart
{
    public int Step => 24;

    public void Build(UserData data) => data.paymentState = FirstTimePaymentController.instance.State;

    public void Apply(UserData data) => FirstTimePaymentController.instance.UpdateDataFromServer(data.paymentState);
}
