using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>Cloth: curtains, awnings, cushions and flags.</summary>
internal static class Upholstery
{
    extension(Model model)
    {
        /// <summary>A hanging cloth with pleats in its front.</summary>
        public Model Pleats(float width, float height, Xyz on, Color color)
        {
            var folds = 2 * Math.Max(1, (int)(width / 0.28f));
            return model.Block((width, height, 0.06f), on, color).Across(folds / 2, width - 2 * width / folds, (cloth, x, _) =>
                cloth.Decal(
                    [(-0.06f, 0), (0.06f, 0), (0.02f, height), (-0.02f, height)], on.Moved(x, z: 0.03f), color.Darker(0.28f)));
        }

        /// <summary>A curtain tied back towards +x; <paramref name="on"/> is the foot of its outer edge.</summary>
        public Model Curtain(float width, float height, Xyz on, Color color) => model
            .Prism(
                [(0, 0), (0, height), (-width, height), (-width * 0.8f, height * 0.66f), (-width * 0.32f, height * 0.38f),
                (-width * 0.52f, 0)], 0.1f, on, color)
            .Repeat(2, (folds, i) => folds.Decal(
                [(width * (0.1f + 0.1f * i), height * 0.4f), (width * (0.4f + 0.4f * i), height),
                (width * (0.24f + 0.4f * i), height)],
                on.Moved(z: 0.05f), color.Darker(0.3f)))
            .Box((width * 0.4f, 0.08f, 0.14f), on.Moved(-width * 0.16f, height * 0.38f), Gold, finish: Finish.Plain);

        /// <summary>A row of half circles that hang from a line.</summary>
        public Model Scallops(int count, float width, Xyz at, Color color, Color other)
        {
            var radius = width / count / 2;
            return model.Across(count, width - 2 * radius, (row, x, i) => row.Decal(
                [.. Enumerable.Range(0, 6).Select(k => (float.CosPi(k / 5f) * radius, -float.SinPi(k / 5f) * radius))],
                at.Moved(x), i % 2 == 0 ? color : other));
        }

        /// <summary>A striped roof that slopes to the front.</summary>
        public Model Awning(float width, float depth, Xyz at, Color color, Color other, int stripes = 7)
        {
            const float slope = 18;
            var stripe = width / stripes;
            var roof = new Model()
                .Box((width, 0.06f, depth), default, color)
                .Across(stripes / 2, width - 3 * stripe, (cloth, x, _) => cloth.Inlay(stripe, depth, (x, 0.03f, 0), other))
                .Add(new Model().Scallops(stripes, width, default, color, other), (0, 0.03f, depth / 2 + 0.01f), (-slope, 0, 0));
            return model.Add(roof, at, (slope, 0, 0));
        }

        /// <summary>Little flags on a sagging line.</summary>
        public Model Bunting(int count, float width, Xyz at, float size = 0.2f, float sag = 0.1f) => model.Across(
            count, width - size, (line, x, i) => line.Decal(
                [(-size / 2, 0), (size / 2, 0), (0, -size * 1.2f)],
                at.Moved(x, -sag * float.CosPi(x / width)), Assorted(i), roll: -60 * sag * x / width));

        /// <summary>The buttons of a padded front, as a row of diamonds.</summary>
        public Model Tufts(int count, float span, Xyz at, Color cloth) => model.Across(count, span, (row, x, _) => row
            .Panel(0.17f, 0.17f, at.Moved(x), cloth.Darker(0.25f), roll: 45)
            .Panel(0.06f, 0.06f, at.Moved(x, z: Joinery.Coat), Gold, roll: 45));

        /// <summary>A scatter cushion leaning back.</summary>
        public Model Cushion(Xyz at, Color color, float yaw = 0) =>
            model.Box((0.38f, 0.38f, 0.16f), at, color, bevel: 0.07f, turn: (-22, yaw, 8));
    }
}
