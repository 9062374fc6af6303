namespace BrassAlley.Game.Npc;

/// <summary>Ids that take turns in a popup. The head is on screen, or will be as soon as the popup can open.</summary>
public sealed class PopupQueue(Func<bool> canOpen, Action<int> open)
{
    private const float SecondsBetweenPopups = 0.2f;

    private readonly Queue<int> ids = [];
    private Routine? opening;

    public IReadOnlyCollection<int> Ids => ids;

    public void Enqueue(int id)
    {
        if (ids.Contains(id))
        {
            return;
        }

        ids.Enqueue(id);
        if (ids.Count == 1)
        {
            OpenHeadAfter(0);
        }
    }

    /// <summary>Ends the head's turn.</summary>
    public void Dequeue()
    {
        ids.TryDequeue(out _);
        opening?.Stop();
        if (ids.Count > 0)
        {
            OpenHeadAfter(SecondsBetweenPopups);
        }
    }

    private void OpenHeadAfter(float seconds)
    {
        opening = TimeManager.Instance.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            if (seconds > 0)
            {
                yield return Wait.Seconds(seconds);
            }

            while (!canOpen())
            {
                yield return Wait.NextFrame;
            }

            open(ids.Peek());
        }
    }
}
