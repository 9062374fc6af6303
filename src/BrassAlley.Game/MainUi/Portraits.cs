namespace BrassAlley.Game.MainUi;

/// <summary>The faces that the main screen, the tips and the dialogues show.</summary>
public static class Portraits
{
    /// <summary>The figures that stand for all clerks, for all customers, and for the creditor.</summary>
    public const int Bouncer = 12;
    public const int Regular = 2;
    public const int Creditor = 15;

    private const string Prefix = "xiaoxiang_";

    public static Sprite? Godfather => Assets.Inst.loadSprite(Assets.Roles, Prefix + "godfather");

    /// <summary>The player's assistant.</summary>
    public static Sprite? Amber => Assets.Inst.loadSprite(Assets.Roles, "img_Instructor_0");

    /// <summary>A figure's portrait, or the blank one if it has none.</summary>
    public static Sprite? Of(int model3D) =>
        Assets.Inst.loadSprite(Assets.Roles, Prefix + model3D) ?? Assets.Inst.loadSprite(Assets.Roles, Prefix + 0);

    public static Sprite? OfCustomer(int id) => Of(ConfigManager.Get<CustomerConfig>().GetInfoByID(id)?.model3D ?? 0);

    /// <summary>A moving figure, fine enough to be seen large.</summary>
    public static Node Figure(string id) => Rig.Build(id, Cast.Looks[id], detail: 2).Plus(new Animator(FigureGraphs.Venue));
}
