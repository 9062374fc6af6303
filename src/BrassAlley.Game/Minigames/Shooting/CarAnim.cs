namespace BrassAlley.Game.Minigames;

/// <summary>The car's arrival: when it has pulled up, its two gunmen get out.</summary>
public sealed class CarAnim : Component, IAnimationListener
{
    /// <summary>The event of the arrival clip at the moment the car stops.</summary>
    public const string StoppedEvent = "carsOnPosition";

    /// <summary>The state of the car's animator that drives it in.</summary>
    public const string ArriveState = "arrive";

    public void carsOnPosition() => BattleMgr.Ins?.mEnemyMgr?.activeCarPos();

    protected override void Enable() => Node.Get<Animator>()?.Play(ArriveState);

    void IAnimationListener.AnimationEvent(string name, string? argument)
    {
        if (name == StoppedEvent)
        {
            carsOnPosition();
        }
    }
}
