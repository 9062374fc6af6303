namespace BrassAlley.Dev;

internal static class ShootingScreens
{
    private static readonly int[] ShownGuns = [1, 6, 11, 12, 15, 17];

    [GalleryScreen("Venue-shots", Stage.Full, Wordless = true)]
    public static void Shots(GameDriver game)
    {
        var world = WorldController.Instance!;
        var markers = world.towardsDic.Values.Where(marker => marker.Find("auto") is not null);
        var shooters = new List<GunContorller>();
        foreach (var (marker, stand, id) in markers.Zip(world.dankongCtrlEffects.Keys, ShownGuns))
        {
            var gun = ConfigManager.Get<MenuConfig>().infos[id - 1];
            var figure = Assets.Inst.LoadPrefabClone($"{Figures.Folder}{id}", world.roles)!;
            (figure.Position, figure.Rotation) = (marker.Position, marker.Rotation);
            figure.Require<Animator>().SetInt("Attack", gun.gunAction);
            figure.Require<Animator>().SetTrigger("isAttack");
            shooters.Add(figure.Require<GunContorller>());
            shooters[^1].CreatGun(gun, (ENpcDoEvent)stand, marker.Find("auto")!);
        }

        world.UpdateMoveX(shooters.Average(shooter => shooter.Node.Position.X), 0);
        game.Wait(2);
    }
}
