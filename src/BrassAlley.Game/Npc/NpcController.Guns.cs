namespace BrassAlley.Game.Npc;

// Which gun a customer wants, and which they get.
public partial class NpcController
{
    /// <summary>How far the roulette in the bubble has turned.</summary>
    public int index;

    /// <summary>The owned gun that the customer has picked, and its row.</summary>
    public ToolsData? tool;

    /// <inheritdoc cref="tool"/>
    public MenuData? menuData;

    /// <summary>The featured gun that the customer came for.</summary>
    public ToolsData? PopGun;

    /// <summary>The best-liked featured gun, which the customer takes over any lesser one.</summary>
    public ToolsData? hotGun;

    private const float InsistChance = 0.3f;

    // With more guns than this, the dearer ones are picked more often.
    private const int FewGuns = 3;

    private static MenuConfig Guns => ConfigManager.Get<MenuConfig>();

    /// <summary>Now and then gives a customer at the door a taste for a featured gun. False if they left for lack of it.</summary>
    public bool HotGun()
    {
        var insists = Dice.Value <= InsistChance;
        var featured = player.ArrEveryGunID;
        if (featured.Length == 0 || Roles.GetHotGun())
        {
            return true;
        }

        if (!insists)
        {
            GetHotPopMax(featured);
            return true;
        }

        var wanted = Dice.Pick(featured);
        PopGun = Owned(wanted);
        if (PopGun is null)
        {
            npcBehavior.ChangeState(E_Behavior.NotHotGun, wanted);
            Log.Info("离开");
            CanChooseDoState(ENpcDoEvent.离开);
        }

        return PopGun is not null;
    }

    /// <summary>Makes the most popular of some guns that the player owns the <see cref="hotGun"/>.</summary>
    public void GetHotPopMax(IEnumerable<int> ids) =>
        hotGun = ids.Select(Owned).Where(gun => Preference(gun) > 0).MaxBy(Preference) ?? hotGun;

    /// <param name="isRange">Whether this is the final pick rather than a tick of the roulette.</param>
    public void GetGun(bool isRange)
    {
        var owned = player.menuDatas;
        tool = isRange ? PopGun ?? FinalPick(owned) : owned[index % owned.Count];
        menuData = tool is null ? menuData : Guns.GetInfoByID(tool.id);
        if (isRange)
        {
            npcBehavior.ChangeState(E_Behavior.Behavior);
        }
    }

    private static ToolsData? Owned(int id) => player.menuDatas.Find(gun => gun.id == id);

    private static int? Preference(ToolsData? gun) => gun is null ? null : Guns.GetInfoByID(gun.id)?.Level(gun.num).Reputation;

    private ToolsData? FinalPick(List<ToolsData> owned)
    {
        var pick = owned.Count > FewGuns ? Owned(DataManager.Instance.GetGunCostId()) ?? tool : Dice.Pick(owned);
        return Preference(pick) < Preference(hotGun) ? hotGun : pick;
    }
}
