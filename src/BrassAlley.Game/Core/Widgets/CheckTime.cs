namespace BrassAlley.Game.Core;

/// <summary>Destroys a container once some frames have passed and its children are gone.</summary>
public sealed class CheckTime : Component
{
    /// <summary>The frames left.</summary>
    public int time;

    protected override void Update()
    {
        if (--time <= 0 && Node.Children.Count == 0)
        {
            Node.Destroy();
        }
    }
}
