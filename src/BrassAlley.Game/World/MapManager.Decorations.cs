/*
 * Puts a decoration row into the visible venue. BuyGoodsToSetTile serves both a new purchase and
 * the replay of saved rows in Init, and tells them apart by whether the id is already listed. It
 * blocks the footprint, records the row, then dresses the facility, its targets, effect and staff.
 * Views are looked up by name in the world's facilityDic, and a row whose name has no view is
 * neither shown nor recorded.
 */
namespace BrassAlley.Game.World;

// Putting bought decorations into the world.
public sealed partial class MapManager
{
    public const string EffectFolder = "effect/xuanchuan/effect/";

    private const string PlainTarget = "gudingba_1";
    private const string TargetsLevelUp = "effect/shengji/lvuqunti1";
    private const string NurseryLevelUp = "effect/shengji/lvuqunti2";
    private const int CelebrationSeconds = 1;
    private const float DojoSignHeight = 4.4f;

    private Node? dojoSign;

    /// <summary>Shows a decoration on its facility, records it, and brings the camera there.</summary>
    public void BuyGoodsToSetTile(DecorationData row)
    {
        if (ViewOf(row.ObjectName) is not { } view)
        {
            return;
        }

        // Read before AddMapData, which lists the id; read later, it would be false for every row
        // and no purchase would be celebrated.
        var isNew = !mapData.FurnitureIdList.Contains(row.id);
        RemoveFaMapSize(row.initialId);
        AddMapData(row);

        view.Node.Active = true;
        Dress(view, row);
        // Needs the row recorded above: a newly bought stand gets its target at once, and a new
        // kind of target reaches all owned stands.
        ShowTargets();
        if (row.effectPath != DecorationData.NoEffect)
        {
            DecorationEffect(view.effectAnchor, row.effectPath);
        }

        // Only an empty spot is staffed, so a later level of the same facility does not add a
        // second figure.
        if (view.staffSpot is { Children.Count: 0 } spot)
        {
            PlaceStaff(spot, isWaiter: row.Family == Efacility.jiujia);
        }

        if (isNew)
        {
            AddLvUpEffect(view, row.Family);
        }

        worldController.FacilityMoveCarmer(row.ObjectName);
    }

    /// <summary>Shows a parking place, with its vehicle unless that is away.</summary>
    public void SetCarState(int index)
    {
        var suffix = Player.Instance.GetDisPatchIDs(index).IsGet ? "" : "_off";
        ViewOf(nameof(Efacility.tingchewei))?.pieces[index].Show($"{Efacility.tingchewei}_{(int)Efacility.tingchewei + index}{suffix}");
    }

    /// <summary>Replaces whatever is under a node with a decoration's effect.</summary>
    public Node? DecorationEffect(Node decoration, string path)
    {
        decoration.DestroyChildren();
        return Assets.Inst.LoadPrefabClone(EffectFolder + path, decoration);
    }

    private static void AddLvUpEffect(FacilityView view, Efacility family)
    {
        UIManager.Instance.EffectView([EView.PopUps, EView.Prompt], CelebrationSeconds);
        // Parking places stop here, so neither their pieces nor a shower celebrate.
        if (family == Efacility.tingchewei)
        {
            return;
        }

        // A facility of many pieces gets one shower of sparks for all of them.
        var shower = family switch { Efacility.gudingba => TargetsLevelUp, Efacility.miaopu1 => NurseryLevelUp, _ => null };
        foreach (var piece in view.pieces.Where(piece => piece.Node.Active))
        {
            piece.Celebrate(withParticles: shower is null);
        }

        if (shower is not null)
        {
            Assets.Inst.LoadPrefabClone(shower, view.Node);
        }
    }

    private static void PlaceStaff(Node spot, bool isWaiter)
    {
        if (Assets.Inst.LoadPrefabClone(GuiTaiClerkController.TemplatePath, spot) is { } figure)
        {
            figure.LocalEulerAngles = isWaiter ? new Vector3(46, 185, 5) : new Vector3(22, 135, -30);
            Assets.Inst.LoadPrefabClone(isWaiter ? "Model/Role/Npc/waiter" : "Model/Role/Npc/seller", figure)?.Plus(new SellerAnimatorCTL());
            figure.Require<GuiTaiClerkController>().SetData(isWaiter ? 2 : 1);
        }
    }

    /// <summary>
    /// Null while there is no world, when the name is not in facilityDic, or when its node has no
    /// FacilityView.
    /// </summary>
    private FacilityView? ViewOf(string name) => WorldController.Instance?.facilityDic.GetValueOrDefault(name)?.Get<FacilityView>();

    private void Dress(FacilityView view, DecorationData row)
    {
        switch (row.Family)
        {
            case Efacility.gudingba:
                // The targets come with their stands.
                break;
            case Efacility.tingchewei:
                // Shows every place up to the level, since only the family's current row is
                // replayed after loading: LevelIndex 2 shows places 0, 1 and 2.
                for (var index = 0; index <= row.LevelIndex; index++)
                {
                    SetCarState(index);
                }

                break;
            case Efacility.miaopu1:
                foreach (var (index, plot) in view.pieces.Index())
                {
                    // The first half of the plots is left, the rest right. Of 6, plots 0 to 2 get
                    // "_L" and 3 to 5 "_R"; of 5, the split is 2 and 3.
                    plot.Show(row.spritPath + (index < view.pieces.Count / 2 ? "_L" : "_R"));
                }

                break;
            case Efacility.daoChang:
                view.pieces[0].Show(row.spritPath);
                ShowDojoSign(view.Node);
                break;
            default:
                view.pieces[0].Show(row.spritPath);
                break;
        }
    }

    private void ShowDojoSign(Node dojo)
    {
        // Made once and kept, so later levels only place it again; if no effect came back, the
        // next call tries again.
        dojoSign ??= EffectManager.Instance.GetEffect("ToDaoChang", worldController.canvas)?.Scaled(2);
        if (dojoSign is not null)
        {
            dojoSign.LocalPosition = worldController.OnCanvas(dojo.ToWorld(Vector3.UnitY * DojoSignHeight));
            GuideModel.Instance.ResetTf(EGuideEvent.ClickDaoCDoor, dojoSign);
        }
    }

    /// <summary>Gives every owned stand a target of the current kind.</summary>
    private void ShowTargets()
    {
        var targets = ViewOf(nameof(Efacility.gudingba))!;
        // The bought row decides the picture for all lanes; until one is owned, the plain target
        // is used.
        var model = mapData.FurnitureDataDic.GetValueOrDefault((int)Efacility.gudingba)?.spritPath ?? PlainTarget;
        foreach (var (lane, target) in targets.pieces.Index().Where(entry => Owns(FloorPlan.StandOf(entry.Index))))
        {
            targets.Node.Active = true;
            target.Show(model);
            var stand = (int)FloorPlan.StandOf(lane);
            // Keyed by the stand's number, so each stand gets its effect once although this runs
            // for every decoration shown.
            if (!worldController.dankongCtrlEffects.ContainsKey(stand)
                && Assets.Inst.LoadPrefabClone(DankongCtrlEffect.Path, target.Node) is { } holes)
            {
                worldController.dankongCtrlEffects[stand] = holes.Require<DankongCtrlEffect>();
            }
        }
    }
}
