/*
 * Carries the game's calls out to the phone's plugin and takes the plugin's messages back in.
 * Outgoing calls run through Call, which logs a failure and ends there, or through CallOnAndroid,
 * which first drops them on another platform. Incoming messages enter at Receive, which passes the
 * advert ones to ReceiveFromAdModule and deals with sharing, start-up and login itself.
 * CreateInstance has to run before Instance is used, and Init after it, since the stored platform
 * decides whether adverts are loaded.
 */
namespace BrassAlley.Game.Services;

/// <summary>The one bridge between the game and the phone's plugin: adverts, rating, sharing and page tracking.</summary>
public sealed partial class SDKManager : Component
{
    public const string ScreenshotFile = "screenshot.png";

    /// <summary>
    /// Paid for each of the two one-time deeds, opening the community page and sharing; the same
    /// number fills the tip.
    /// </summary>
    private const int SocialReward = 77777;
    private const int RewardIcons = 6;

    /// <summary>Set by a console command.</summary>
    public bool isNoHasAd;

    private SDKPlatformEnum _platform;

    public enum SDKPlatformEnum
    {
        Android,
        IOS,
        Editor,
    }

    public static SDKManager Instance => PerGame<SDKManager>.Required;

    public static bool HasInstance => PerGame<SDKManager>.Value is not null;

    /// <summary>
    /// Makes the bridge on the first call. Later calls return that same bridge and ignore both
    /// arguments, so a different platform passed then has no effect.
    /// </summary>
    public static SDKManager CreateInstance(Node? target, SDKPlatformEnum platformEnum)
    {
        if (!HasInstance)
        {
            target ??= Node.Spawn(nameof(SDKManager));
            // Stored before the platform is set, because Instance reads it from here two lines
            // further down.
            PerGame<SDKManager>.Value = target.GetOrAdd<SDKManager>();
            target.Active = true;
            Instance._platform = platformEnum;
        }

        return Instance;
    }

    /// <summary>
    /// Waits for no answer: the app services report by callback, and the loaded adverts through
    /// Receive.
    /// </summary>
    public void Init()
    {
        InitAppServices();
        Log.Info("初始化InitRewardAd！");
        InitRewardAd();
    }

    public void ShowRating() => CallOnAndroid(plugin => plugin.CallActivity("showRating"));

    /// <summary>Opens the community page.</summary>
    public void ToFacebook() => Call(plugin =>
    {
        plugin.CallActivity("ToFacebook", "ToFacebook");
        // Inside the call on purpose: if the plugin is missing or throws, this is not reached and
        // the reward can still be earned.
        PayOnce(ref Player.Instance.firstClubFaceBook, "Text_GetGold", RedDotType.Club);
    });

    /// <summary>The routine that takes a screenshot and shares it.</summary>
    public IEnumerator<Wait> _ShareOnFacebook()
    {
        yield return Wait.EndOfFrame;
        Call(plugin =>
        {
            // Written like any file of the folder, so that nothing under its name is written through or shared stale.
            var data = Runtime.Current.Data;
            // A storage failure is only logged and the sharing goes on. Another kind of exception
            // leaves this block, is logged by Call, and nothing is shared.
            try
            {
                if (Runtime.Current.Options.CaptureScreen?.Invoke() is { } png)
                {
                    data.WriteAtomically(ScreenshotFile, png, flushes: false);
                }
                else
                {
                    File.Delete(data.PathOf(ScreenshotFile));
                }
            }
            catch (Exception exception) when (DataFolder.IsStorageFailure(exception))
            {
                Log.Warning($"The picture to share could not be written: {exception.Message}");
            }

            plugin.CallActivity("ShareOnFacebook", data.PathOf(ScreenshotFile));
        });
    }

    public void PageStart(string pageName) => TrackPage("PageStart", pageName);

    public void PageEnd(string pageName) => TrackPage("PageEnd", pageName);

    /// <summary>Asks for a notification on the phone. The game sends none.</summary>
    public void LocalPush(string time, string desc, string name)
    {
    }

    public void RemoveLocalPush(string name) => Log.Info("发起移除推送");

    public void GetDeviceId() => Log.Info("获取IOS唯一广告标识1");

    /// <summary>Takes a message from the plugin.</summary>
    public void Receive(string message, string argument)
    {
        // A message not listed here, or a share that ended in something other than "onSuccess",
        // has no effect.
        switch (message)
        {
            case "OnLoadRewarded" or "OnLoadRewardedError" or "OnUserEarnedReward" or "OnAdDidDismissFullScreenContent":
                ReceiveFromAdModule(message, argument);
                break;
            case "ShareOnFacebookSuccessCall" when argument == "onSuccess":
                PayOnce(ref Player.Instance.firstShareFaceBook, "Text_GetGoldBar", RedDotType.Share);
                break;
            case "initSDK":
                LogOutcome(argument, "sdk 初始化回调 code ：", failure: "初始化回调  失败", success: "初始化回调  成功 ：");
                break;
            case "LoginAction":
                LogOutcome(argument, "登录安卓回调  code ：", failure: "登录安卓回调  登录失败", success: "登录安卓回调  登录成功 ：");
                break;
            case "OnEvent":
                Log.Info(argument);
                break;
        }
    }

    /// <summary>A call that fails, or finds no plugin, is logged and ends there.</summary>
    private static void Call(Action<IPhonePlugin> call)
    {
        try
        {
            // Fetched inside the try, so a missing plugin is logged like a failing call. A
            // callback that the plugin runs after this call has returned is not covered.
            call(PerGame<IPhonePlugin>.Required);
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }

    private static void InitAppServices()
    {
        Log.Info("Checking the app services.");
        Call(plugin => plugin.CheckAppServices(status =>
        {
            Action<string> write = status == 0 ? Log.Info : Log.Error;
            write($"The app services answered with status {status}.");
        }));
    }

    private static void TrackPage(string method, string pageName)
    {
        if (GameManager.Instance.isUseSDK)
        {
            Call(plugin => plugin.CallActivity(method, pageName));
        }
    }

    /// <summary>
    /// The flag comes by reference, so that setting it here changes the player's own field.
    /// </summary>
    private static void PayOnce(ref bool wasPaid, string tipKey, RedDotType badge)
    {
        if (wasPaid)
        {
            return;
        }

        // Set before paying, so that a step that throws further down cannot lead to a second
        // payment.
        wasPaid = true;
        var tip = UIManager.Instance.ShowTips(Localization.Format(tipKey, SocialReward));
        DataManager.Instance.UpdateMoney(SocialReward);
        // Without a tip to start from, the icons fly from the top UI root.
        EffectManager.Instance.GetFlutterEffect((tip ?? Global.Inst.TopUIRoot).Position, RewardIcons, itemType.gold);
        Player.Instance.SetRedDotData(badge, false);
    }

    /// <summary>
    /// The argument is a code and a text with a comma between. "0,ok" logs the heading with both
    /// and then the success line, "1" logs an empty text and then the failure line, and "5,x" logs
    /// the heading alone.
    /// </summary>
    private static void LogOutcome(string argument, string heading, string failure, string success)
    {
        var parts = argument.Split(',');
        Log.Info($"{heading}{parts[0]} msg : {parts.ElementAtOrDefault(1)}");
        if (parts[0] is "0" or "1")
        {
            Log.Info(parts[0] == "0" ? success : failure);
        }
    }

    private void CallOnAndroid(Action<IPhonePlugin> call)
    {
        if (_platform == SDKPlatformEnum.Android)
        {
            Call(call);
        }
    }
}
