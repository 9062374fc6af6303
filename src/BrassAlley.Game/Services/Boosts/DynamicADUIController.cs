/*
 * Returns 1 for every boost type, and its Init does nothing when called.
 */
namespace BrassAlley.Game.Services;

// Pending: the timed boosts.
public sealed class DynamicADUIController() : BaseController("DynamicADUI", "Prefab/UI/DynamicADUI/DynamicADUI")
{
    public int GetBuffRewardByType(ESuspensionType type) => 1;

    public void Init()
    {
    }
}
