/*
 * Names the values of a view's windowStatus field, which starts as Create.
 */
namespace BrassAlley.Game.Core;

public enum WindowStatus
{
    Create,
    Open,
    Close,
    OpenAnim,
    CloseAnim,
    Hide,
}
