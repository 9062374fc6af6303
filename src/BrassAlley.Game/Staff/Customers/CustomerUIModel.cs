namespace BrassAlley.Game.Staff;

// Pending: the checks of the customers' unlock conditions.
public sealed class CustomerUIModel : BaseModel
{
    public static CustomerUIModel Instance => Global.Controller<CustomerUIController>().Model;

    public void InitDefaultData()
    {
    }
}
