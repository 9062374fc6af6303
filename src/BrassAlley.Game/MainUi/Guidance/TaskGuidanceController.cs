namespace BrassAlley.Game.MainUi;

/// <summary>The panel that leads a new player through the main tasks, one at a time.</summary>
public sealed class TaskGuidanceController()
    : BaseController<TaskGuidanceView, TaskGuidanceModel>(nameof(TaskGuidanceView), TaskGuidanceTemplate.Path);
