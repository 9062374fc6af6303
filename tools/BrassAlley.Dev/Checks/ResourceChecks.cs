/*
 * Loads each resource in the store and does the work that loading alone may put off, so that
 * broken content and dangling references show up here.
 */
namespace BrassAlley.Dev;

internal static class ResourceChecks
{
    [ContentCheck]
    public static void EveryResourceCanBeMade(Problems problems)
    {
        var store = Runtime.Current.Resources;
        foreach (var path in store.Paths.ToList())
        {
            void Missed(string other) => problems.Add($"{path} refers to {other}, which does not exist");
            // The handler names the current path, so it must come off before the next one. Try
            // catches exceptions, so the removal is reached even after a failed load.
            store.Missed += Missed;
            problems.Try(path, () => Make(store.Load<object>(path)));
            store.Missed -= Missed;
        }
    }

    private static void Make(object? resource)
    {
        switch (resource)
        {
            case SvgSprite drawing:
                drawing.Rasterize(width: 16).Dispose();
                break;
            case ModelSprite picture when picture.Compose().Draws.Count == 0:
                throw new InvalidDataException("the picture shows no model");
            case Template template:
                foreach (var model in template.Build().GetAllInChildren<ModelView>())
                {
                    // Read only for what happens on the way: an exception or a missing resource is
                    // reported.
                    _ = model.Mesh;
                }

                break;
        }
    }
}
