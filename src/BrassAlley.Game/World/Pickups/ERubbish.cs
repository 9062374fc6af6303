/*
 * Lists the rubbish kinds; None, not the default value, marks an unset pile.
 */
namespace BrassAlley.Game.World;

public enum ERubbish
{
    Confetti,
    BulletCase,
    Bottle,
    Butts,
    Oily,
    Trash,
    None,
}
