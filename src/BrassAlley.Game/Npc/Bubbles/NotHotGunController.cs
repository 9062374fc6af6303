namespace BrassAlley.Game.Npc;

/// <summary>Shows a gun that is out of stock and a tearful face by turns.</summary>
public sealed class NotHotGunController : Component
{
    internal Image gun = null!;
    internal Node cry = null!;

    public void SetImage(int gunId) => gun.Sprite = ConfigManager.Get<MenuConfig>().GetInfoByID(gunId)?.Picture;

    protected override void Enable() => StartRoutine(TakeTurns());

    private IEnumerator<Wait> TakeTurns()
    {
        for (var isCrying = false; ; isCrying = !isCrying)
        {
            (gun.Node.Active, cry.Active) = (!isCrying, isCrying);
            yield return Wait.Seconds(1);
        }
    }
}
