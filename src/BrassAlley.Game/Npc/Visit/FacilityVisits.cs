namespace BrassAlley.Game.Npc;

// The facilities that customers visit, and the way that each one's line runs.

public sealed class NpcBuyWine() : FacilityVisit(Efacility.jiujia, new Cell(-2, 0), "Npc买酒");

public sealed class NpcDiningTable() : FacilityVisit(Efacility.canzhuo, new Cell(1, 0), "Npc餐桌");

public sealed class NpcBookshelf() : FacilityVisit(Efacility.shujia, new Cell(0, 1), "Npc书架");

/// <summary>The visit to the display shelf.</summary>
public sealed class NpcCraneMachine() : FacilityVisit(Efacility.zhanshijia, new Cell(0, 1), "Npc展示架");

public sealed class NpcBuyDrinks() : FacilityVisit(Efacility.yinliaogui, new Cell(0, 1), "Npc买饮料");

public sealed class NpcGoToTheCouch() : FacilityVisit(Efacility.shafa, new Cell(-1, 0), "Npc去沙发");

public sealed class NpcLocker() : FacilityVisit(Efacility.chuwugui, new Cell(0, -1), "Npc储物柜");

/// <summary>The visit to the entertainment stage, whose show runs while someone watches.</summary>
public sealed class NpcCapsuleMachine() : FacilityVisit(Efacility.yuletai, new Cell(0, 1), "Npc扭蛋机")
{
    public override void Exit(NpcController owner)
    {
        base.Exit(owner);
        owner.LeaveYuLeTai();
    }

    protected override void Stand(NpcController npc, int place)
    {
        base.Stand(npc, place);
        npc.ArrivalsYuLeTai();
    }
}

/// <summary>The visit to the counter, whose marker says which way the line runs.</summary>
public sealed class NpcGoToCounter() : FacilityVisit(Efacility.guitai, default)
{
    protected override Cell Head => Facility(Kind).GetVector3Ints()[0];

    protected override Cell LineStep
    {
        get
        {
            var direction = Marker(Kind).Require<FurniturePointController>().GetDir();
            return direction + direction;
        }
    }

    protected override void Stand(NpcController npc, int place)
    {
        if (place > 0)
        {
            npc.searchPath.SetDirType(EDirType.left);
            npc.EndRotate(npc.searchPath.direction);
        }
        else
        {
            FaceOnce(npc, Marker(Kind), facing: null);
        }
    }
}
