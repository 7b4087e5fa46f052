namespace Korvex.Game.Net.Notices;

/// <summary>
/// An overlay that locks presses while a connection is tried, and gives up after <see cref="LockSeconds"/>
/// of game time with the internet-error toast. It does not read the connection state: whoever shows it
/// takes it down (or its screen goes) on success.
/// </summary>
public sealed class UIElementLock_ConnectState : Behaviour
{
    public const float LockSeconds = 5f;
    public const float ToastSeconds = 2f;

    protected override void OnEnable() => StartCoroutine(GiveUp());

    private IEnumerator GiveUp()
    {
        yield return new WaitForSeconds(LockSeconds);
        gameObject.SetActive(false);
        UIToast_Text.Instance.ShowInternetError(ToastSeconds);
    }
}
