/*
 * Turns a fresh game into a prepared save by changing the live singletons and then storing them.
 * Write picks the path: Stage.New deletes the data, Stage.Taught only finishes the tutorials,
 * Stage.Full owns everything, and any other stage gets a small shop. Purchases, purse and
 * customers come first, because the goals, tasks and diary written afterwards are worked out from
 * them.
 */
namespace BrassAlley.Dev;

/// <summary>Moves a new game on to a <see cref="Stage"/> through the game's own records, and saves it.</summary>
public static class StagedSave
{
    private const int TutorialGun = 2;

    // What the tutorials have the player buy, and a counter to sell over.
    private static readonly Efacility[] FirstFurniture =
    [
        Efacility.shejitai1, Efacility.zhangui, Efacility.shejitai2, Efacility.xiaofeigui, Efacility.shejitai3,
        Efacility.guitai, Efacility.gudingba,
    ];

    /// <summary>
    /// Reputation is a floor here, while gold, diamonds and hemp are set exactly; see Fill.
    /// </summary>
    private static readonly Purse Modest = new(Gold: 5_000, Diamonds: 50, Hemp: 10, Reputation: 150, Gifts: 1);
    private static readonly Purse WellOff =
        new(Gold: 500_000_000, Diamonds: 5_000, Hemp: 2_000_000, Reputation: 50_000, Gifts: 20);

    private static Player Player => Player.Instance;

    private static RolesController Roles => MapManager.Instance.rolesController;

    /// <summary>Call it in a game that has started in an empty folder and still shows the loading screen.</summary>
    public static void Write(Stage stage)
    {
        if (stage == Stage.New)
        {
            // Returns before the save below, which would write the deleted data again.
            DataManager.Delete();
            return;
        }

        MoveOnTo(stage);
        GameManager.Instance.SaveAllData();
        // Comes last, so that it covers what SaveAllData has just stored.
        DataManager.Instance.Flush();
    }

    private static void MoveOnTo(Stage stage)
    {
        FinishTutorials();
        if (stage == Stage.Taught)
        {
            return;
        }

        if (stage == Stage.Full)
        {
            OwnEverything();
        }
        else
        {
            OpenShop();
        }

        // The order matters from here: StagedTasks counts the furniture, guns and reputation
        // gained above, and StagedDiary looks for clerks who are already hired.
        PassMetGoals();
        StagedTasks.Write();
        StagedDiary.Write();
        SignInForToday();
        Roles.SaveCustomerData();
    }

    private static void FinishTutorials()
    {
        GuideModel.Instance.MarkAllDone();
        Player.isFirestEnterGame = true;
        Player.IsFirstEnter = false;
    }

    // Otherwise the calendar would open by itself.
    private static void SignInForToday()
    {
        SignInUIModel.Instance.SignIn();
        SignInUIModel.Instance.FinishDay();
    }

    private static void OpenShop()
    {
        // Takes only the first level of each listed family.
        Buy(row => row.LevelIndex == 0 && FirstFurniture.Contains(row.Family));
        Player.SetMenuLvByID(TutorialGun);
        Fill(Modest);
        // Runs after the purchases and Fill, since its conditions read the reputation, furniture
        // and gun levels they set. A condition of any other type counts as unmet and keeps its
        // customer locked.
        UnlockCustomers(condition => condition.type switch
        {
            LockType.知名度 => condition.IsMetBy((int)Player.PoP),
            LockType.家具 => MapManager.Instance.mapData.FurnitureIdList.Contains(condition.value),
            LockType.枪械 => Player.GetMenuLvByID(condition.value) > 0,
            _ => false,
        });
    }

    private static void OwnEverything()
    {
        Player.CanOpenGarden = Player.HasOpenGarden = true;
        // Levels count from zero, so 5 rows would give level 4.
        Player.shopLevel = ConfigManager.Get<DisseminateConfig>().infos.Count - 1;
        Buy(_ => true);
        foreach (var gun in ConfigManager.Get<MenuConfig>().infos)
        {
            // SetMenuLvByID takes no target level, so it is repeated until the gun reaches the
            // top; the loop ends only because each call raises the level.
            while (Player.GetMenuLvByID(gun.MenuID) < MenuData.MaxLevel)
            {
                Player.SetMenuLvByID(gun.MenuID);
            }
        }

        Player.IsOpenEveryGun = true;
        MenuModel.Instance.InitEveryGunData();
        Fill(WellOff);
        UnlockCustomers(_ => true);
        // Keeps the first clerk of each effect type, and then no more of them than there are
        // slots.
        var clerks = ConfigManager.Get<ShopClerkConfig>().listClerkItemData.DistinctBy(clerk => clerk.effectType);
        foreach (var (slot, clerk) in clerks.Take(PlayerSaveData.StageSlots).Index())
        {
            PutOnStage(clerk, slot);
        }
    }

    private static void PassMetGoals()
    {
        var godfather = Global.Controller<GodfatherController>();
        while (godfather.CanClaim)
        {
            // Tests the current goal before the task level moves on; the other way round, the next
            // goal would be tested.
            Player.godFatherGradenTaskLevel += GodfatherController.IsGradenTask(godfather.GetCurrentGodTask()) ? 1 : 0;
            Player.godFatherTaskLevel++;
        }
    }

    /// <summary>
    /// Charges nothing, but adds each row's base income and reputation, as owning it requires.
    /// </summary>
    private static void Buy(Func<DecorationData, bool> isWanted)
    {
        foreach (var row in ConfigManager.Get<DecorationDataConfig>().infos.Where(isWanted))
        {
            MapManager.Instance.AddMapData(row);
            Player.GiveRewards += row.GetSkillDataValue(DecorationSkill.BaseIncome);
            Player.PoP += row.GetSkillDataValue(DecorationSkill.Reputation);
        }
    }

    private static void Fill(Purse purse)
    {
        (Player.Money, Player.diamondNum, Player.TotalCannabiisNum) = (purse.Gold, purse.Diamonds, purse.Hemp);
        // Purchases may already have brought more: 400 stays 400 against a purse of 150, while 90
        // becomes 150.
        Player.PoP = Math.Max(Player.PoP, purse.Reputation);
        ConfigManager.Get<FavorDegreeConfig>().infos.ForEach(gift => Player.SetFavorDegreeDatas(gift.ID, purse.Gifts));
    }

    // Not through the unlock checks, which would leave a queue of popups and first-meeting dialogues.
    private static void UnlockCustomers(Predicate<Locker> isMet)
    {
        var roster = Roles.customerSaver;
        // Strikes out the met conditions first; a customer with one of two met keeps the other and
        // stays locked.
        roster.LockedCustomers.ForEach(customer => customer.LockDatas.RemoveAll(isMet));
        // FindAll returns a new list, so customers can be removed from LockedCustomers inside the
        // loop.
        foreach (var customer in roster.LockedCustomers.FindAll(customer => customer.LockDatas.Count == 0))
        {
            roster.LockedCustomers.Remove(customer);
            switch (Roles.customerConfig.GetInfoByID(customer.Id)?.attribute)
            {
                case Attribute.Normal:
                    roster.AddUnlockedList(customer.Id, CustomerState.None);
                    break;
                case Attribute.Special:
                    roster.AddFunctionalGuest(customer.Id);
                    Player.isShowNpcDatas.Add(customer.Id);
                    break;
            }
        }
    }

    private static void PutOnStage(ClerkItemData clerk, int slot)
    {
        // Sets the clerk's liking to the configured value before the unlock; a clerk without a
        // property record skips this step.
        Roles.GetCustomerProperty(clerk.id)?.curLikeAbility = Roles.customerConfig.GetInfoByID(clerk.id)!.likeAbility;
        Global.Controller<ShopClerkUIController>().clkCtl.ClerkUnlock(clerk.id);
        Player.arrOnStageClerk[slot] = clerk.id;
    }

    private sealed record Purse(double Gold, int Diamonds, double Hemp, double Reputation, int Gifts);
}
