namespace Korvex.Game.Net.Sdk.Platform;

/// <summary>The mobile analytics SDK's start: its dependency check answers "available" here, and events go to the local log.</summary>
public sealed class FirebaseInit : PersistentSingleton<FirebaseInit>
{
    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;
    public bool isFirebaseInitialized;
    public bool isFirebaseIniting;

    protected override void InitializeSingleton()
    {
        base.InitializeSingleton();
        if (ReferenceEquals(_instance, this)) StartCoroutine(StartUp());
    }

    private IEnumerator StartUp()
    {
        yield return null;
        if (isFirebaseIniting || isFirebaseInitialized) yield break;
        isFirebaseIniting = true;
        // the local SDK has every dependency it needs; the answer comes back on the main thread
        dependencyStatus = DependencyStatus.Available;
        isFirebaseIniting = false;
        if (dependencyStatus == DependencyStatus.Available) isFirebaseInitialized = true;
    }

    public void InitializeFirebase() => isFirebaseInitialized = true;
}
