namespace BrassAlley.Game.Minigames;

/// <summary>The HUD of the shooting fight.</summary>
public sealed class BattleCtrl() : BaseController<BattleView, BattleModel>(nameof(BattleView), BattleTemplate.Path)
{
    /// <summary>Opens the HUD on the mini-games' root and makes the fight the scene whose sounds play.</summary>
    public override BattleView? OpenWindow()
    {
        var view = OpenMiniGame();
        view?.init();
        return view;
    }
}

/// <summary>The HUD keeps nothing of its own.</summary>
public sealed class BattleModel : BaseModel
{
    public static BattleModel? Instance => PerGame<BattleModel>.Value;

    public override void DataInit() => PerGame<BattleModel>.Value = this;
}
