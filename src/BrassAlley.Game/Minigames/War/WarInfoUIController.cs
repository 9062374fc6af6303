/*
 * Loads a dojo task's gang into shared fields, opens the pre-fight panel and keeps track of which
 * clerk sits in which slot. ShowWindow must fill the config row, the enemy lists and the enemy
 * fight value before OpenWindow, because the view reads them back through its ctl field when it
 * starts. Later changes go through AddPlayerClerkFight and RemovePlayerClerkFight, which write the
 * slot array and then have the view redraw with a freshly built card. EnemyInfo, ClerkInfo and
 * Portrait turn config rows into those cards.
 */
using System.Globalization;

namespace BrassAlley.Game.Minigames;

/// <summary>The panel before a war fight: the gang, the clerks sent against it, the henchmen hired, and the odds.</summary>
public sealed class WarInfoUIController()
    : BaseController<WarInfoUIView, WarInfoUIModel>("WarInfoUI", WarInfoUITemplate.Path)
{
    public const int Slots = 4;
    public const int Empty = -1;

    /// <summary>
    /// Null until a task has been looked up; a failed lookup in ShowWindow sets it back to null.
    /// </summary>
    public DojoData? currentConfigData;

    /// <summary>The customer id in each clerk slot, <see cref="Empty"/> for none.</summary>
    public int[] arrFightIDInfo = [Empty, Empty, Empty, Empty];

    /// <summary>
    /// The slot the next AddPlayerClerkFight fills; a value outside 0 to 3 makes that call do
    /// nothing.
    /// </summary>
    public int currClickPlayerIndex;
    /// <summary>
    /// Runs parallel to listEnemyNum: the same index gives an enemy kind and how many of it there
    /// are.
    /// </summary>
    public List<int> listEnemyID = [];
    public List<int> listEnemyNum = [];
    public int enemyFightValue;

    private readonly WarConfig warConfig = ConfigManager.Get<WarConfig>();
    private readonly CustomerConfig customers = ConfigManager.Get<CustomerConfig>();

    public bool IsMainTask
    {
        get
        {
            // With no task loaded this logs and answers false, so a caller can't tell that case
            // from a daily task by the result alone.
            if (currentConfigData is null)
            {
                Log.Error("出错！");
                return false;
            }

            return currentConfigData.levType == DaoChangMapModel.MainType;
        }
    }

    /// <summary>Opens the panel for a task of the dojo's table.</summary>
    public void ShowWindow(int id)
    {
        currentConfigData = ConfigManager.Get<DojoLevelConfig>().GetDojoData(id);
        if (currentConfigData is null)
        {
            Log.Error("出错！");
            return;
        }

        if (IsMainTask)
        {
            // A task without a war scene gets empty lists rather than null, so the panel still
            // opens, with no enemy cards.
            var scene = warConfig.getWarSceneByID(id);
            (listEnemyID, listEnemyNum) = ([.. scene?.mEnemyIDList ?? []], [.. scene?.mEnemyNumList ?? []]);
            enemyFightValue = currentConfigData.combat;
        }
        else if (DaoChangMapModel.Instance.dailyTask.TryGetValue(id, out var daily))
        {
            (listEnemyID, listEnemyNum, enemyFightValue) = ([.. daily.listEnemyID], [.. daily.listEnemyNum], daily.combat);
        }
        else
        {
            // A task that is neither main nor among today's daily ones leaves the panel unopened,
            // though currentConfigData already points at its row.
            return;
        }

        OpenWindow();
    }

    public override WarInfoUIView? OpenWindow()
    {
        var view = OpenWindowBattle();
        // Each opening starts with empty slots, so no clerk carries over from the previous task.
        arrFightIDInfo = [Empty, Empty, Empty, Empty];
        view?.ctl = this;
        return view;
    }

    /// <summary>Puts a clerk picked in the roster into the slot that was tapped.</summary>
    public void AddPlayerClerkFight(int id)
    {
        if (View is { } view && currClickPlayerIndex is >= 0 and < Slots)
        {
            arrFightIDInfo[currClickPlayerIndex] = id;
            view.FillSlot(currClickPlayerIndex, ClerkInfo(id));
        }
    }

    public void RemovePlayerClerkFight(int slot)
    {
        if (slot is >= 0 and < Slots)
        {
            // The slot is emptied even when no view is open; the null card makes the view count 0
            // for it.
            arrFightIDInfo[slot] = Empty;
            View?.FillSlot(slot, null);
        }
    }

    /// <summary>
    /// Compares by value, so passing Empty answers true while any slot is free.
    /// </summary>
    public bool IsClerkIDFightingState(int id) => Array.IndexOf(arrFightIDInfo, id) >= 0;

    /// <summary>The card of an enemy kind.</summary>
    public WarRoleUIInfo? EnemyInfo(int id, int count) => warConfig.getWarEnemyByID(id) is { } enemy
        ? new WarRoleUIInfo
        {
            name = enemy.mEnemyName,
            fightNum = enemy.mFightValue,
            isBoss = enemy.mEnemyType == ExcelWEnemyData.ENEMY_TYPE.BOSS,
            roleNum = count,
            icon = Portrait(enemy.mRole),
            id = id,
        }
        : null;

    /// <summary>
    /// An id missing from the customer table still yields a card, with quality 0 and the portrait
    /// of figure "0".
    /// </summary>
    public WarRoleUIInfo ClerkInfo(int id) => new()
    {
        name = Localization.Get(LanguageConfigData.Customer + id),
        fightNum = Global.Controller<WarClerkShowController>().GetCurrentClerkFightValue(id, false),
        icon = Portrait((customers.GetInfoByID(id)?.model3D ?? 0).ToString(CultureInfo.InvariantCulture)),
        id = id,
        quality = customers.GetInfoByID(id)?.quality ?? 0,
    };

    /// <summary>A figure's portrait, or the blank one for a figure that has none.</summary>
    private static Sprite? Portrait(string name) =>
        Assets.Inst.loadSprite(Assets.Roles, FigurePictures.PortraitPrefix + (Cast.Looks.ContainsKey(name) ? name : "0"));
}
