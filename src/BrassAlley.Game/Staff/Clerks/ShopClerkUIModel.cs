namespace BrassAlley.Game.Staff;

/// <summary>
/// The stage: the slots on which clerks work. A slot holds a clerk's id, <see cref="FreeSlot"/>, or the complement of
/// its index while it is locked.
/// </summary>
public sealed class ShopClerkUIModel : BaseModel
{
    public const int FreeSlot = 0;
    public const int stageCount = PlayerSaveData.StageSlots;

    /// <summary>The most clerks that can be owned at once.</summary>
    public const int clerkCount = 150;

    /// <summary>The seconds of an upgrade, for each level that the clerk has.</summary>
    public const int ClerkUpgradeCDRate = 900;

    /// <summary>The seconds that an advert takes off an upgrade.</summary>
    public const int ClerkUpgradeAD = 7200;

    /// <summary>The seconds for which a slot stays locked after its clerk was taken off.</summary>
    public const int ClerkPosTime = 10800;

    // The timers' names begin with these, and end with the clerk's id or the slot's index.
    public const string clerkUpgradeCD = "ClerkUpgradeCD";
    public const string clerkPosCD = "clerkPosCD";
    public const string clerkPowerRestCD = "clerkPowerRestCD";

    /// <summary>The reputation ("publity") that opens each slot. The last two open none; only tasks count them.</summary>
    public static readonly int[] arrPublityNeed = [100, 2000, 4000, 7000, 11000, 16000, 22000, 30000];

    public static ShopClerkUIModel Instance => Global.Controller<ShopClerkUIController>().Model;

    public ShopClerkConfig config => field ??= ConfigManager.Get<ShopClerkConfig>();

    private static int[] Slots => Player.Instance.arrOnStageClerk;

    public static int GetPublityNeed(int slot) => arrPublityNeed[slot];

    /// <summary>The seconds of the upgrade from a level to the next.</summary>
    public static int GetCurrentClerkUpgradeCD(int level) => level * ClerkUpgradeCDRate;

    public IReadOnlyList<int> GetOnStageClerk() => Slots;

    public bool JudgeClerkOnStage(int id) => GetOnStageClerkIndex(id) >= 0;

    /// <summary>A clerk's slot, or -1 off stage.</summary>
    public int GetOnStageClerkIndex(int id) => id > 0 ? Array.IndexOf(Slots, id) : -1;

    public void SetOnStageClerk(int slot, int id) => Store(slot, id);

    /// <summary>Empties a slot, and leaves it locked or free.</summary>
    public void SetPosIsUnlock(int slot, bool isLocked) => Store(slot, isLocked ? ~slot : FreeSlot);

    /// <summary>Whether the group at a position of the table has ever been complete.</summary>
    public bool IsHaveSouvenirsOpenBefore(int position) => Player.Instance.listSouvenirsOpen.ElementAtOrDefault(position);

    public void SetSouvenirsOpen(int position, bool isOpen)
    {
        if (position < PlayerSaveData.SouvenirGroups)
        {
            Player.Instance.listSouvenirsOpen[position] = isOpen;
            Player.Instance.SavePlayerData();
        }
    }

    private static void Store(int slot, int value)
    {
        if (slot is >= 0 and < stageCount)
        {
            Slots[slot] = value;
        }

        GameManager.Instance.SaveAllData();
    }
}
