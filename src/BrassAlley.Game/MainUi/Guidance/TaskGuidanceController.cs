namespace BrassAlley.Game.MainUi;

// Pending: the guidance through the main tasks.
public sealed class TaskGuidanceController() : BaseController("TaskGuidanceView", "Prefab/UI/TaskUI/TaskGuidance");
