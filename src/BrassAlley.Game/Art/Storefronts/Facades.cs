/*
 * Adds parts of buildings to a Model through extension members, each returning a model so that
 * calls can be chained. A house has its front wall at z = 0 and its body behind, and Entrance sets
 * itself against that plane; the other parts go where the caller's position says and build forward
 * from there, towards positive z.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>What the buildings of the street are put together from.</summary>
internal static class Facades
{
    public const float Depth = 2.4f;

    private const float DoorHeight = 1.9f;

    extension(Model model)
    {
        /// <summary>A flat-roofed block with a cornice.</summary>
        public Model House(float width, float height, Color wall, Color trim, float x = 0) => model
            .Block((width, height, Depth), (x, 0, -Depth / 2), wall)
            .Block((width + 0.06f, 0.3f, Depth + 0.06f), (x, 0, -Depth / 2), wall.Darker(0.3f))
            .Block((width + 0.24f, 0.26f, Depth + 0.24f), (x, height, -Depth / 2), trim, bevel: 0.06f)
            .Inlay(width - 0.3f, Depth - 0.3f, (x, height + 0.26f, -Depth / 2), SceneryColors.Roofing);

        /// <summary>A doorway that stands open, with the light on inside.</summary>
        public Model Entrance(float x, float width, Color frame) => model
            .Block((width + 0.3f, DoorHeight + 0.15f, 0.16f), (x, 0, 0.05f), frame)
            .Panel(width, DoorHeight, (x, DoorHeight / 2, 0.13f), Mahogany)
            .Panel(width - 0.3f, DoorHeight - 0.2f, (x, DoorHeight / 2 - 0.1f, 0.14f), Lamplight, finish: Finish.Glowing)
            .Block((width + 0.5f, 0.1f, 0.6f), (x, 0, 0.3f), SceneryColors.Stone);

        // The pane leaves a border of 0.09 all round. The glazing bars lie 0.01 ahead of it and
        // run 0.04 over the border at each end, so no gap shows.
        public Model Sash(float width, float height, Xyz at, Color frame, Color pane) => model
            .Box((width, height, 0.1f), at.Moved(z: 0.05f), frame)
            .Panel(width - 0.18f, height - 0.18f, at.Moved(z: 0.1f), pane, finish: Finish.Glowing)
            .Panel(0.06f, height - 0.1f, at.Moved(z: 0.11f), frame)
            .Panel(width - 0.1f, 0.06f, at.Moved(z: 0.11f), frame);

        public Model Awning(float width, Xyz at, Color color)
        {
            // The count comes out odd, so the first and last stripes match: a width of 2 gives 2 *
            // 2 + 1 = 5 stripes of 0.4, and a width under 0.8 gives one.
            var stripes = (int)(width / 0.8f) * 2 + 1;
            var stripe = width / stripes;
            // The centres span the width less one stripe, which brings the outer edges to the full
            // width. Tilted by 30 degrees, a cloth 0.8 deep drops 0.2 and reaches 0.35 forward of
            // its centre, so the wheel at -0.21 and 0.66 sits on its lower edge as a rounded flap.
            return model.Across(stripes, width - stripe, (cloth, x, i) => cloth
                .Box((stripe, 0.06f, 0.8f), at.Moved(x, z: 0.33f), i % 2 == 0 ? color : Cream, turn: (30, 0, 0))
                .Wheel(stripe / 2, 0.05f, at.Moved(x, -0.21f, 0.66f), i % 2 == 0 ? color : Cream));
        }

        public Model NameBoard(Xyz at, float scale) =>
            model.Add(ShopSign.Board().Add(ShopSign.Bulbs(0)).Add(ShopSign.Bulbs(1)), at, scale: scale);

        public Model Target(float radius, Xyz at, Color rim) => model
            .Wheel(radius, 0.12f, at, rim, sides: 16)
            .Bullseye(radius * 0.84f, at.Moved(z: 0.07f), Red, White, Red, White, Red);
    }
}
