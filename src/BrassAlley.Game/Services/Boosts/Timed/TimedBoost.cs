namespace BrassAlley.Game.Services;

/// <summary>What sets the two timed boosts apart.</summary>
/// <param name="Countdown">The name of its countdown.</param>
/// <param name="ButtonTimer">The timer of its floating button.</param>
internal sealed record TimedBoost(
    string Countdown, ETimeAction ButtonTimer, string Icon, string Animation,
    string ButtonText, string Title, string Description, string WatchedEvent)
{
    private static readonly TimedBoost Car = new(
        "AdCarCouroune", ETimeAction.AdvBtnBusyWork, "mainUI/chart16", BoostArt.CarPath,
        "Text_AddCustomers", LanguageConfigData.txt_dianshiguanggaoche, "Text_zengjiakeren", UmManagement.Event_BusBuffADSucceed);

    private static readonly TimedBoost Income = new(
        "InCome2Couroune", ETimeAction.AdvBtnMoneyEnter, "mainUI/chart1", BoostArt.IncomePath,
        "Text_CrazyShooting", "Text_CrazyShooting", "Text_shouyifanbei", UmManagement.Event_IncomeBuffADSucceed);

    public static TimedBoost Of(ESuspensionType type) => type == ESuspensionType.ADCar ? Car : Income;
}
