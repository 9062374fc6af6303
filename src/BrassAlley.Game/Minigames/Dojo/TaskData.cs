using System.Globalization;

namespace BrassAlley.Game.Minigames;

/// <summary>One dojo task: its row, and for a daily task the point, strength and gang that were drawn for it.</summary>
public sealed class TaskData
{
    public int id;

    /// <summary>The map point that its marker stands on.</summary>
    public int posID;

    /// <summary>A daily task's gang strength; 0 for a main task, whose gang is its war scene.</summary>
    public int combat;

    /// <summary>Won since it was last drawn.</summary>
    public bool isFinish;

    public List<int> listEnemyID = [];
    public List<int> listEnemyNum = [];

    public DojoData dojoData = null!;

    /// <summary>The prize code read into its groups, in their order: a letter and its numbers.</summary>
    public List<(char Code, int[] Numbers)> prizes = [];

    /// <summary>What a win pays, for the reward tip.</summary>
    public List<STipReward> prizeList = [];

    public bool IsDaily => dojoData.levType == DaoChangMapModel.DailyType;

    /// <summary>Reads a prize code: groups joined by '|', each a letter and numbers joined by '_'. "null" or nothing is no prize.</summary>
    public static List<(char Code, int[] Numbers)> ReadPrizes(string code)
    {
        if (code.Length == 0 || code == "null")
        {
            return [];
        }

        return [.. code.Split('|').Select(group => group.Split('_'))
            .Select(parts => (parts[0][0], parts[1..].Select(number => int.Parse(number, CultureInfo.InvariantCulture)).ToArray()))];
    }

    /// <summary>Rebuilds the prize entries from the prize code.</summary>
    public void Init()
    {
        prizeList.Clear();
        var data = DataManager.Instance;
        foreach (var (code, numbers) in prizes)
        {
            switch (code)
            {
                case 'G':
                    prizeList.Add(data.SetMoney(numbers[0]));
                    break;
                case 'S':
                    prizeList.Add(data.Setpop(numbers[0]));
                    break;
                case 'P':
                    prizeList.AddRange(numbers.Chunk(2).Where(pair => pair.Length == 2).Select(pair => data.SetFavorDegree(pair[1], pair[0])));
                    break;
                case 'R':
                    prizeList.AddRange(numbers.Chunk(2).Where(pair => pair.Length == 2).Select(pair => data.SetRole(pair[1])));
                    break;
            }
        }
    }
}
