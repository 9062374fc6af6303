namespace BrassAlley.Game.Core;

/// <summary>Each time it is enabled, holds its node's animator on its first frame for a while, then switches itself off.</summary>
public sealed class AnimtorDelayHandler : Component
{
    private Animator? animator;
    private string defaultState = "";
    private float m_counter;

    public float DelaySeconds { get; set; } = 0.5f;

    protected override void Wake()
    {
        animator = Node.Get<Animator>();
        defaultState = animator?.State ?? "";
    }

    protected override void Enable()
    {
        if (animator is { Enabled: true })
        {
            m_counter = 0;
            Restart(animator, speed: 0);
        }
    }

    protected override void Update()
    {
        if (animator is not null && (m_counter += Clock.Delta) >= DelaySeconds)
        {
            Restart(animator, speed: 1);
            Enabled = false;
        }
    }

    private void Restart(Animator target, float speed)
    {
        target.Speed = speed;
        target.Play(defaultState);
    }
}
