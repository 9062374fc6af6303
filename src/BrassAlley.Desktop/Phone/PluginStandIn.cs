namespace BrassAlley.Desktop.Phone;

/// <summary>
/// Takes the place of the phone's plugin. Every load succeeds, an advert is a spoof from the game's own world, and the
/// community and share calls succeed without opening or sending anything.
/// </summary>
public sealed class PluginStandIn : Component, IPhonePlugin
{
    private Node? advert;

    /// <summary>Gives the running game a stand-in. Call it before the game's first frame.</summary>
    public static void Install() => PerGame<IPhonePlugin>.Value = Node.Spawn(nameof(PluginStandIn)).Add<PluginStandIn>();

    public void CallModule(string className, string method, string argument)
    {
        if (method == "loadRewarded")
        {
            Answer("OnLoadRewarded", argument);
        }
        else if (method == "showRewarded" && advert is null)
        {
            ShowAdvert(argument);
        }
    }

    public void CallActivity(string method, string? argument = null)
    {
        if (method == "ShareOnFacebook")
        {
            Answer("ShareOnFacebookSuccessCall", "onSuccess");
        }
    }

    public void CheckAppServices(Action<int> done) => done(0);

    // A plugin never answers inside the call.
    private void Answer(string message, string argument) => After(Wait.EndOfFrame, () => SDKManager.Instance.Receive(message, argument));

    // As on a phone, the game stands still behind the advert: no customer loses patience meanwhile.
    private void ShowAdvert(string unit)
    {
        var scale = Clock.Scale;
        Clock.Scale = 0;
        advert = SpoofAdvert.Build().Named("Advert");
        advert.SetParent(GameScene.Instance.EffectRoot);
        After(Wait.RealSeconds(SpoofAdvert.Seconds), () =>
        {
            advert.Destroy();
            (advert, Clock.Scale) = (null, scale);
            Answer("OnUserEarnedReward", unit);
            Answer("OnAdDidDismissFullScreenContent", unit);
        });
    }
}
