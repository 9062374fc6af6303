namespace BrassAlley.Dev;

/// <summary>The taps that lead into the dojo, onto its town map and into the panel before a fight.</summary>
public static class DojoVisits
{
    extension(GameDriver game)
    {
        /// <summary>Goes from the venue into the dojo's room.</summary>
        public GameDriver VisitDojo()
        {
            var site = MapManager.Instance.worldController.facilityDic[nameof(Efacility.daoChang)];
            return game.LookAt(site).Tap(site).Wait(0.5);
        }

        /// <summary>Opens the town map through the doorway's bubble.</summary>
        public GameDriver VisitTownMap() => game.VisitDojo().PanDojo(DojoRoom.DoorX).Tap(DojoBubble(DaoChangController.BattleHint)).Wait(0.5);

        /// <summary>Opens the training panel through the bubble of the first place, which every level of the dojo opens.</summary>
        public GameDriver VisitTraining() => game.VisitDojo().PanDojo(DojoRoom.PlaceX[0]).Tap(DojoBubble(0)).Wait(0.5);

        /// <summary>Brings a spot of the dojo's hall to the middle of the screen, as the tutorial does.</summary>
        public GameDriver PanDojo(float x)
        {
            MapManager.Instance.worldController.changController.UpdateMoveX(x, 0.2f);
            return game.Wait(0.4);
        }

        /// <summary>Opens the popup of a task on the map.</summary>
        public GameDriver OpenTask(int id) =>
            game.Tap(DaoChangMapModel.Instance.dCTaskViews[id].taskBtn).Wait(0.5);

        /// <summary>Opens the panel before the fight of a task on the map.</summary>
        public GameDriver PrepareFight(int id) => game.OpenTask(id).Tap("goBtn").Wait(0.5);

        /// <summary>Puts the roster's first clerk into a slot of the panel before a fight.</summary>
        public GameDriver SendClerk(int slot) => game.Tap($"slot{slot}").Wait(0.5).TapFirstClerk();

        /// <summary>Taps the first card of the open roster.</summary>
        public GameDriver TapFirstClerk() => game.Tap(
            Global.Controller<WarClerkShowController>().View?.GetFirstClerkPos()?.button ?? throw new DriveException("The roster lists nobody.")).Wait(0.5);
    }

    /// <summary>The button of a hint bubble in the dojo: a training place's, or the doorway's.</summary>
    public static Button DojoBubble(int key) =>
        MapManager.Instance.worldController.changController.hints[key].transform.GetInChildren<Button>()!;
}
