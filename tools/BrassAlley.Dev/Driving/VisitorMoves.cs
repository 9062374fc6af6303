namespace BrassAlley.Dev;

/// <summary>Short cuts to the special visitors, who otherwise come only by chance.</summary>
public static class VisitorMoves
{
    /// <summary>Brings a visitor in, without their introduction, and waits until they have reached their place.</summary>
    public static FunctionalNpcController Invite(this GameDriver game, int id)
    {
        var map = MapManager.Instance;
        Player.Instance.isShowNpcDatas.Add(id);
        map.rolesController.AddFunctionalGuest(id);
        map.CreatFunRole(id);
        var visitor = map.worldController.roles.Children[^1].Require<NpcView>().functionalController!;
        game.WaitUntil(() => visitor.isClick && visitor.npcBehavior.curHavoir is not null, atMostSeconds: 120).PanTo(visitor);
        return visitor;
    }

    public static GameDriver PanTo(this GameDriver game, NpcController figure)
    {
        MapManager.Instance.worldController.UpdateMoveX(figure.View.Node.Position.X, 0);
        return game.Frame();
    }
}
