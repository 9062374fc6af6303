namespace BrassAlley.Game.Npc;

// The bubbles of a customer's visit.

/// <summary>Flicks through the owned guns, and then gives way to the chosen one.</summary>
public sealed class GunBehavior() : BaseBehavior(E_Behavior.GunBehavior, BubbleTemplates.Roulette, protracted: true)
{
    private const int Ticks = 20;
    private const float TickSeconds = 0.05f;
    private const int TooFewToFlickThrough = 2;

    protected override void Control(NpcBehavior manager, object[] args)
    {
        if (Player.Instance.menuDatas.Count <= TooFewToFlickThrough)
        {
            manager.controller.GetGun(isRange: true);
        }
        else
        {
            obj.Require<BehaviorClick>().StartRoutine(Roulette(manager.controller));
        }
    }

    private IEnumerator<Wait> Roulette(NpcController customer)
    {
        for (customer.index = 0; customer.index < Ticks - 1; customer.index++)
        {
            customer.GetGun(isRange: false);
            obj.Require<BehaviorClick>().SetSprite(customer.menuData?.Picture);
            yield return Wait.Seconds(TickSeconds);
        }

        customer.GetGun(isRange: true);
    }
}

/// <summary>The chosen gun, which the player taps to serve the customer.</summary>
public sealed class NBehavior() : BaseBehavior(E_Behavior.Behavior, BubbleTemplates.ChosenGun, protracted: true)
{
    protected override void Control(NpcBehavior manager, object[] args)
    {
        var click = obj.Require<BehaviorClick>();
        (click.id, click.isChangeEnd) = (manager.controller.configData.id, true);
        click.SetSprite(manager.controller.menuData?.Picture);
    }
}

/// <summary>The facility that the customer is using.</summary>
public sealed class OtherBehavior() : BaseBehavior(E_Behavior.OtherBehavior, BubbleTemplates.Facility, protracted: false)
{
    protected override void Control(NpcBehavior manager, object[] args)
    {
        if (MapManager.Instance.mapData.FurnitureDataDic.GetValueOrDefault((int)manager.controller.curreENpcDoEvent) is { } placed)
        {
            obj.Require<BehaviorClick>().SetSprite(Icons.Get($"icon/Icon_{placed.spritPath}"));
        }
    }
}

/// <summary>Takes the id of a gun that the customer came for in vain.</summary>
public sealed class NotHotGun() : BaseBehavior(E_Behavior.NotHotGun, BubbleTemplates.OutOfStock, protracted: true)
{
    protected override void Control(NpcBehavior manager, object[] args) => obj.Require<NotHotGunController>().SetImage(args.Int());
}

/// <summary>Takes the name of one of the <see cref="Expressions"/>.</summary>
public sealed class ExpressionBehavior() : BaseBehavior(E_Behavior.Expression, BubbleTemplates.Face, protracted: false, scale: 1)
{
    private const float Seconds = 2;

    protected override void Control(NpcBehavior manager, object[] args)
    {
        obj.GetInChildren<Image>()!.Sprite = Icons.Get($"HeadLabel/{args[0]}");
        Expire(manager, Seconds, () => manager.DelBehavior(Kind));
    }
}

/// <summary>Takes a line to say.</summary>
public sealed class MakeComplaintsBehavior()
    : BaseBehavior(E_Behavior.MakeComplaints, BubbleTemplates.Speech, protracted: false, priority: 2, scale: 1)
{
    private const float Seconds = 3;

    protected override void Control(NpcBehavior manager, object[] args)
    {
        obj.GetInChildren<Label>()!.Text = (string)args[0];
        Expire(manager, Seconds, () => manager.DelBehavior(Kind));
    }

    // Screen pixels of the line's end that stay over the speaker's head, wherever it slides.
    private const float OverHead = 8;

    // A line is the widest bubble: said by someone at the screen's edge, it would be cut. It slides in only as far as it
    // stays over its speaker, so that someone off the screen is not heard at its edge.
    protected override Vector3 Placed(Vector3 overHead) => KeptOnScreen(overHead, OverHead);
}

/// <summary>Takes whether the clerk is resting.</summary>
public sealed class ClerkStateBehavior() : BaseBehavior(E_Behavior.ClerkState, BubbleTemplates.Clerk, protracted: true)
{
    // Screen pixels of the tag's end that stay over the clerk's head, and kept clear at the screen's edge: a tag shows
    // whole while its clerk's head does.
    private const float OverHead = 8;
    private const float EdgeMargin = 4;

    protected override void Control(NpcBehavior manager, object[] args)
    {
        var (tag, isResting) = (obj.GetInChildren<KitAmount>()!, args is [true]);
        tag.Icon.Sprite = isResting ? UIManager.Instance.rest : UIManager.Instance.work;
        tag.Text = isResting ? "Text_BubbleResting" : "Text_BubbleWork";
    }

    // A tag at the screen's edge slides along its clerk, as far as the clerk's head stays under its end.
    protected override Vector3 Placed(Vector3 overHead) => KeptOnScreen(overHead, OverHead, EdgeMargin);
}
