/*
 * Registers the game's UI and gameplay controllers with Global, one after another, as a single
 * step of the boot sequence. GameManager's init calls it once the configuration, the time manager,
 * the player and the SDK bridge are set up, and before the effect, UI, map and data managers are
 * initialised. Later steps of init fetch some of these controllers through Global.Controller to
 * open or initialise them, so registration has to come before those steps.
 */
namespace BrassAlley.Game.Core;

public sealed partial class GameManager
{
    // The order matters: a controller's constructor may rely on those above it.
    private static void initModule()
    {
        var global = Global.Inst;
        global.RegisterController<MainUIController>();
        global.RegisterController<StartUIController>();
        global.RegisterController<FitController>();
        global.RegisterController<MenuController>();
        global.RegisterController<MenuDetailController>();
        global.RegisterController<CustomerUIController>();
        global.RegisterController<SignInUIController>();
        // Fetched by init itself, which opens its window after the audio manager is initialised
        // and before StartPanels runs.
        global.RegisterController<LoadingController>();
        global.RegisterController<ScheduleUIController>();
        global.RegisterController<DisseminateUIController>();
        global.RegisterController<PopScheduleAlarmController>();
        global.RegisterController<PopSubscribeAlarmController>();
        global.RegisterController<ShopPublicityUIController>();
        global.RegisterController<TaskUIController>();
        global.RegisterController<DialogController>();
        global.RegisterController<WishController>();
        global.RegisterController<HotelSelectionController>();
        global.RegisterController<ShopClerkUIController>();
        global.RegisterController<MemorialController>();
        global.RegisterController<SetController>();
        // Quitting uses this controller to stamp the rewards time, but only if the world
        // controller exists by then.
        global.RegisterController<RevenueController>();
        global.RegisterController<ParterreController>();
        global.RegisterController<HotSpringController>();
        global.RegisterController<DispatcherController>();
        global.RegisterController<GardenController>();
        global.RegisterController<GodfatherController>();
        global.RegisterController<TaskGuidanceController>();
        global.RegisterController<DebtCollectionController>();
        global.RegisterController<StatueController>();
        global.RegisterController<DoublleToRewardController>();
        global.RegisterController<FPSGameUIController>();
        global.RegisterController<FpsResultController>();
        global.RegisterController<OphelimityController>();
        global.RegisterController<UnlockCustomClerkUIController>();
        global.RegisterController<GuessShareUIController>();
        global.RegisterController<SubscribeFinishedAlertController>();
        global.RegisterController<ShopPayUIController>();
        global.RegisterController<GuideController>();
        global.RegisterController<WindowADUIController>();
        global.RegisterController<AdGetController>();
        global.RegisterController<BattleCtrl>();
        global.RegisterController<WarCtrl>();
        global.RegisterController<BoxingCtrl>();
        global.RegisterController<NpcDramaticControl>();
        global.RegisterController<ADVideoController>();
        global.RegisterController<GraphUIController>();
        global.RegisterController<DaoChangMapController>();
        // StartPanels initialises this one last, after AutoADUIController and
        // WarClerkShowController, which are registered further down. The order here therefore
        // governs construction only; a dependency between Init calls has to be settled by the
        // order in StartPanels.
        global.RegisterController<DCFitnessController>();
        global.RegisterController<RankUIController>();
        global.RegisterController<AutoADUIController>();
        global.RegisterController<DynamicADUIController>();
        global.RegisterController<WarInfoUIController>();
        global.RegisterController<WarClerkShowController>();
        global.RegisterController<RedemptionCodeCtrl>();
    }
}
