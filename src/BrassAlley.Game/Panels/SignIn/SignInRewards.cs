/*
 * Turns a calendar day into its payment and its caption. GetReward picks the payment by the day's
 * type, shows flying icons or a tip, and saves once at the end. It neither checks nor marks the
 * calendar, which is the work of SignIn and FinishDay in SignInUIModel, so each call pays again.
 */
namespace BrassAlley.Game.Panels;

/// <summary>Pays the days of the calendar.</summary>
public static class SignInRewards
{
    public const int FlyingIcons = 6;

    /// <summary>Pays a day's reward <paramref name="rate"/> times over, and saves.</summary>
    public static void GetReward(SignInData day, int rate, Vector3 from)
    {
        // The amount holds only for gold, reputation and the boosts. For a gift, number is an id,
        // and doubling it would name another gift: 101 would become 202.
        var (data, amount) = (DataManager.Instance, rate * day.number);
        switch (day.type)
        {
            case ESignInType.GOLD:
                Fly(itemType.gold);
                data.UpdateMoney(amount);
                break;
            case ESignInType.INVITE:
                Fly(itemType.popularity);
                data.UpdateReputation(amount);
                break;
            case ESignInType.AUTO_GET_GOLD:
                AnnounceBoost("Text_AutoCollect");
                // Minutes become seconds here, while the tip keeps minutes: 10 minutes are passed
                // on as 600. The other two boosts pass the amount on as it is.
                data.UpdateAutoPickUp(amount * (int)TimeSpan.SecondsPerMinute);
                break;
            case ESignInType.AUTO_ORDER_FOOD:
                AnnounceBoost("Text_AutoSelection");
                data.UpdateAutoBuy(amount);
                break;
            case ESignInType.AUTO_INVITE:
                AnnounceBoost("Text_dianshiguanggaocheAutoSelection");
                data.UpdateCreatRole(amount);
                break;
            case ESignInType.SPECIAL_1:
                // The rate plays no part for a customer; SignIn finishes such a day at once,
                // without a doubling offer.
                Welcome(SignInUIModel.morivessaID, "Text_FollowOstrovane");
                break;
            case ESignInType.SPECIAL_2:
                Welcome(SignInUIModel.talinoraID, "Text_FollowOstrelda");
                break;
            case ESignInType.HEMP:
                Fly(itemType.marijuana);
                // Worked out afresh from the player's PoP, with the row's number as the least, and
                // not taken from the day passed in.
                data.UpdateCannabis(SignInUIModel.Instance.GetCurrentHEMP() * rate);
                break;
            case ESignInType.LikeProp:
                UIManager.Instance.ShowTips(Localization.Get("Text_GetGifts") + CaptionOf(day));
                // The first argument is the gift's id, the second how many of it.
                Player.Instance.SetFavorDegreeDatas(day.number, rate);
                break;
        }

        GameManager.Instance.SaveAllData();

        void Fly(itemType icon) => EffectManager.Instance.GetFlutterEffect(from, FlyingIcons, icon);

        void AnnounceBoost(string key) => UIManager.Instance.ShowTips(FormattableString.Invariant($"{Localization.Get(key)} X{amount}"));
    }

    /// <summary>What a day gives, in the player's language.</summary>
    public static string CaptionOf(SignInData day) => day.type switch
    {
        ESignInType.SPECIAL_1 => NameOf(SignInUIModel.morivessaID),
        ESignInType.SPECIAL_2 => NameOf(SignInUIModel.talinoraID),
        ESignInType.LikeProp => Localization.Get(day.name, LanguageConfigData.FavorDegree + day.number),
        _ => Localization.Get($"SignIn_{day.id}"),
    };

    private static string NameOf(int customer) => ConfigManager.Get<CustomerConfig>().GetInfoByID(customer)?.Localized.Name ?? "";

    /// <summary>
    /// The customer leaves the locked list before the event goes out, so listeners no longer find
    /// them there. The event and the tip follow even if they were not on the list.
    /// </summary>
    private static void Welcome(int customer, string tip)
    {
        MapManager.Instance.rolesController.customerSaver.LockedCustomers.RemoveAll(locked => locked.Id == customer);
        Global.Events.DispatchEvent(EGameEvent.UnlockCustomer, customer);
        UIManager.Instance.ShowTips(Localization.Get(tip));
    }
}
