namespace BrassAlley.Game.Npc;

// What a customer pays, and the traits that change it.
public partial class NpcController
{
    // The odds of a fever item, out of ten: the tutorial needs one for certain.
    private const int FeverOdds = 1;
    private const int TutorialFeverOdds = 10;
    private const float Percent = 0.01f;

    /// <summary>Drops a payment where the customer stands, scaled by the customers' satisfaction.</summary>
    /// <param name="rate">The income boost's multiplier.</param>
    public void GetGold(int num, int rate)
    {
        var cell = searchPath.end;
        var gold = (int)MathF.Round(Global.Inst.OphelimityController.ophelimity * Percent * num * rate);
        for (var i = 0; i < BuffCharacter2AddCoin(); i++)
        {
            World.CreatGold(cell, gold, isRe: false, rate);
        }

        World.CreatFever(cell, player.guideFinish ? FeverOdds : TutorialFeverOdds);
        if (BuffCharacter2AddPop() is not 0 and var reputation)
        {
            World.CreatReputation(cell, reputation);
        }
    }

    /// <summary>What a visit to a facility costs.</summary>
    public int UpMoney(Efacility kind)
    {
        var price = PlacedAt(kind)?.GetSkillDataValue(DecorationSkill.VisitIncome) ?? 0;
        var income = (int)((1 + ClerkBonus.Of(EClerkSouvenirsType.甜点烤炉收益)) * price);
        Log.Info($"其他地方收益增加{income}");
        return income;
    }

    /// <summary>Drops reputation with the chance that the clerks give.</summary>
    public void GetReputation(int num)
    {
        if (ClerkBonus.Of(EClerkSouvenirsType.获得1知名度) is > 0 and var chance && chance >= Dice.Value)
        {
            World.CreatReputation(searchPath.end, num);
        }
    }

    /// <summary>A draw of how many coins the customer drops.</summary>
    public float BuffCharacter2AddCoin() => IsLucky(FeatureType.UpGold) ? configData.feature.para2 : 1;

    /// <summary>A draw of how much reputation the customer leaves.</summary>
    public int BuffCharacter2AddPop() => IsLucky(FeatureType.UpLikeability) ? configData.feature.para2 : 0;

    /// <summary>The share of a gun's time that the customer needs.</summary>
    public float BuffCharacter2AddShotSpeed() =>
        configData.feature.type == FeatureType.UpSpeed ? 1 - configData.feature.para2 * Percent : 1;

    private bool IsLucky(FeatureType trait) => configData.feature.type == trait && configData.feature.para1 >= Dice.Range(0, 100);
}
