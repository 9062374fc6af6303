namespace BrassAlley.Game.Services;

// Pending: the bridge to the platform's adverts, rating and sharing.
public sealed class SDKManager : Component
{
    public bool isNoHasAd;

    private readonly DateTime lastGrant = Clock.Now;

    public enum SDKPlatformEnum
    {
        Android,
        IOS,
        Editor,
    }

    public static SDKManager Instance => PerGame<SDKManager>.Required;

    /// <summary>When the bridge was made, or last granted a reward without an advert.</summary>
    public static DateTime lasttime => Instance.lastGrant;

    public static SDKManager CreateInstance(Node? target, SDKPlatformEnum platform) =>
        PerGame<SDKManager>.Value ??= (target ?? Node.Spawn(nameof(SDKManager))).GetOrAdd<SDKManager>();

    public void Init()
    {
    }

    public void ToFacebook()
    {
    }

    public IEnumerator<Wait> _ShareOnFacebook()
    {
        yield break;
    }
}
