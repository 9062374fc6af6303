/*
 * Holds resource paths for models and battle prefabs; a value ending in a slash is a prefix that
 * still needs a name after it.
 */
namespace BrassAlley.Game.Core;

public static class ConstPath
{
    public const string NPC_ROLE_PATH = "Model/Role/Npc/";
    public const string WAR_PREFAB_PATH = "Prefab/Battle/War/";
    public const string BATTLE_PREFAB_PATH = "Prefab/Battle/";
    public const string NPC_ANIM_CTRL = "Prefab/Battle/War/WarNPCCtrl";

    /// <summary>The baseball bat.</summary>
    public const string PREFAB_STICK_NAME = "R_BangqiuGun";

    public const string PREFAB_STICK_PATH = "Prefab/Gun/" + PREFAB_STICK_NAME;
}
