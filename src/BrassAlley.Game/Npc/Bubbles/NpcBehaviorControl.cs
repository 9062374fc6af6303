namespace BrassAlley.Game.Npc;

/// <summary>Makes the bubbles, and takes their nodes back.</summary>
public static class NpcBehaviorControl
{
    private static WorldController World => MapManager.Instance.worldController;

    /// <summary>A new showing of a kind; null for no bubble.</summary>
    public static BaseBehavior? Of(E_Behavior kind) => kind switch
    {
        E_Behavior.DeptTime => new DeptTimeBehavior(),
        E_Behavior.GunBehavior => new GunBehavior(),
        E_Behavior.Sigh => new SignBehavior(),
        E_Behavior.RoleSlider => new RoleSlider(),
        E_Behavior.OtherBehavior => new OtherBehavior(),
        E_Behavior.AddPeople => new MusicBehavior(),
        E_Behavior.Behavior => new NBehavior(),
        E_Behavior.XiaoDiTips => new XiaoDiTimeView(),
        E_Behavior.MakeComplaints => new MakeComplaintsBehavior(),
        E_Behavior.NotHotGun => new NotHotGun(),
        E_Behavior.ClerkState => new ClerkStateBehavior(),
        E_Behavior.Expression => new ExpressionBehavior(),
        _ => null,
    };

    /// <summary>A pooled bubble on the world's canvas, registered under its template's name.</summary>
    public static Node CreateBehavior(string template, float scale)
    {
        var bubble = EffectManager.Instance.GetEffect(template, World.canvas)!.Scaled(scale);
        World.AddEffectDic(template, bubble);
        return bubble;
    }

    public static void DelBehavior(Node bubble)
    {
        // A bounce that is still running would otherwise serve whoever gets the bubble next.
        bubble.KillTweens();
        World.RemoveEffectDic(bubble.Name, bubble);
    }
}
