using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>Leaves and flowers.</summary>
internal static class Greenery
{
    extension(Model model)
    {
        /// <summary>A pointed leaf that grows from a point and leans to the front by some degrees.</summary>
        public Model Frond(float length, float width, float lean, Color color, Xyz from = default, Finish finish = default) =>
            model.Prism(
                [(0, 0), (width / 2, length * 0.55f), (0, length), (-width / 2, length * 0.55f)], 0.025f, from, color,
                (lean, 0, 0), finish);

        /// <summary>A ring of leaves in two shades.</summary>
        public Model Fronds(int count, float length, float width, float lean, Xyz from, Color color, Finish finish = default) =>
            model.Around(count, from, (leaf, i) => leaf.Frond(length, width, lean, color.Lighter(0.16f * (i % 2)), finish: finish));

        /// <summary>A round flower that faces up and to the front.</summary>
        public Model Bloom(float radius, Xyz at, Color petals, Color heart) => model.Add(
            new Model().Drum(radius * 0.55f, radius * 0.6f, default, petals, top: radius, sides: 5)
                .Disc(radius * 0.42f, (0, radius * 0.6f + Joinery.Coat, 0), heart, sides: 5),
            at, (28, 0, 0));

        public Model PottedSprig(Xyz on, Color pot) =>
            model.Drum(0.1f, 0.18f, on, pot, top: 0.14f, sides: 6).Fronds(4, 0.32f, 0.17f, 35, on.Moved(y: 0.15f), Leaf);
    }
}
