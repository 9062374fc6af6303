namespace BrassAlley.Game.Npc;

// How a customer feels about the visit, and what comes of it.
public partial class NpcController
{
    /// <summary>The expression that the visit is judged by.</summary>
    public string oldExpression = "";

    private const float HeartHeight = 0.7f;

    /// <summary>Shows one of the <see cref="Expressions"/> and records it.</summary>
    public void CreatExpression(string name)
    {
        expressionController?.CreatExpression(name, ExpressionController.Always);
        AddExpressionLibrary(name);
    }

    /// <summary>Tells the satisfaction meter of an expression. The first bad one sticks for the rest of the visit.</summary>
    public void AddExpressionLibrary(string name)
    {
        if (Expressions.IsBad(oldExpression))
        {
            return;
        }

        oldExpression = name;
        if (name == Expressions.Happy || Expressions.IsBad(name))
        {
            Global.Events.DispatchEvent(name == Expressions.Happy ? EGameEvent.Happy : EGameEvent.Angry);
        }
    }

    /// <summary>Raises the customer's likeability by one.</summary>
    public void AddcurLikeAbility()
    {
        if (RecordOrLog() is { } record)
        {
            record.curLikeAbility = MathF.Min(record.curLikeAbility + 1, configData.likeAbility);
            World.CreateAddCurLikeEffect(View.Node.Position + Vector3.UnitY * HeartHeight);

            // A customer liked to the full can be hired, however the liking came.
            HireCustomerWidget.SetHot();
        }
    }

    /// <summary>Gives the customer the offers that their likeability has earned, and saves the roster.</summary>
    public void CheckLikeAbility()
    {
        if (RecordOrLog() is { } record)
        {
            LikeabilityOffers.Check(configData, record);
            Roles.SaveCustomerData();
        }
    }

    private CustomerSaveData? RecordOrLog()
    {
        if (roleCtrl is null)
        {
            Log.Error("没有顾客数据");
        }

        return roleCtrl;
    }
}
