/*
 * Builds tweens for nodes, graphics, groups, images and labels. Most hand Tween.Of an owner, a
 * getter for the start, a goal, an interpolator and a setter, so the start is read through the
 * getter and not at the call. The owner ties a tween to its node: TweenRunner kills it once the
 * owner is destroyed, and KillTweens finds it by the owner's node. TurnBy ignores the goal slot
 * and builds its rotation from the scaled angles, so 720 degrees stay two turns.
 */
namespace BrassAlley.Engine.Tweening;

/// <summary>The everyday tweens. Each starts from the value that it finds when its turn comes.</summary>
public static class Tweens
{
    extension(ISceneObject target)
    {
        public Tween MoveTo(Vector3 world, float seconds, Ease ease = Ease.OutQuad) =>
            Tween.Of(target, () => target.Node.Position, world, Vector3.Lerp, p => target.Node.Position = p, seconds, ease);

        // The goal slot holds the displacement, not the end point. From x = 2 with a move of 3, t
        // = 0.5 gives 3.5. Each step writes an absolute position, so two such tweens running at
        // once on one node overwrite each other and do not add up.
        public Tween MoveBy(Vector3 world, float seconds, Ease ease = Ease.OutQuad) => Tween.Of(
            target, () => target.Node.Position, world, (from, by, t) => from + by * t, p => target.Node.Position = p, seconds, ease);

        public Tween MoveLocalTo(Vector3 local, float seconds, Ease ease = Ease.OutQuad) => Tween.Of(
            target, () => target.Node.LocalPosition, local, Vector3.Lerp, p => target.Node.LocalPosition = p, seconds, ease);

        // Axis 0 is the x element of the local position; MoveLocalY passes 1 for y.
        public Tween MoveLocalX(float x, float seconds, Ease ease = Ease.OutQuad) => MoveAlong(target.Node, 0, x, seconds, ease);

        public Tween MoveLocalY(float y, float seconds, Ease ease = Ease.OutQuad) => MoveAlong(target.Node, 1, y, seconds, ease);

        /// <summary>Moves a UI rectangle's <see cref="Rect.Offset"/> from its anchor.</summary>
        public Tween SlideTo(Vector2 offset, float seconds, Ease ease = Ease.OutQuad) => Tween.Of(
            target, () => target.Node.Rect.Offset, offset, Vector2.Lerp, o => target.Node.Rect.Offset = o, seconds, ease);

        public Tween ScaleTo(Vector3 scale, float seconds, Ease ease = Ease.OutQuad) => Tween.Of(
            target, () => target.Node.LocalScale, scale, Vector3.Lerp, s => target.Node.LocalScale = s, seconds, ease);

        public Tween ScaleTo(float scale, float seconds, Ease ease = Ease.OutQuad) =>
            target.ScaleTo(new Vector3(scale), seconds, ease);

        /// <summary>Turns the short way to local Euler angles.</summary>
        public Tween TurnTo(Vector3 degrees, float seconds, Ease ease = Ease.OutQuad) => Tween.Of(
            target, () => target.Node.LocalRotation, Quaternion.Euler(degrees), Quaternion.Slerp,
            r => target.Node.LocalRotation = r, seconds, ease);

        /// <summary>Turns about the node's own axes, by any number of whole turns.</summary>
        public Tween TurnBy(Vector3 degrees, float seconds, Ease ease = Ease.OutQuad) => Tween.Of(
            target, () => target.Node.LocalRotation, default, (from, _, t) => from * Quaternion.Euler(degrees * t),
            r => target.Node.LocalRotation = r, seconds, ease);

        /// <summary>Kills the tweens owned by the node or by any of its components.</summary>
        public void KillTweens() => Runtime.Current.Tweens.KillAllOf(target.Node);
    }

    extension(Graphic graphic)
    {
        public Tween FadeTo(float alpha, float seconds, Ease ease = Ease.OutQuad) =>
            Tween.Of(graphic, () => graphic.Alpha, alpha, float.Lerp, a => graphic.Alpha = a, seconds, ease);

        public Tween TintTo(Color color, float seconds, Ease ease = Ease.OutQuad) =>
            Tween.Of(graphic, () => graphic.Color, color, Color.Lerp, c => graphic.Color = c, seconds, ease);
    }

    public static Tween FadeTo(this Group group, float alpha, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Of(group, () => group.Alpha, alpha, float.Lerp, a => group.Alpha = a, seconds, ease);

    public static Tween FillTo(this Image image, float fill, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Of(image, () => image.Fill, fill, float.Lerp, f => image.Fill = f, seconds, ease);

    /// <summary>Sets the text and reveals it letter by letter, laid out as a whole from the start.</summary>
    public static Tween Type(this Label label, string text, float seconds)
    {
        (label.Text, label.Revealed) = (text, 0);
        // The text is set at the call, but the reveal runs with the tween. Linear easing keeps the
        // pace even: halfway through the time, Revealed is 0.5.
        return Tween.Number(0, 1, seconds, share => label.Revealed = share, Ease.Linear, label);
    }

    /// <summary>
    /// Each step reads the position afresh and replaces one element, so tweens on x and y can run
    /// together without undoing each other. The owner is the node itself, not the component that
    /// the call was made on.
    /// </summary>
    private static Tween MoveAlong(Node node, int axis, float goal, float seconds, Ease ease) => Tween.Of(
        node, () => node.LocalPosition[axis], goal, float.Lerp,
        value => node.LocalPosition = node.LocalPosition.WithElement(axis, value), seconds, ease);
}
