namespace BrassAlley.Game.Staff;

// Pending: the clerk's figure at work.
public sealed class ClerkNpcController : NpcController
{
    public override void Init(SearchPath walker, NpcView view, CustomerData row)
    {
        (view.clerkNpcController, configData) = (this, row);
        Bind(walker, view, row.model3D);
    }
}
