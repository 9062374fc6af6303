namespace BrassAlley.Game.Data;

public sealed partial record Player
{
    /// <summary>Lights or clears a badge and refreshes the widgets that show it.</summary>
    /// <param name="path">A sprite for the badge, in place of the usual one.</param>
    public void SetRedDotData(RedDotType type, bool IsShow, string? path = null)
    {
        foreach (var badge in RedDotDatas)
        {
            if (badge.type == type)
            {
                badge.IsShow = IsShow;
                MainRedDotManager.Instance.Set(type, IsShow);
                RedDotManager.Instance.NotifyAll(type, path);
            }
        }
    }

    public bool GetRedDotData(RedDotType type) => RedDotDatas.Find(badge => badge.type == type)?.IsShow ?? false;

    /// <summary>Whether a customer is marked as new.</summary>
    public bool HasNewID(int id) => listGuideShowNewID.Contains(id);

    /// <summary>Marks a customer as new, and saves.</summary>
    public void AddShowNewID(int id)
    {
        if (!HasNewID(id))
        {
            listGuideShowNewID.Add(id);
            SavePlayerData();
        }
    }

    /// <summary>Takes the mark off a customer, and saves.</summary>
    public void RemoveShowNewID(int id)
    {
        if (listGuideShowNewID.Remove(id))
        {
            SavePlayerData();
        }
    }
}
