namespace BrassAlley.Game.World;

public sealed partial class MapManager
{
    private const int RubbishMarkers = 4;

    /// <summary>Drops the value of a decoration's skill as gold, where customers stand to use it.</summary>
    public void FacilityCreatMoney(DecorationData row, int skillId)
    {
        if (Facilities.GetFacilityData(row.Family) is { } facility)
        {
            worldController.CreatGold(facility.v3IntList[0], row.GetSkillDataValue(skillId));
        }
    }

    /// <summary>Drops rubbish near one of the markers.</summary>
    public void CreatRubbish(ERubbish kind, int money) => worldController.CreatRubbish(Dice.Range(0, RubbishMarkers) + 1, kind, money);
}
