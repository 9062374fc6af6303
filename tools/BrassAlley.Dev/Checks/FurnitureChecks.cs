/*
 * Checks decorations and furniture in two ways: the resource store must hold the models and icons
 * that the decoration rows lead to, and each catalogue entry is built and measured against its
 * family's triangle budget and footprint. Paths are only looked up, while the measuring needs real
 * meshes.
 */
namespace BrassAlley.Dev;

internal static class FurnitureChecks
{
    /// <summary>How far a cornice, a leaf or a handle may reach beyond the footprint.</summary>
    private const float Overhang = 0.1f;

    [ContentCheck]
    public static void EveryDecorationHasItsModelAndIcon(Problems problems)
    {
        var store = Runtime.Current.Resources;
        foreach (var row in ConfigManager.Get<DecorationDataConfig>().infos)
        {
            var model = $"{FurnitureCatalog.ModelFolder}/{row.spritPath}";
            var icon = $"{Icons.AtlasFolder}/icon/Icon_{CommonFunction.Instance.GetSheJiTaiPath(row)}";
            // These come on top of the plain model and the icon, so a miaopu1 row needs four
            // resources, a tingchewei row three and the others two.
            string[] variants = row.Family switch
            {
                Efacility.miaopu1 => [$"{model}_L", $"{model}_R"],
                Efacility.tingchewei => [$"{model}_off"],
                _ => [],
            };
            foreach (var path in variants.Append(model).Append(icon))
            {
                problems.Require(store.Contains(path), $"decoration {row.id} has no {path}");
            }
        }
    }

    [ContentCheck]
    public static void FurnitureKeepsToItsFootprintAndBudget(Problems problems)
    {
        foreach (var entry in FurnitureCatalog.Entries)
        {
            var (family, views) = (entry.Family, entry.Build().GetAllInChildren<ModelView>().ToList());
            var triangles = views.Sum(view => view.Mesh!.Indices.Length / 3);
            problems.Require(
                triangles <= family.MaxTriangles, $"{entry.Name} has {triangles} triangles; its budget is {family.MaxTriangles}");

            // Keeps the largest distance from the origin on each axis, whichever side it lies on.
            // It is therefore compared with half the footprint: a width of 2 allows a reach of
            // 1.1. Aggregate throws on an empty sequence, so an entry needs at least one solid
            // corner.
            var reach = views.SelectMany(SolidCorners).Select(Vector3.Abs).Aggregate(Vector3.Max);
            problems.Require(
                reach.X <= family.Width / 2 + Overhang && reach.Z <= family.Depth / 2 + Overhang,
                $"{entry.Name} takes {2 * reach.X:0.##} x {2 * reach.Z:0.##}; its footprint is {family.Width} x {family.Depth}");
        }
    }

    /// <summary>Shadows and pools of light are see-through, and may spread as they like.</summary>
    private static IEnumerable<Vector3> SolidCorners(ModelView view)
    {
        var mesh = view.Mesh!;
        // The solid triangles' indices come first in the mesh, and SolidCount says where they end.
        return mesh.Indices[..mesh.SolidCount].ToArray().Select(index => view.Node.ToWorld(mesh.Vertices.Span[index].Position));
    }
}
