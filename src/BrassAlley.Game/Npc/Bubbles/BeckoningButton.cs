namespace BrassAlley.Game.Npc;

/// <summary>A bubble that asks for a tap: it breathes, swells under the pointer and gives when pressed.</summary>
public sealed class BeckoningButton : Button
{
    private const float BreathSeconds = 1.2f;
    private const float BreathDepth = 0.04f;
    private const float HoveredScale = 1.12f;
    private const float PressedScale = 0.9f;
    private const float Stiffness = 25;

    private float age;

    protected override void Enable()
    {
        base.Enable();
        age = 0;
    }

    protected override void Update()
    {
        age += Clock.Delta;
        var wanted = IsPressed ? PressedScale : IsHovered ? HoveredScale : 1 + BreathDepth * float.SinPi(2 * age / BreathSeconds);
        Node.Scaled(float.Lerp(wanted, Node.LocalScale.X, MathF.Exp(-Stiffness * Clock.RealDelta)));
    }
}
