/*
 * Turns the names in the rows into resource paths and asks the store whether it has them. Nothing
 * is loaded, so a resource that exists but is broken passes here. The two local functions share
 * the work: RequirePicture adds the atlas folder and hands over to Require.
 */
namespace BrassAlley.Dev;

/// <summary>The pictures, models and effects that the rows of guns, gifts, props and contests name.</summary>
public static class PictureChecks
{
    [ContentCheck]
    public static void CheckNamedArt(Problems problems)
    {
        foreach (var gun in ConfigManager.Get<MenuConfig>().infos)
        {
            var (subject, name) = ($"gun {gun.MenuID}", ResourceStore.NameOf(gun.IconPath));
            RequirePicture(subject, $"MenuGun/{name}");
            Require(subject, Guns.Folder + name);
            // The D format writes the enum's number instead of its name, so this resource is named
            // by a number.
            Require(subject, $"{Guns.Folder}{gun.gun:D}");
            Require(subject, gun.gunEffectPath);
        }

        var rewards = ConfigManager.Get<FavorDegreeConfig>().infos.Select(gift => gift.IconPath)
            .Concat(ConfigManager.Get<PropConfig>().infos.Select(prop => prop.IconPath));
        foreach (var icon in rewards)
        {
            RequirePicture("a gift or prop", icon);
            // The tip uses a picture of its own, named like the icon with an underscore after it.
            RequirePicture("its reward tip", icon + "_");
        }

        foreach (var contest in ConfigManager.Get<GameParamConfig>().HotelSelectionRandomRule)
        {
            RequirePicture($"contest {contest.ID}", contest.Path);
        }

        // Rows may write a path with bars: "a|b" is looked up as "a/b".
        void RequirePicture(string subject, string icon) => Require(subject, $"{Icons.AtlasFolder}/{icon.Replace('|', '/')}");

        void Require(string subject, string path) =>
            problems.Require(Runtime.Current.Resources.Contains(path), $"{subject}: there is no {path}");
    }
}
