namespace BrassAlley.Game.Staff;

/// <summary>The kinds of line on a customer's sheet, in the order in which they are listed.</summary>
public enum DetailType
{
    Unlock,
    Special,
    Trigger,
    Fetch,
    Feature,
}

/// <summary>A line on a customer's sheet: what brings them here, or what their liking leads to.</summary>
/// <param name="type">The condition that the line stands for, if it stands for one.</param>
public readonly record struct DetailInfo(DetailType detailType, LockType type, string description)
{
    private const LockType NoLock = 0;
    private const string HeartTag = "<t=1,CommonResource,img_haoduganshang>";

    /// <summary>A customer's lines in the order of the sheet. One who is still locked keeps their offers to themselves.</summary>
    public static List<DetailInfo> GetCustomerDetailItems(CustomerData row)
    {
        var isLocked = MapManager.Instance.rolesController.GetCustomerLockData(row.id) is not null;
        return [.. Conditions(row).Concat(isLocked ? [] : Offers(row)).OrderBy(line => line.detailType)];
    }

    private static IEnumerable<DetailInfo> Conditions(CustomerData row)
    {
        if (row.popularity != 0)
        {
            yield return new(DetailType.Unlock, LockType.知名度, Localization.Format("Text_Requireinfluence", row.popularity));
        }

        if (row.attribute == Attribute.Staff)
        {
            yield return new(DetailType.Special, NoLock, Localization.Get("Text_SpecialGuestsCanBe"));
        }

        foreach (var condition in row.otherUnlock)
        {
            // Among the extra conditions, a gun's number stands for the wish draw, which no lock keeps track of.
            yield return new(DetailType.Unlock, condition.id == LockType.枪械 ? NoLock : condition.id, Describe(condition));
        }

        if (row.unlockFood != 0)
        {
            var gun = Words(LanguageConfigData.Menu + row.unlockFood);
            yield return new(DetailType.Unlock, LockType.枪械, $"{Words("Text_NeedsGun")}: {gun}");
        }
    }

    private static string Describe(UnlockData condition) => condition.id switch
    {
        LockType.知名度 => $"Unlocking conditions:Repulation must reach {condition.value}",
        LockType.书柜道具 => Words("Text_RequiredDisplayProps") + Words(LanguageConfigData.Prop + condition.value),
        LockType.家具 => Words("Text_NeededFurniture") + Words(LanguageConfigData.DecorationData + condition.value),
        LockType.预约 => Words("Text_MakeAnAppointment") + Words(LanguageConfigData.Subscribe + condition.value),
        LockType.日程 => Words("Text_FinishSchedule") + Words(LanguageConfigData.Schedule + condition.value),
        LockType.门面升级 => Words("Text_RequiredFacadeLevel") + condition.value,
        LockType.签到 => Words("Text_SignInBenefit"),
        LockType.活动 => Words("Text_LimitedOffer"),
        LockType.枪械 => Words("Text_WishBenefit"),
        LockType.道场 => Words("Text_DojoBenefit"),
        _ => "",
    };

    private static IEnumerable<DetailInfo> Offers(CustomerData row)
    {
        (LikeabilityTrigger Trigger, LockType Type, string Heading, string Names)[] offers =
        [
            (row.scheduleTrigger, LockType.日程, "Text_UnlockSchedule", LanguageConfigData.Schedule),
            (row.orderTrigger, LockType.预约, "Text_UnlockAppointment", LanguageConfigData.Subscribe),
        ];
        return offers.Where(offer => offer.Trigger.IsSet).Select(offer => new DetailInfo(
            DetailType.Trigger,
            offer.Type,
            $"{Words(offer.Heading)}\n{Words(offer.Names + offer.Trigger.id)} {HeartTag} {offer.Trigger.value}%"));
    }

    private static string Words(string key) => Localization.Get(key);
}
