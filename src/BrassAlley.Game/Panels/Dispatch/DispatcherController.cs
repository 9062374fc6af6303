namespace BrassAlley.Game.Panels;

/// <summary>The panel that sends the parked vehicles on errands.</summary>
public sealed class DispatcherController()
    : BaseController<DispatcherView, DispatcherModel>(nameof(DispatcherView), DispatchTemplates.ViewPath);
