namespace BrassAlley.Game.Art;

/// <summary>Everything of the venue that is not bought, drawn square to the floor plan.</summary>
public static class Scenery
{
    public static Node Build(out FloorView hall, out FloorView lounge)
    {
        (hall, lounge) = (new Node("grime").Hidden().Add<FloorView>(), new Node("grime").Hidden().Add<FloorView>());
        return new Node("scenery") { LocalRotation = FloorGrid.PlanRotation }
            .With(hall, lounge, ModelView.Of("floor", "venue/floor", () => new Model().Patch(90, 70, (12, 0, 0), Palette.Sand)));
    }
}
