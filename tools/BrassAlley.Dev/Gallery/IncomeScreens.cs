/*
 * Shows the cash box, a multiplied offer and the income chart, with amounts fed directly to the
 * singleton models before a window opens. Chart ends in EmptyChart, which merely opens the window,
 * so the chart's content comes from what was added beforehand.
 */
namespace BrassAlley.Dev;

internal static class IncomeScreens
{
    [GalleryScreen(nameof(RevenueUI), Stage.Venue)]
    public static void CashBox(GameDriver game)
    {
        Player.Instance.cashBoxTemp = 8000;
        RevenueModel.Instance.OnClickCashBoxRewards();
    }

    [GalleryScreen("RevenueUI-fivefold", Stage.Venue)]
    public static void Fivefold(GameDriver game) => RevenueController.Instance.Offer(460, "", times: 5);

    [GalleryScreen("GraphUI-empty", Stage.Venue)]
    public static void EmptyChart(GameDriver game) => Global.Controller<GraphUIController>().OpenWindow();

    [GalleryScreen(nameof(GraphUI), Stage.Venue)]
    public static void Chart(GameDriver game)
    {
        foreach (var gold in (int[])[2400, 0, 31_500, 88_888, 125_000, 97_300])
        {
            // Income is added and recorded before the clock moves on by one GraphUIModel.time, so
            // the six amounts fall in successive periods.
            GraphUIModel.Instance.AddIncome(gold);
            GraphUIModel.Instance.SetData();
            game.Skip(GraphUIModel.time);
        }

        GraphUIModel.Instance.AddIncome(18_250);
        EmptyChart(game);
    }
}
