namespace BrassAlley.Dev;

/// <summary>Plays the shooting fight by taps.</summary>
public static class ShootoutDriving
{
    /// <summary>Heights up a gunman's body, head first, where a player would click on him; cover may hide the lower ones.</summary>
    private static readonly float[] AimHeights = [1.9f, 1.6f, 1.3f, 1.0f, 0.7f];

    extension(GameDriver game)
    {
        /// <summary>Answers the raider's demand with a fight.</summary>
        public GameDriver StartShootout()
        {
            Global.Controller<FPSGameUIController>().OpenWindow();
            return game.Wait(0.3).Tap("battleBtn").Wait(0.1);
        }

        /// <summary>Clicks the street where a point of the world is seen.</summary>
        public GameDriver ShootAt(Vector3 world)
        {
            var screen = BattleMgr.Ins!.mCamera.WorldToScreen(world);
            return game.Tap(Screen.FlipY(new Vector2(screen.X, screen.Y)));
        }

        /// <summary>Clicks the highest part of a gunman that can be seen, or his chest when nothing of him can.</summary>
        public GameDriver ShootAt(Enemy gunman) =>
            game.ShootAt(SeenPart(gunman) ?? gunman.Node.Position + new Vector3(0, AimHeights[2], 0));
    }

    /// <summary>The gunmen on the street that a click would reach, and where, counting from the top left.</summary>
    public static IEnumerable<(string Name, Vector2 Point)> Targets()
    {
        if (BattleMgr.Ins is not { Node.IsActiveInScene: true } battle || battle.mEnemyMgr is not { } spawner)
        {
            yield break;
        }

        foreach (var gunman in spawner.mEnemyList.Append(battle.mPlane.mEnemy).OfType<Enemy>())
        {
            if (gunman is { Node.IsActiveInScene: true, mHP: > 0 } && SeenPart(gunman) is { } point)
            {
                var screen = battle.mCamera.WorldToScreen(point);
                yield return ($"{gunman.Node.Name}@{gunman.mPosIndex}", Screen.FlipY(new Vector2(screen.X, screen.Y)));
            }
        }
    }

    private static Vector3? SeenPart(Enemy gunman)
    {
        var camera = BattleMgr.Ins!.mCamera;
        foreach (var height in AimHeights)
        {
            var point = gunman.Node.Position + new Vector3(0, height, 0);
            var screen = camera.WorldToScreen(point);
            var hit = Colliders.Raycast(camera.ScreenToRay(new Vector2(screen.X, screen.Y)), layers: Layers.Shooting);
            if (hit is { } found && BattleInput.EnemyOf(found.Collider.Node) == gunman && Screen.Contains(new Vector2(screen.X, screen.Y)))
            {
                return point;
            }
        }

        return null;
    }
}
