/*
 * Binds StartUI to its name and template path; everything else is inherited from BaseController.
 */
namespace BrassAlley.Game.MainUi;

public sealed class StartUIController() : BaseController<StartUI>(nameof(StartUI), StartUI.TemplatePath);
