namespace BrassAlley.Game.Services;

public sealed partial class SDKManager
{
    private const string AdModule = "com.vorel.ext.AdMobModule";

    private Action<bool>? onAdLoadedSucessReward;

    /// <summary>Whether the latest load of an advert succeeded.</summary>
    public bool isHasAd { get; private set; }

    /// <summary>When an advert was last credited, or else when the bridge was made.</summary>
    public DateTime lasttime { get; private set; } = Clock.Now;

    /// <summary>The usage event that the next advert is shown for.</summary>
    public string UmEventName { get; set; } = "";

    private static IReadOnlyList<string> Units => LaunchSettings.Current.AdvertUnits;

    /// <summary>Asks for a rewarded advert. Pay from state that outlives the offer's dialog: the answer may come much later.</summary>
    /// <param name="placement">The name of the offer, which picks the advert unit.</param>
    /// <param name="onAdLoadedSucess">Pays the reward. Its argument says whether an advert was really watched.</param>
    /// <param name="onAdLoadedFail">Never runs: a request that fails just stays unanswered.</param>
    /// <param name="isOpenADUI">Whether a player who holds skip tickets is first offered to spend one.</param>
    public void ShowRewardAd(string? placement, Action<bool>? onAdLoadedSucess, Action? onAdLoadedFail = null, bool isOpenADUI = true)
    {
        onAdLoadedSucessReward = onAdLoadedSucess ?? onAdLoadedSucessReward;
        var request = new AdvertRequest(placement, onAdLoadedSucess, onAdLoadedFail, isOpenADUI);
        if (GuideModel.Instance.AdOut)
        {
            Credit(onAdLoadedSucess, wasWatched: false);
            GuideModel.Instance.AdOut = false;
        }
        else if (request.MayUseTicket)
        {
            Global.Controller<WindowADUIController>().OpenWindow(request);
        }
        else if (GameManager.Instance.isUseSDK)
        {
            ShowThroughPlugin(placement);
        }
        else if (GameManager.Instance.UseTestAd)
        {
            Global.Controller<ADVideoController>().OpenWindow(request);
        }
        else
        {
            Credit(onAdLoadedSucess, wasWatched: true);
        }
    }

    /// <summary>Loads an advert for each unit.</summary>
    public void InitRewardAd() => CallOnAndroid(plugin =>
    {
        foreach (var unit in Units)
        {
            plugin.CallModule(AdModule, "loadRewarded", unit);
        }
    });

    private void ShowThroughPlugin(string? placement)
    {
        if (placement is null)
        {
            return;
        }

        Log.Info("触发广告");
        CallOnAndroid(plugin =>
        {
            Log.Info("Android==>" + placement);
            if (isHasAd)
            {
                plugin.CallModule(AdModule, "showRewarded", Units[placement switch { "AD2" => 1, "AD3" => 2, _ => 0 }]);
            }
            else
            {
                UIManager.Instance.ShowTips(Localization.Get(LanguageConfigData.txt_wangluocuowu));
                InitRewardAd();
            }
        });
    }

    private void ReceiveFromAdModule(string message, string argument)
    {
        Action<string> write = message == "OnLoadRewardedError" ? Log.Warning : Log.Info;
        write($"AdMobModule\t{message}\t{argument}");
        if (message is "OnLoadRewarded" or "OnLoadRewardedError")
        {
            isHasAd = message == "OnLoadRewarded";
        }
        else if (message == "OnUserEarnedReward" && onAdLoadedSucessReward is { } pay)
        {
            Log.Info("获得奖励");
            Credit(pay, wasWatched: true);
            InitRewardAd();
        }
    }

    private void Credit(Action<bool>? pay, bool wasWatched)
    {
        // Cleared first: a repeated message must not pay again, and paying may ask for the next advert.
        onAdLoadedSucessReward = null;
        if (wasWatched)
        {
            Global.Events.DispatchEvent(EGameEvent.ViewAD);
        }

        TaskUIModel.Instance.SendEvent(DailyTaskType.观看广告, 1);
        lasttime = Clock.Now;
        pay?.Invoke(wasWatched);

        // What an advert pays is saved with the frame that pays it, not with the next save on the clock.
        GameManager.Instance.SaveAllData();
    }
}
