namespace BrassAlley.Game.Core;

/// <summary>Finds the row of a <see cref="MultiLanguageConfig"/> that a name stands for.</summary>
internal static class DynamicContentIds
{
    private const int StagePassed = 44;
    private const int StageFailed = 48;
    private const int FirstTask = 80;
    private const int FirstBuff = 101;

    private static readonly string[] Tasks =
    [
        "杀出重围", "物资补给", "猎杀头目", "额外物资",
        "击杀普通僵尸100只", "击杀普通僵尸200只", "击杀盾牌僵尸100只", "击杀盾牌僵尸200只",
        "击杀分裂僵尸100只", "击杀分裂僵尸200只", "击杀迅捷僵尸100只", "击杀迅捷僵尸200只",
        "击杀猎杀僵尸100只", "击杀猎杀僵尸200只", "获得2000金币", "获得4000金币",
        "击杀2只BOSS僵尸", "击杀4只BOSS僵尸", "获得10次道具补给", "获得20次道具补给",
    ];

    private static readonly string[] Buffs =
        ["Fire Rate×2", "Bomb", "Weaken Zombies", "Support", "Fire Power×2", "Repel Zombies", "Shield"];

    /// <summary>The id, or null for a kind whose names say nothing about it.</summary>
    public static int? Of(string name, DYNAIC_LANGUAGE_TYPE kind) => kind switch
    {
        DYNAIC_LANGUAGE_TYPE.STAGE_END_AD => name == "STAGE PASS" ? StagePassed : StageFailed,
        DYNAIC_LANGUAGE_TYPE.STAGE_END when name.Split('-') is [var first, var last] => Dice.Range(first.ToInt(), last.ToInt() + 1),
        DYNAIC_LANGUAGE_TYPE.TASK_ITEM => FirstTask + PlaceIn(Tasks, name),
        DYNAIC_LANGUAGE_TYPE.BUFF_ITEM => FirstBuff + PlaceIn(Buffs, name),
        _ => null,
    };

    // An unknown name takes the row after the last.
    private static int PlaceIn(string[] names, string name) => names.TakeWhile(known => known != name).Count();
}
