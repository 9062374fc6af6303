namespace BrassAlley.Game.MainUi;

/// <summary>The tutorial's progress in the player's record, and the controls that other panels hand it to point at.</summary>
public sealed class GuideModel : BaseModel
{
    /// <summary>After its tap the build step waits only briefly, and pans the venue instead of handing over.</summary>
    public readonly int furnitureOverId = 9;

    /// <summary>The step that waits for the first customer to reach a stand ("role").</summary>
    public readonly int clickRoleId = 10;

    public readonly int clickRubbishId = 4;

    /// <summary>The first ids of the optional chains.</summary>
    public readonly int clickEvent = 101;
    public readonly int clickCoin = 100;
    public readonly int clickPropaganda = 200;
    public readonly int clickInfluenceStart = 300;
    public readonly int clickDastrelAndAd = 400;
    public readonly int clickCustomer = 500;
    public readonly int clickGun = 600;
    public readonly int clickUnlockCustomer = 700;
    public readonly int clickGarden = 800;
    public readonly int clickDaoCDoor = 1100;

    /// <summary>The controls that the tutorial points at ("targets"), set by the panels as they open.</summary>
    public Node? tager, tager2, tager3;

    /// <summary>The targets registered for particular steps.</summary>
    public readonly Dictionary<EGuideEvent, Node> dicTF = [];

    /// <summary>The customer whom the second part of the forced tutorial follows.</summary>
    public NpcController? npcController;

    /// <summary>The cells of the tutorial's coin, rubbish and fever item.</summary>
    public Cell moneyV3int;
    public Cell rubbishV3int;
    public Cell fV3int;

    /// <summary>Whether the next advert is the tutorial's free one.</summary>
    public bool AdOut;

    public static GuideModel Instance => Global.Controller<GuideController>().Model;

    public int curGuideId { get => Player.Instance.guideId; set => Player.Instance.guideId = value; }

    /// <summary>Whether the forced part is over. Ending it tells the game so.</summary>
    public bool GuideFinish
    {
        get => Player.Instance.guideFinish;
        set
        {
            Player.Instance.guideFinish = value;
            if (value)
            {
                Global.Events.DispatchEvent(EGameEvent.FinishGuide);
            }
        }
    }

    /// <summary>The global table that holds where each step puts Amber's box and how large its hole is.</summary>
    public GameInfoConfig infoConfig => ConfigManager.Get<GameInfoConfig>();

    /// <summary>Writes the place of Amber's box and the hole's size for the step on screen; any other step is refused.</summary>
    public void SetGuidePositionData(int id, float dialogueX, float dialogueY, float dialogueZ, float eventX, float eventY, float sizeX, float sizeY)
    {
        // Where the hole goes is the control's business; only its size is kept.
        _ = (eventX, eventY);
        if (id != curGuideId)
        {
            Log.Error($"引导的id不对==》{id}==》{curGuideId}");
            return;
        }

        infoConfig.SetGuidePositionData(id, new Vector3(dialogueX, dialogueY, dialogueZ), new Vector2(sizeX, sizeY));
    }

    public GuidePositionData? GetPositionData(int id) => infoConfig.GetguidePositionDataById(id);

    public void ResetTf(EGuideEvent guideEvent, Node target) => dicTF[guideEvent] = target;

    public void RemoveTf(EGuideEvent guideEvent) => dicTF.Remove(guideEvent);

    /// <summary>The registered target of a step, if its panel is still open.</summary>
    public Node? TargetOf(EGuideEvent guideEvent) =>
        dicTF.TryGetValue(guideEvent, out var target) && target.Exists() && target.IsActiveInScene ? target : null;

    /// <summary>Leaves the player's record as the tutorial, its optional chains and the main-task guidance would.</summary>
    public void MarkAllDone()
    {
        const int stepAfterForcedPart = 17;
        int[] chains = [clickEvent + 1, clickPropaganda, clickInfluenceStart, clickDastrelAndAd, clickCustomer, clickGun, 700, 800, 1100];
        var player = Player.Instance;
        player.guideFinish = player.isGun = true;
        player.guideId = Math.Max(player.guideId, stepAfterForcedPart);
        player.newGuideStep = MainUIModel.GuidanceOver;
        player.nonMandatorys = [.. player.nonMandatorys.Union(chains)];
    }
}
