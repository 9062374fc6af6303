namespace BrassAlley.Game.MainUi;

/// <summary>The kinds of reward; "pop" is reputation and "book" a prop of the collection.</summary>
public enum ERewarType
{
    gold,
    pop,
    diamond,
    hemp,
    gift,
    role,
    roleGood,
    book,
}
