/*
 * Fills one row of the groups' list: it deals the group's clerk ids out to a fixed set of cards,
 * looks up the texts, and sets every active flag and style both ways, so a row that showed another
 * group before keeps nothing of it.
 */
namespace BrassAlley.Game.Staff;

/// <summary>A group of clerks, and the bonus that they give together.</summary>
public sealed class SouvenirsItem : Component
{
    public Box card = null!;
    public Label txtName = null!;
    public KitAmount txtEffect = null!;

    /// <summary>The mark of a group that is complete.</summary>
    public Node imgeTakeEffect = null!;

    public ClerkItem[] listScrClerkItem = [];

    public void Init(SouvenirsItemData group, bool isActive)
    {
        foreach (var (i, member) in listScrClerkItem.Index())
        {
            // Cards past the last member are hidden: a group of 3 leaves cards 0 to 2 active.
            member.Node.Active = i < group.arrClerkId.Length;
            if (member.Node.Active)
            {
                member.Init(group.arrClerkId[i], ClerkItem.EClerkSituation.SouvenirsItem);
            }
        }

        var key = LanguageConfigData.ShopClerk + group.id;
        txtName.Text = Localization.Get(group.groupName, key);
        txtEffect.Text = Localization.Get(group.groupEffectDescribe, key, 1);
        txtEffect.Icon.Sprite = Icons.Get(CustomerKit.IconOf(group.effectType));
        imgeTakeEffect.Active = isActive;
        card.Style = isActive ? BoxStyles.LitCard : BoxStyles.DimCard;
    }
}
