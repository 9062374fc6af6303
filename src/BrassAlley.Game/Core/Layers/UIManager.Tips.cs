namespace BrassAlley.Game.Core;

// The toasts and tips that the rest of the game asks for.
public sealed partial class UIManager
{
    private const float ToastSeconds = 1;

    /// <summary>Shows a toast above everything.</summary>
    public Node? ShowTips(string text)
    {
        var toast = BaseView.Clone(Tips.TemplatePath, Global.Inst.TopUIRoot);
        toast?.Require<Tips>().Show(text, ToastSeconds);
        return toast;
    }

    /// <summary>Tells the player what to build to unlock a feature.</summary>
    public Node? ShowUnlockTips(string text, lockType type)
    {
        var notice = BaseView.Clone(lockTips.TemplatePath, Global.Inst.TopUIRoot);
        notice?.Require<lockTips>().Show(text, type);
        return notice;
    }

    public void ShowUpgradeTipTips(int shopLevel) => BaseTipUI.CreateTip<ShopUpgradeTip>()?.ShowTip(shopLevel);

    public void ShowClerkUpgradeTips(int id, int level, string name, EUpgradeTipType type) =>
        BaseTipUI.CreateTip<ClerkUpgradeTip>()?.ShowTip(id, level, name, type);

    /// <summary>Shows one of the creditor's lines.</summary>
    public void ShowDunPeopleTips(int line, Action? closed = null, int number = 0) =>
        BaseTipUI.CreateTip<DunPeopleShowTip>()?.ShowTip(line, closed, number);

    /// <summary>Announces that the fever meter is full.</summary>
    public void ShowDynamicFullTips()
    {
        UmManager.Instance.EventDic(UmManagement.Event_FeverTime, 1);
        BaseTipUI.CreateTip<DynamicFullOpenTip>()?.ShowTip();
    }

    /// <summary>Introduces the godfather.</summary>
    public void ShowGodTips() => BaseTipUI.CreateTip<GodShowTip>()?.ShowTip();

    /// <summary>Shows the day's featured guns.</summary>
    public void ShowEveryGunTips() => BaseTipUI.CreateTip<EveryGunTip>()?.ShowTip();

    /// <param name="isClerkGet">Whether the tip pays the rewards when it closes.</param>
    public void ShowShopRewardsTips(STipReward[] rewards, bool isClerkGet = false) =>
        BaseTipUI.CreateTip<ShopRewardsTip>()?.ShowTip(rewards, isClerkGet);

    /// <summary>Shows rewards owed since they were won; the tip pays the notes when it closes.</summary>
    public void ShowOwedRewardsTips(STipReward[] rewards, OwedReward[] owed) =>
        BaseTipUI.CreateTip<ShopRewardsTip>()?.ShowOwed(rewards, owed);
}
