namespace BrassAlley.Game.Services;

// Pending: gift codes.
public sealed class RedemptionCodeCtrl() : BaseController("RedemptionCodeUI", "Prefab/UI/RedemptionCodeUI/RedemptionCodeUI");
