/*
 * Stages the dojo room, its training panel and the town map with its fights. The Visit calls of
 * the driver bring up the room, the panel or the map, and the screens chain taps and waits from
 * there. TrainEverywhere fills the open places for the busy pictures and is also open to other
 * classes, while AtSecondLevel lowers the dojo before the visit to show locked places.
 */
namespace BrassAlley.Dev;

internal static class DojoScreens
{
    [GalleryScreen(nameof(BoxingView), Stage.Full)]
    public static void Room(GameDriver game) => game.VisitDojo();

    /// <summary>A dojo at level 2, panned to where its first locked place stands beside an open one.</summary>
    [GalleryScreen("BoxingView-level2", Stage.Full)]
    public static void SecondLevel(GameDriver game) => AtSecondLevel(game).PanDojo((DojoRoom.PlaceX[1] + DojoRoom.PlaceX[2]) / 2);

    /// <summary>The two locked places of a dojo at level 2, side by side.</summary>
    [GalleryScreen("BoxingView-level2-right", Stage.Full)]
    public static void SecondLevelRight(GameDriver game) => AtSecondLevel(game).PanDojo((DojoRoom.PlaceX[2] + DojoRoom.PlaceX[3]) / 2);

    private static GameDriver AtSecondLevel(GameDriver game)
    {
        // A constant, since the pattern in RemoveAll accepts nothing else.
        const int Dojo = (int)Efacility.daoChang;
        var map = MapManager.Instance.mapData;
        // The base id stands for level 1, so level 2 is Dojo + 1. The two higher ids are then
        // dropped from the owned list, while Dojo and Dojo + 1 stay. All this precedes the visit,
        // so the room is shown at the lowered level.
        map.FurnitureDataDic[Dojo] = ConfigManager.Get<DecorationDataConfig>().infos.ById(Dojo + 1)!;
        map.FurnitureIdList.RemoveAll(id => id is > Dojo + 1 and <= Dojo + 3);
        return game.VisitDojo();
    }

    [GalleryScreen("BoxingView-training", Stage.Full)]
    public static void Training(GameDriver game)
    {
        // Fills just the first two places; each tap on an empty place opens the roster, from which
        // a clerk is picked.
        game.VisitTraining().Tap("place0").Wait(0.5).TapFirstClerk().Tap("place1").Wait(0.5).TapFirstClerk();
        game.Tap("closeBtn").Wait(1);
    }

    [GalleryScreen("BoxingView-busy", Stage.Full)]
    public static void EveryPlaceBusy(GameDriver game) => TrainEverywhere(game);

    /// <summary>
    /// The room is centred on 0, so its ends lie at minus and plus half its length.
    /// </summary>
    [GalleryScreen("BoxingView-left", Stage.Full)]
    public static void LeftEnd(GameDriver game) => TrainEverywhere(game).PanDojo(-DojoRoom.HalfLength);

    [GalleryScreen("BoxingView-right", Stage.Full)]
    public static void RightEnd(GameDriver game) => TrainEverywhere(game).PanDojo(DojoRoom.HalfLength);

    /// <summary>A clerk at every open place, the panel closed again.</summary>
    internal static GameDriver TrainEverywhere(GameDriver game)
    {
        game.VisitTraining();
        // Places are named from 0, so four open ones are place0 to place3. Picking a clerk closes
        // the roster, which leaves the next place free to tap.
        for (var place = 0; place < Global.Controller<DCFitnessController>().CurrentOpenPosCount; place++)
        {
            game.Tap($"place{place}").Wait(0.5).TapFirstClerk();
        }

        return game.Tap("closeBtn").Wait(1.2);
    }

    [GalleryScreen(nameof(DCFitnessView), Stage.Full)]
    public static void TrainingPanel(GameDriver game) => game.VisitTraining().Tap("place0").Wait(0.5).TapFirstClerk();

    /// <summary>
    /// The second tap on place0 finds it occupied, and so brings up this widget instead of the
    /// roster.
    /// </summary>
    [GalleryScreen(nameof(RoleStudyWidget), Stage.Full)]
    public static void FinishWidget(GameDriver game) => game.VisitTraining().Tap("place0").Wait(0.5).TapFirstClerk().Tap("place0").Wait(0.5);

    /// <summary>
    /// No clerk is picked, so the roster stays open for the picture.
    /// </summary>
    [GalleryScreen(nameof(WarClerkShowView), Stage.Full)]
    public static void Roster(GameDriver game) => game.VisitTraining().Tap("place0").Wait(0.5);

    [GalleryScreen(nameof(DaoChangMapView), Stage.Full)]
    public static void TownMap(GameDriver game) => game.VisitTownMap();

    [GalleryScreen(nameof(DCTaskUIView), Stage.Full)]
    public static void TaskPopup(GameDriver game) => game.VisitTownMap().OpenTask(1);

    /// <summary>
    /// The last key is looked up after the map visit, so it sees the daily tasks as they are then.
    /// </summary>
    [GalleryScreen("DCTaskUIView-daily", Stage.Full)]
    public static void DailyPopup(GameDriver game) => game.VisitTownMap().OpenTask(DaoChangMapModel.Instance.dailyTask.Keys.Last());

    [GalleryScreen(nameof(WarInfoUIView), Stage.Full)]
    public static void BeforeTheFight(GameDriver game) => game.VisitTownMap().PrepareFight(1).SendClerk(0).Tap("BtnAddLittle").Tap("BtnAddLittle");

    [GalleryScreen("WarInfoUIView-daily", Stage.Full)]
    public static void BeforeADailyFight(GameDriver game) =>
        game.VisitTownMap().PrepareFight(DaoChangMapModel.Instance.dailyTask.Keys.Last()).SendClerk(0);
}
