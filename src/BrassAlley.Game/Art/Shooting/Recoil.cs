/*
 * Plays a kick from the resting pose that Wake reads off the node, which must be in place by then;
 * Kick returns to that pose before it tweens out and home, so quick shots do not add up.
 */
namespace BrassAlley.Game.Art;

/// <summary>Kicks the player's revolver up and back with each shot, with a flash at its muzzle.</summary>
public sealed class Recoil : Component
{
    public Node flash = null!;

    private const float KickDegrees = -24;
    private const float KickBack = 0.12f;
    private const float KickSeconds = 0.06f;
    /// <summary>
    /// Together with KickSeconds this makes 0.28 seconds, the same as mMinDisBulletSec in
    /// ShootingTemplates.Street.
    /// </summary>
    private const float SettleSeconds = 0.22f;
    private const float FlashSeconds = 0.06f;

    private Vector3 rest;
    private Vector3 restTurn;

    public void Kick()
    {
        this.KillTweens();
        (Node.LocalPosition, Node.LocalEulerAngles) = (rest, restTurn);
        flash.Active = true;
        flash.LocalEulerAngles = new Vector3(0, 0, Dice.Range(0, 90f));
        After(Wait.Seconds(FlashSeconds), () => flash.Active = false);
        Node.MoveLocalTo(rest + new Vector3(0, 0.03f, -KickBack), KickSeconds, Ease.OutQuad)
            .With(Node.TurnTo(restTurn + new Vector3(KickDegrees, 0, 0), KickSeconds, Ease.OutQuad))
            .Then(Node.MoveLocalTo(rest, SettleSeconds, Ease.OutBack).With(Node.TurnTo(restTurn, SettleSeconds, Ease.OutBack)));
    }

    protected override void Wake() => (rest, restTurn) = (Node.LocalPosition, Node.LocalEulerAngles);
}
