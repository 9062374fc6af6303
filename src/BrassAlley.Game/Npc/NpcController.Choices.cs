namespace BrassAlley.Game.Npc;

// What a customer does after a turn at a stand.
public partial class NpcController
{
    /// <summary>The turns taken in a row at the current stand.</summary>
    public int shootAgainNum = 1;

    // A roll of 1 to 100 below this goes shopping.
    private const int ShoppingRoll = 70;
    private const int CabinetLeisureSkill = 2;
    private const float RedrawSeconds = 0.1f;

    private static readonly ENpcDoEvent[] freeBuyList = [ENpcDoEvent.柜台, ENpcDoEvent.酒架];

    private static readonly ENpcDoEvent[] freeTimeList =
        [ENpcDoEvent.餐桌, ENpcDoEvent.书架, ENpcDoEvent.展示架, ENpcDoEvent.娱乐台, ENpcDoEvent.饮料柜, ENpcDoEvent.沙发];

    /// <summary>Shoots again ("agein") if the customer's trait says so, and otherwise does something else.</summary>
    public void DoStateAgein(CallBack cantThenDo)
    {
        if (configData.feature is { type: FeatureType.UpSpeed } trait && shootAgainNum < trait.para1)
        {
            shootAgainNum++;
            ChooseDoState(curreENpcDoEvent);
        }
        else
        {
            shootAgainNum = 1;
            cantThenDo();
        }
    }

    /// <summary>Goes shopping or, less often, relaxes. A publicity cabinet shifts the odds towards relaxing.</summary>
    public void RandomDoState()
    {
        var leisure = PlacedAt(Efacility.xuanchuangui)?.skillList.ElementAtOrDefault(CabinetLeisureSkill)?.value ?? 0;
        if (Dice.Range(1, 101) < ShoppingRoll - leisure)
        {
            FreeBuy();
        }
        else
        {
            FreeTime();
        }
    }

    public void FreeBuy() => Visit(Dice.Pick(freeBuyList), FreeBuy);

    public void FreeTime()
    {
        var activity = Dice.Pick(freeTimeList);
        Log.Info(activity.ToString());
        Visit(activity, FreeTime);
    }

    private void Visit(ENpcDoEvent activity, Action drawAgain)
    {
        var isPlaced = PlacedAt((Efacility)activity) is not null;
        if (isPlaced && !Roles.IsFacilityNpcNumEnough((Efacility)activity))
        {
            View.After(Wait.Seconds(RedrawSeconds), drawAgain);
            return;
        }

        CreatExpression(Expressions.Happy);
        CanChooseDoState(isPlaced ? activity : ENpcDoEvent.离开);
    }
}
