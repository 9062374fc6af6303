namespace BrassAlley.Game.Core;

/// <summary>Spreads loads over frames: one in each, in the order of the requests. While disabled, it keeps them waiting.</summary>
public sealed class LoadAsyncHandler : Component
{
    private readonly Queue<Action> requests = [];

    public void LoadAsync<T>(string path, LoadCallback<T>? callback, params object[] parameters)
        where T : class => requests.Enqueue(() =>
        {
            var resource = Runtime.Current.Resources.Load<T>(path);
            callback?.Invoke(resource, parameters);
        });

    protected override void Update()
    {
        if (requests.TryDequeue(out var load))
        {
            load();
        }
    }
}
