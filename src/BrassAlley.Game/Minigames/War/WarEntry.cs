namespace BrassAlley.Game.Minigames;

/// <summary>Starts a war fight, from the dojo's pre-fight panel or from the main screen.</summary>
public static class WarEntry
{
    /// <summary>
    /// Wakes the war scene, or loads it the first time, sets the fight up and opens its display. A scene that exists
    /// already starts the fight at once; a new one starts it on its first frame.
    /// </summary>
    /// <param name="enemyIDList">A daily task's own enemies; null to fight the scene of <paramref name="mapID"/>.</param>
    public static WarView? Start(int mapID, List<int> playerIDList, int brotherNum, float playerFightValue,
        List<int>? enemyIDList = null, List<int>? enemyNumList = null)
    {
        if (AppMgr.Ins is { } app)
        {
            app.Node.Active = true;
            app.mDirector.initMapParams(mapID, playerIDList, brotherNum, playerFightValue, enemyIDList, enemyNumList);
            app.reInit();
        }
        else
        {
            var parent = Global.Inst.mUIRoot.Parent ?? Runtime.Current.Scene.Root;
            IOTools.loadPrefab(AppMgr.ScenePath, parent)?.Require<AppMgr>().mDirector
                .initMapParams(mapID, playerIDList, brotherNum, playerFightValue, enemyIDList, enemyNumList);
        }

        return Global.Controller<WarCtrl>().OpenWindow();
    }
}
