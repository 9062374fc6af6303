/*
 * Carries out a purchase from the buy popup. BtnUP checks the purse for the level held in data,
 * which must be set by then, and sends a player who is short to the payment window. Otherwise it
 * pays, places the decoration, adds the reputation and refreshes the shop. SendAchieveEvent then
 * reports the purchase, and Announce runs once the popup and the shop are closed.
 */
namespace BrassAlley.Game.Panels;

public sealed partial class FitWidget
{
    // Keyed by a family's first level.
    private static readonly Dictionary<Efacility, string> GardenUsageEvents = new()
    {
        [Efacility.diaoxiang] = UmManagement.Event_BuildStatue,
        [Efacility.tingchewei] = UmManagement.Event_BuildCarport,
        [Efacility.daoChang] = UmManagement.Event_BuildDaochang,
    };

    private static FitController Shop => Global.Controller<FitController>();

    /// <summary>Reports a purchase to the tasks, the achievements and whoever listens.</summary>
    public static void SendAchieveEvent(DecorationData data)
    {
        var tasks = TaskUIModel.Instance;
        Global.Events.DispatchEvent(EGameEvent.BuyFurniture, data.id);
        tasks.SendEvent(DailyTaskType.解锁或升级设施, 1);
        // Index 0 is a family's first level and counts as an unlock; a later level counts as an
        // upgrade. The daily task above counts both.
        if (data.LevelIndex == 0)
        {
            tasks.SendEvent(AchieveType.解锁家具, data.id);
            tasks.SendEvent(AchieveType.累计解锁家具, 1);
        }
        else
        {
            tasks.SendEvent(AchieveType.累积升级建筑, 1);
        }

        Global.Events.DispatchEvent(EGameEvent.UnlockFurniture, data.id);
        // Sends one more count for the family's achievement, and nothing if the id has no entry or
        // the entry lacks the flag.
        if (AchieveKinds.OfFamily.TryGetValue((Efacility)data.id, out var achievement) && achievement.CountsFirstLevelTwice)
        {
            tasks.SendEvent(achievement, 1);
        }

        // The table holds first levels only, so upgrading the same decoration, which has another
        // id, reports nothing.
        if (GardenUsageEvents.TryGetValue((Efacility)data.id, out var usage))
        {
            UmManager.Instance.Event(usage);
        }
    }

    /// <summary>Buys the level, or sends a player who is short to the diamond shop.</summary>
    public void BtnUP()
    {
        var purse = DataManager.Instance;
        // Checks the currency that the level is priced in, and returns before anything is paid or
        // placed.
        if (!(data.CostsHemp ? purse.IsCanEnoughCannabis(data.cost) : purse.IsCanEnoughMoney(data.cost)))
        {
            CloseWithShop();
            Global.Controller<ShopPayUIController>().ShowWindow(data.CostsHemp ? EPayType.Cannabis : EPayType.Gold);
            return;
        }

        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_OneGlod);
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_ShopUpgrde);
        UIManager.Instance.ShowTips(Localization.Get(LanguageConfigData.txt_goumaichenggong));

        // The price first, so that any save that the purchase brings about holds it.
        Action<double> pay = data.CostsHemp ? purse.UpdateCannabis : purse.UpdateMoney;
        // The price goes in as a negative amount: a cost of 200 changes the purse by -200.
        pay(-data.cost);
        MapManager.Instance.BuyGoodsToSetTile(data);
        purse.UpdateReputation(data.GetSkillDataValue(DecorationSkill.Reputation));
        // RedPoint and ReAllItem read the purse, the reputation and the map, so they follow all
        // three changes. Run earlier, they would still show the level as one to buy.
        Shop.Model.RedPoint();
        Shop.ReAllItem();
        SendAchieveEvent(data);
        // Both windows close before Announce, which may show tips of its own.
        CloseWithShop();
        Announce();
        UmManager.Instance.EventDic(UmManagement.Event_UnlockBuildNum, 1);
    }

    /// <summary>
    /// Used by both outcomes of BtnUP, so that neither leaves the shop open behind what follows.
    /// </summary>
    private void CloseWithShop()
    {
        Shop.CloseWindow();
        Close();
    }

    /// <summary>Starts whatever was waiting for a purchase, or for this one.</summary>
    private void Announce()
    {
        // The popup has been closed by now, yet data is read below, so closing must not clear it.
        var events = Global.Events;
        events.DispatchEvent(EGuideEvent.ClickDaoCDoor);
        events.DispatchEvent(EGameEvent.GuideFlyer);
        events.DispatchEvent(EGameEvent.GuideAd, false);
        events.DispatchEvent(EGameEvent.FunctionalCreat);
        // Compares the exact id, so a level not listed here sets off only the four events above.
        switch ((Efacility)data.id)
        {
            case Efacility.gudingba:
                events.DispatchEvent(EGameEvent.GuideCustomer);
                break;
            case Efacility.xuanchuangui:
                Player.Instance.IsOpenEveryGun = true;
                MenuModel.Instance.InitEveryGunData();
                UIManager.Instance.ShowEveryGunTips();
                break;
            case Efacility.diaoxiang:
                UmManager.Instance.EventFrist(UmManagement.Event_StatueBuildFrist);
                break;
            case Efacility.tingchewei:
                UmManager.Instance.EventFrist(UmManagement.Event_FleetBuildFrist);
                break;
        }
    }
}
