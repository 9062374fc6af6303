namespace BrassAlley.Game.World;

/// <summary>The effect with which a newly bought decoration appears.</summary>
public sealed class FacilityLvUpController : Component
{
    public Node effect = null!;

    private const float ShownSeconds = 2;
    private const float PopSeconds = 0.9f;

    private static readonly Vector3 Squashed = new(1.15f, 0.1f, 1.15f);

    private Routine? pendingHide;

    /// <summary>Makes a model spring up out of a flash of light.</summary>
    /// <param name="active">Whether sparks fly too.</param>
    public void SetSprite(Node model, bool active)
    {
        // Off and on again, so that the particles start afresh.
        effect.Active = false;
        (Node.Active, effect.Active) = (true, active);

        var tint = model.GetOrAdd<ModelTint>();
        model.LocalScale = Squashed;
        model.ScaleTo(1, PopSeconds, Ease.OutElastic)
            .With(Tween.Number(1, 0, PopSeconds, glow => tint.Flash = Palette.Cream.WithAlpha(glow), Ease.OutQuad, model));

        pendingHide?.Stop();
        pendingHide = TimeManager.Instance.StartDelay(ShownSeconds, () => Node.Active = false);
    }
}
