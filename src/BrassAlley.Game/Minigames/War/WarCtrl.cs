namespace BrassAlley.Game.Minigames;

/// <summary>The heads-up display of a war fight.</summary>
public sealed class WarCtrl() : BaseController<WarView, WarModel>(nameof(WarView), WarTemplate.Path)
{
    /// <summary>Opens the fight's display over the battle scene.</summary>
    public override WarView? OpenWindow()
    {
        var view = OpenMiniGame();
        view?.init();
        return view;
    }
}

/// <summary>The fight's display keeps no data of its own.</summary>
public sealed class WarModel : BaseModel
{
    public static WarModel Instance => Global.Controller<WarCtrl>().Model;
}
