namespace BrassAlley.Game.Core;

/// <summary>Gives a plain class one instance for each running game, made on first use.</summary>
public abstract class BaseSingle<T>
    where T : class, new()
{
    public static T Instance => PerGame.Get<T>();
}
