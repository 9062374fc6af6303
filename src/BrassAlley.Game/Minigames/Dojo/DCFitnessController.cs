/*
 * Starts, times and ends the clerks' trainings. A training lives in three places that must agree:
 * the clerk's id in a saved slot, a timer named after the id, and the seconds left in
 * dicClerkStudy. AddClerkStudy fills all three, the timer's callback refreshes the seconds and the
 * open screens, and EndStudy runs when the time is up. FinshStudy and CancelStudy end a training
 * early, with or without the level. DCFitnessModel reads and saves the slots, while the views only
 * show the result.
 */
using System.Globalization;

namespace BrassAlley.Game.Minigames;

/// <summary>Clerks training in the dojo's places: an hour a level on a wall-clock timer, then one fight level more.</summary>
public sealed class DCFitnessController()
    : BaseController<DCFitnessView, DCFitnessModel>("DCFitnessView", DCFitnessTemplate.Path)
{
    public const string restEvent = "ClerkStudy";

    /// <summary>The training seconds left to each clerk who has a training timer.</summary>
    public readonly Dictionary<int, int> dicClerkStudy = [];

    /// <summary>The place being filled.</summary>
    public int indexPos;

    public DCFitnessView? view => View;

    public DCFitnessModel model => Model;

    public WarClerkShowController clerkShowCtl = null!;

    /// <summary>The dojo's level, which is how many places are open.</summary>
    public int CurrentOpenPosCount => MapManager.Instance.mapData.FurnitureDataDic.GetValueOrDefault((int)Efacility.daoChang) is { } row
        ? row.id - row.initialId + 1
        : 0;

    /// <summary>Whether a place can take a clerk: the panel and the dojo's hall both ask this.</summary>
    public bool IsPlaceOpen(int place) => place < CurrentOpenPosCount;

    private static CustomerSaver Roster => MapManager.Instance.rolesController.customerSaver;

    /// <summary>
    /// Clerk 7's timer is "ClerkStudy7". Adding, checking and removing a timer must all use this
    /// name.
    /// </summary>
    public static string StudyTimer(int id) => restEvent + id.ToString(CultureInfo.InvariantCulture);

    public void Init()
    {
        // Takes up the trainings found in the saved slots; an id of zero or less is an empty
        // place. The loop runs over a copy, so a slot cleared meanwhile does not disturb it.
        foreach (var id in Model.GetStudyClerk().Where(id => id > 0))
        {
            AddClerkStudyTime(id);
        }

        clerkShowCtl = Global.Controller<WarClerkShowController>();
    }

    public override DCFitnessView? OpenWindow()
    {
        var shown = OpenWindowBattle();
        shown?.ctl = this;
        return shown;
    }

    /// <summary>Starts a clerk's training in the place being filled.</summary>
    public void AddClerkStudy(int id)
    {
        // indexPos was set by the tap on a free place. The slot is written first because
        // UpdateClerk reads the slots to decide which figures to stand.
        Model.SetStudyClerk(indexPos, id);
        BoxingView.Present?.UpdateClerk();
        // Must come before the panel's update, since the item looks up its seconds in
        // dicClerkStudy at once and logs an error when there are none.
        AddClerkStudyTime(id);
        View?.AddClerkStudy(indexPos, id);
    }

    /// <summary>Ends a training at once, with its level.</summary>
    public void FinshStudy(int id)
    {
        if (!IsClerkStudy(id, false))
        {
            return;
        }

        Vacate(id);
        // Raised before Refresh, so that the roster's item is redrawn with the new level.
        ClerkStudyLevelUpgrade(id);
        Refresh(id);
        ShowLevelUp(id);
        AudioBridge.PlayClip(EAudioClipName.Eff_Win2);
    }

    /// <summary>Ends a training at once, without its level.</summary>
    public void CancelStudy(int id)
    {
        if (!IsClerkStudy(id, false))
        {
            return;
        }

        Vacate(id);
        Refresh(id);
    }

    public int GetClerkFightLevel(int id)
    {
        var level = Roster.GetClerkFightLevel(id);
        // A level of zero or less is logged but still returned as it is.
        if (level <= 0)
        {
            Log.Error("储存 出错！");
        }

        return level;
    }

    public bool IsStudyMax(int id) => GetClerkFightLevel(id) >= Model.maxStudyLevel;

    public void ClerkStudyLevelUpgrade(int id)
    {
        // At level 9 the clerk goes to 10; at 10 the call changes nothing.
        if (!IsStudyMax(id))
        {
            MapManager.Instance.rolesController.UpdateClerkFightLevel(id, GetClerkFightLevel(id) + 1);
        }
    }

    /// <summary>
    /// Grows with the present level: at level 3 it is 3600 * 3 = 10800 seconds, or three hours.
    /// </summary>
    public int GetClerkStudyAllTime(int id) => Model.studyTimeRate * GetClerkFightLevel(id);

    public static bool IsHaveTimer(string timeEvent, bool isRemoveTimeOut) => WarClerkShowController.IsHaveTimer(timeEvent, isRemoveTimeOut);

    public bool IsClerkStudy(int id, bool isRemoveTimeOut)
    {
        var isTraining = IsHaveTimer(StudyTimer(id), isRemoveTimeOut);
        // The question also tidies up: a clerk without a timer loses any seconds still noted for
        // them.
        if (!isTraining)
        {
            dicClerkStudy.Remove(id);
        }

        return isTraining;
    }

    public bool IsClerkShow(int id) => !IsClerkStudy(id, false) && !IsStudyMax(id);

    public void RemoveClerkRestTime(int id)
    {
        TimeManager.Instance.RemoveTimer(StudyTimer(id));
        RemoveStudyTime(id);
    }

    public void RemoveStudyTime(int id) => dicClerkStudy.Remove(id);

    public void AddClerkStudyTime(int id)
    {
        var total = GetClerkStudyAllTime(id);
        // Gives the panel a figure to show before the timer's first callback. An entry already
        // there is kept, not set back to the full time.
        dicClerkStudy.TryAdd(id, total);
        TimeManager.Instance.AddTimeEvent(
            StudyTimer(id),
            total,
            ETime.PreInterva,
            args =>
            {
                // The first argument is the seconds left, as a float. Rounding sends a half to the
                // even number, so 2.5 becomes 2.
                dicClerkStudy[id] = (int)Math.Round((float)args[0]);
                View?.UpdateTime(id);
                clerkShowCtl?.view?.RefreshStudy(id);
                // The widget shows one clerk at a time, so the ticks of the others must not touch
                // it.
                if (RoleStudyWidget.Instance is { } widget && widget.id == id)
                {
                    widget.scrWarClerkItem.UpdateStudyTime();
                }
            },
            _ => EndStudy(id));
    }

    private void EndStudy(int id)
    {
        // The slot is cleared before UpdateClerk, which would otherwise find the id there and
        // leave the figure standing.
        Model.SetUnStudyClerk(id);
        dicClerkStudy.Remove(id);
        ClerkStudyLevelUpgrade(id);
        BoxingView.Present?.UpdateClerk();
        View?.RemoveClerkStudy(id);
        if (RoleStudyWidget.Instance is { } widget && widget.id == id)
        {
            // With the fight's info screen open the widget closes; elsewhere it stays and its card
            // is redrawn without the countdown's clerk being clickable.
            if (Global.Controller<WarInfoUIController>().View is not null)
            {
                widget.Close();
            }
            else
            {
                widget.scrWarClerkItem.Init(id, isClick: false);
            }
        }

        clerkShowCtl?.view?.UpdateItem(id);
        ShowLevelUp(id);
    }

    private void Vacate(int id)
    {
        Model.SetUnStudyClerk(id);
        BoxingView.Present?.UpdateClerk();
        RemoveClerkRestTime(id);
    }

    private void Refresh(int id)
    {
        View?.RemoveClerkStudy(id);
        Global.Controller<WarClerkShowController>().view?.UpdateItem(id);
    }

    private void ShowLevelUp(int id)
    {
        // The tip belongs to the battle scene; a training that ends in another scene raises the
        // level without it.
        if (UIManager.Instance.IsRunScene(EScene.Battle))
        {
            UIManager.Instance.ShowClerkUpgradeTips(
                id, GetClerkFightLevel(id), Localization.Get(LanguageConfigData.Customer + id), EUpgradeTipType.WarClerk);
        }
    }
}

public sealed class DCFitnessModel : BaseModel
{
    /// <summary>
    /// The longest training is therefore the one from level 9 to 10: 9 * 3600 = 32400 seconds.
    /// </summary>
    public readonly int maxStudyLevel = 10;
    public readonly int studyCount = PlayerSaveData.StudySlots;

    /// <summary>Seconds of training per fight level.</summary>
    public readonly int studyTimeRate = 3600;

    /// <summary>
    /// Returns a copy, so writing to the result changes nothing in the save; use the two setters
    /// below.
    /// </summary>
    public int[] GetStudyClerk() => [.. Player.Instance.arrClerkStudy];

    public void SetStudyClerk(int posIdx, int id)
    {
        // A place out of range is ignored and nothing is saved.
        if (posIdx is >= 0 and < PlayerSaveData.StudySlots)
        {
            Player.Instance.arrClerkStudy[posIdx] = id;
            Player.Instance.SavePlayerData();
        }
    }

    public void SetUnStudyClerk(int id)
    {
        var slot = Array.IndexOf(Player.Instance.arrClerkStudy, id);
        if (slot >= 0)
        {
            // -1 marks the place as empty; readers treat any id below 1 that way. A clerk found in
            // no slot causes no save.
            Player.Instance.arrClerkStudy[slot] = -1;
            Player.Instance.SavePlayerData();
        }
    }
}
