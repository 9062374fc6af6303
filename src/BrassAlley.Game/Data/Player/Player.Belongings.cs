namespace BrassAlley.Game.Data;

public sealed partial record Player
{
    private const int MedalBadge = 0;

    /// <summary>A gun's level; 0 when it is not owned.</summary>
    public int GetMenuLvByID(int MenuID) => menuDatas.Find(gun => gun.id == MenuID)?.num ?? 0;

    /// <summary>Unlocks a gun, or raises it by one level.</summary>
    public void SetMenuLvByID(int MenuID)
    {
        var gun = menuDatas.Find(gun => gun.id == MenuID);
        if (gun is null)
        {
            UmManager.Instance.EventDic(UmManagement.Event_UnlockGunNum, 1);
            menuDatas.Add(gun = new ToolsData { id = MenuID });
        }

        gun.num = Math.Min(MenuData.MaxLevel, gun.num + 1);
        DataManager.Instance.AddGunCost(gun);
    }

    public PropItemData? GetPropItemData(int PropId) => propDatas.Find(prop => prop.Id == PropId);

    /// <summary>Sets a prop's stage and whether it shows. The id 0 stands for no prop.</summary>
    public void SetPropItemData(int PropId, int stage, bool isGet)
    {
        if (PropId == 0)
        {
            return;
        }

        SetRedDotData(RedDotType.Collection, stage == PropItemData.Unseen);
        if (GetPropItemData(PropId) is { } prop)
        {
            (prop.stage, prop.IsShow) = (stage, isGet);
        }
        else
        {
            propDatas.Add(new PropItemData { Id = PropId, IsShow = true });
        }
    }

    /// <summary>The medal of a venue contest.</summary>
    public PropItemData? GetHotelIDs(int id) => hotelDatas.Find(medal => medal.Id == id);

    /// <summary>Sets a medal's stage, unless the player has already seen it.</summary>
    public void SetHotelIDs(int id, int stage)
    {
        if (GetHotelIDs(id) is null or { stage: PropItemData.Seen })
        {
            return;
        }

        var isNew = stage == PropItemData.Unseen;
        MemorialModel.Instance.IsRed_Dot[MedalBadge] = isNew;
        SetRedDotData(RedDotType.Collection, isNew);
        hotelDatas.FindAll(medal => medal.Id == id).ForEach(medal => medal.stage = stage);
    }

    /// <summary>The first medal still to be won, or the last of all.</summary>
    public PropItemData? GetHotelIDToFirstFalse() =>
        hotelDatas.Find(medal => medal.stage == PropItemData.NotObtained) ?? hotelDatas.LastOrDefault();

    /// <summary>The stock of a gift, or null when there is none.</summary>
    public ToolsData? GetFavorDegreeData(int id) => FavorDegreeData.Find(gift => gift.id == id);

    /// <summary>Adds gifts to the stock, or takes some with a negative number.</summary>
    public void SetFavorDegreeDatas(int id, int num)
    {
        if (num != 0)
        {
            UmManager.Instance.EventDic(num > 0 ? UmManagement.Event_GetGiftNum : UmManagement.Event_SendGiftNum, num);
        }

        if (GetFavorDegreeData(id) is not { } gift)
        {
            FavorDegreeData.Add(new ToolsData { id = id, num = num });
        }
        else if ((gift.num += num) <= 0)
        {
            FavorDegreeData.Remove(gift);
        }

        // Saved at once, as a currency is: a gift given away before what it buys is saved elsewhere, and a gift won with
        // the claim that won it.
        if (num != 0)
        {
            SavePlayerData();
        }
    }

    /// <summary>The statue card of a tier with that id.</summary>
    public ThreeInt? GetStatuDatas(int id, Quality qua) => statueDicDatas.GetValueOrDefault(qua)?.Find(card => card.Id == id);

    /// <summary>Replaces the statue card that has the same tier, id and amount.</summary>
    public void SetStatuDatas(ThreeInt card)
    {
        if (statueDicDatas.TryGetValue(card.quality, out var cards)
            && cards.FindIndex(other => other.Id == card.Id && other.num == card.num) is >= 0 and var index)
        {
            cards[index] = card;
        }
    }
}
