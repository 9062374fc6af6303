namespace BrassAlley.Game.Npc;

// The bubbles of those who have something to offer or to demand.

/// <summary>The mark that asks for a tap; red if its argument is true.</summary>
public sealed class SignBehavior() : BaseBehavior(E_Behavior.Sigh, BubbleTemplates.Sign, protracted: true)
{
    protected override void Control(NpcBehavior manager, object[] args)
    {
        obj.Require<SighController>().npcView = manager.controller.View;
        obj.GetInChildren<Image>()!.Sprite = Icons.Get(args is [true] ? "HeadLabel/alarm" : "HeadLabel/notice");
    }
}

/// <summary>The bar that taps fill.</summary>
public sealed class RoleSlider() : BaseBehavior(E_Behavior.RoleSlider, BubbleTemplates.TapBar, protracted: true, priority: 2)
{
    protected override void Control(NpcBehavior manager, object[] args)
    {
        obj.Require<SighController>().npcView = manager.controller.View;
        obj.GetInChildren<KitBar>()!.Value = 0;
    }
}

/// <summary>The creditor's countdown, which the debt's model runs.</summary>
public sealed class DeptTimeBehavior() : BaseBehavior(E_Behavior.DeptTime, BubbleTemplates.Debt, protracted: true)
{
    protected override void Control(NpcBehavior manager, object[] args)
    {
        obj.Require<SighController>().npcView = manager.controller.View;
        obj.Require<BubbleMeter>().Value = 1;
        var debts = DebtCollectionModel.Instance;
        debts.temp_npcbehavior = manager;
        debts.countdownRoutine = TimeManager.Instance.StartRoutine(debts.CalCD());
    }
}

/// <summary>A ring that drains for a minute, after which all the figure's bubbles go.</summary>
public abstract class MinuteBehavior(E_Behavior kind, string template, bool protracted) : BaseBehavior(kind, template, protracted)
{
    public const float DelayTime = 60;

    protected override void Control(NpcBehavior manager, object[] args)
    {
        var meter = obj.Require<BubbleMeter>();
        Tween.Number(meter.Value = 1, 0, DelayTime, share => meter.Value = share, Ease.Linear, meter);
        obj.Get<SighController>()?.npcView = manager.controller.View;
        Expire(manager, DelayTime, manager.ClearAllBehavior);
    }
}

/// <summary>The solicitor's dance.</summary>
public sealed class MusicBehavior() : MinuteBehavior(E_Behavior.AddPeople, BubbleTemplates.Dance, protracted: false);

/// <summary>The time that the henchman ("XiaoDi") will wait.</summary>
public sealed class XiaoDiTimeView() : MinuteBehavior(E_Behavior.XiaoDiTips, BubbleTemplates.Raid, protracted: true)
{
    public override bool IsFollow => false;
}
