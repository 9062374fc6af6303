namespace BrassAlley.Game.Npc;

// What shows over a customer's head, and the ways in which one is served at the showcase.
public partial class NpcController
{
    /// <summary>What this figure has to say. Of two figures of one customer, only the first has it.</summary>
    public CustomerState customerState;

    /// <summary>The ring that fills during a turn at a stand.</summary>
    public Node? full;

    /// <summary>Whether the figure has come with an introduction or an offer.</summary>
    public bool HasStory => customerState is CustomerState.Unlock or CustomerState.NewSchedule or CustomerState.NewSubsribe;

    /// <summary>Whether the registry names this figure as the one that tells its customer's story.</summary>
    public bool CarriesStory => Roles.DoEventNpcId.GetValueOrDefault(configData.id) == View.Node.Name;

    /// <summary>The bubble with the gun that the customer has settled on, while it shows.</summary>
    public BehaviorClick? ChosenGunBubble => npcBehavior.behavior?.Get<BehaviorClick>() is { isChangeEnd: true } bubble ? bubble : null;

    /// <summary>Shows the bubble that suits the moment, unless there is one.</summary>
    /// <param name="isClick">Whether the bubble is to take taps.</param>
    public void CreatBehavior(bool isClick)
    {
        if (npcBehavior.behavior is not null)
        {
            return;
        }

        var story = roleCtrl?.custState ?? CustomerState.None;
        customerState = story != CustomerState.None && Roles.DoEventNpcId.TryAdd(configData.id, View.Node.Name)
            ? story
            : CustomerState.None;
        BehaviorState(customerState, isClick);
    }

    public void BehaviorState(CustomerState state, bool isClick)
    {
        switch (state)
        {
            case CustomerState.None when curreENpcDoEvent == ENpcDoEvent.枪械展柜:
                npcBehavior.ChangeState(E_Behavior.GunBehavior, isClick);
                break;
            case CustomerState.None:
                npcBehavior.ChangeState(E_Behavior.OtherBehavior);
                break;
            case not CustomerState.MakeComplaints when isClick:
                npcBehavior.ChangeState(E_Behavior.Sigh);
                View.isClick = true;
                break;
        }
    }

    /// <summary>Marks the customer's story as told, which makes them an ordinary customer again.</summary>
    public void ChangeToNoneState()
    {
        if (roleCtrl is null)
        {
            return;
        }

        npcBehavior.ClearAllBehavior();
        roleCtrl.custState = CustomerState.None;
        Roles.DoEventNpcId.Remove(configData.id);
        CreatBehavior(isClick: true);
        Roles.SaveCustomerData();
    }

    /// <summary>Shows the ring that fills over some seconds.</summary>
    public void CreatFull(float time) => expressionController?.CreatFull(time);

    public void FullRelease() => full = null;

    /// <summary>Whether the customer has been served. The first in line is served here while automatic serves remain.</summary>
    public bool IsCanMove()
    {
        if (ChosenGunBubble is not { } bubble)
        {
            return false;
        }

        if (!bubble.isClick && player.objAutoADLocalData.selectGunNum > 0 && Roles.FirstFacility(Efacility.zhangui, this))
        {
            ClickMove();
            return false;
        }

        return bubble.IsClick;
    }

    /// <summary>Serves the customer without a tap on the bubble, which uses up an automatic serve if there is one.</summary>
    public void ClickMove()
    {
        if (ChosenGunBubble is { isClick: false } bubble)
        {
            DataManager.Instance.UpdateAutoBuy(-1);
            bubble.TryToGoTestGun();
        }
    }

    /// <summary>Lets the tutorial serve the customer that its event names.</summary>
    public void CanMove(params object[] args)
    {
        if (args is [var customer, ..] && customer == this)
        {
            ChosenGunBubble?.isClick = true;
        }
    }
}
