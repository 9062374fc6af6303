namespace BrassAlley.Game.Staff;

// Pending: hiring, levels and powers of the clerks.
public sealed class ClerkControl
{
    public bool IsClerkCanHire => true;

    public bool isClrek(int id) => false;

    public void ClerkUnlock(int id) => MapManager.Instance.rolesController.AddCustromAsClerk(id, powerCount: -1, level: 1);

    public string GetClerkDescribe(int id, int style, bool next, bool max) => "";
}
