namespace BrassAlley.Game.Data;

public sealed partial class DataManager
{
    /// <summary>Adds a reward of the kinds that reward tips pay, without any effect. Other kinds are ignored.</summary>
    /// <returns>False before the main screen, which gives nothing: the currencies change only while it exists.</returns>
    public bool Grant(ERewarType type, double value, int typeID = 0)
    {
        if (!MainUI.instance.Exists())
        {
            return false;
        }

        switch (type)
        {
            case ERewarType.gold:
                UpdateMoney(value);
                break;
            case ERewarType.pop:
                UpdateReputation((int)value);
                break;
            case ERewarType.diamond:
                UpdateDiamond((int)value);
                break;
            case ERewarType.gift when ConfigManager.Get<FavorDegreeConfig>().GetInfoByID(typeID) is not null:
                player.SetFavorDegreeDatas(typeID, (int)value);
                break;
            case ERewarType.role:
                Global.Events.DispatchEvent(EGameEvent.DojoUnLock, typeID);
                Log.Info("奖励解锁任务ID:" + typeID);
                break;
        }

        return true;
    }
}
