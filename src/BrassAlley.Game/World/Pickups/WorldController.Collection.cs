using System.Globalization;

namespace BrassAlley.Game.World;

public sealed partial class WorldController
{
    /// <summary>How many cells a tap reaches in each direction.</summary>
    public const int TapReach = 2;

    private const int MostAutomaticFlights = 50;
    private const float GoldenAngle = 2.4f;
    private const float NumberSeconds = 1.5f;
    private const int PlainNumberDigits = 3;
    private const float NumberGrowthPerDigit = 0.1f;

    // Canvas units between a rising number and a line that it steps aside for.
    private const float NumberGap = 8;

    /// <summary>Collects the pickups of one kind around a cell.</summary>
    public void ItemRelease(string kind, Cell cell)
    {
        if (PickupKind.Named(kind) is { } known)
        {
            Collect(known, cell);
        }
    }

    /// <summary>Collects everything on the floor.</summary>
    public void AutomaticCharged()
    {
        if (GetEffectNum(DropKinds.Gold) > 0)
        {
            PickupKind.Gold.Credit(TakeAll(PickupKind.Gold).Sum());
        }

        TakeAll(PickupKind.Fever).ForEach(PickupKind.Fever.Credit);
        CollectAroundEach(PickupKind.Reputation, int.MaxValue);
    }

    /// <summary>Floats "+" and a number up from a place; the longer the number, the larger it is.</summary>
    public void CreatNum(Vector3 position, long num, int times = 1, Color? color = null)
    {
        if (EffectManager.Instance.GetEffect(DropKinds.Number, canvas) is not { } number)
        {
            return;
        }

        var digits = (num * times).ToString(CultureInfo.InvariantCulture);
        var label = number.GetInChildren<Label>()!;
        (label.Text, label.Color) = ("+" + digits, color ?? Palette.Gold);
        number.Position = position;
        number.LocalPosition = number.LocalPosition with { Z = 0 };
        number.Scaled(1 + NumberGrowthPerDigit * Math.Max(0, digits.Length - PlainNumberDigits));
        number.LocalPosition = ClearOfLines(number, label);
        number.BringToFront();
        AddEffectDic(DropKinds.Number, number);
        number.MoveBy(Vector3.UnitY, NumberSeconds, Ease.OutCubic)
            .With(label.FadeTo(0, NumberSeconds, Ease.InExpo))
            .With(label.Scaled(0.4f).ScaleTo(1, NumberSeconds / 2, Ease.OutElastic))
            .Then(() => RemoveEffectDic(DropKinds.Number, number));
    }

    /// <summary>
    /// The number's place, moved sideways past any line that a customer is saying where the number would rise through
    /// it, so that neither covers the other.
    /// </summary>
    private Vector3 ClearOfLines(Node number, Label label)
    {
        var at = number.LocalPosition;
        if (GetEffects(BubbleTemplates.Speech) is not { Count: > 0 } lines)
        {
            return at;
        }

        var ink = label.Measure(float.PositiveInfinity) * number.LocalScale.X;
        var rise = canvas.ToLocal(number.Position + Vector3.UnitY).Y - at.Y;
        var (bottom, top) = (at.Y - ink.Y / 2, at.Y + rise + ink.Y / 2);
        foreach (var line in lines)
        {
            if (line.Get<Group>() is not { Alpha: > 0 } || line.GetInChildren<Box>()?.Node.Rect is not { } body)
            {
                continue;
            }

            var (a, b) = (canvas.ToLocal(body.WorldPoint(Anchor.BottomLeft)), canvas.ToLocal(body.WorldPoint(Anchor.TopRight)));
            var (left, right) = (MathF.Min(a.X, b.X) - NumberGap, MathF.Max(a.X, b.X) + NumberGap);
            var covers = bottom < MathF.Max(a.Y, b.Y) && MathF.Min(a.Y, b.Y) < top && at.X - ink.X / 2 < right && left < at.X + ink.X / 2;
            if (covers)
            {
                at.X = at.X - left < right - at.X ? left - ink.X / 2 : right + ink.X / 2;
            }
        }

        return at;
    }

    private void CollectAt(Cell cell)
    {
        ItemRelease(DropKinds.Gold, cell);
        ItemRelease(DropKinds.Reputation, cell);
        ItemRelease(DropKinds.FeverItem, cell);
        RubbishRelease(cell);
    }

    private bool IsInReach(Vector3 place, Cell cell) =>
        WorldToCell(place) - cell is { X: >= -TapReach and <= TapReach, Y: >= -TapReach and <= TapReach };

    /// <summary>
    /// Sends the pickups around a cell to their counter, and floats up their sum. The sum also counts those around it that
    /// are already on their way, as a second tap shows them again. Each is paid only once: when it arrives, or with the
    /// whole floor when automatic pick-up starts.
    /// </summary>
    private void Collect(PickupKind kind, Cell cell)
    {
        if (MainUI.instance is not { } ui || GetEffects(kind.Name) is not { Count: > 0 } pickups)
        {
            return;
        }

        var counter = CommonFunction.Instance.Camera3DToMainCamera(kind.Counter(ui).Rect.WorldCenter);
        var (sum, launched) = (0L, 0);
        foreach (var pickup in pickups)
        {
            var motion = pickup.Require<ItemDropAnim>();
            if (!IsInReach(motion.Spot, cell))
            {
                continue;
            }

            sum += pickup.Require<GoldData>().Gold;
            if (!motion.IsFlying)
            {
                if (launched == 0)
                {
                    ShowEffect(DropArt.CollectEffect, pickup.Position);
                }

                motion.FlyTo(counter, launched++ * GoldenAngle, () => Arrive(kind, pickup));
            }
        }

        if (sum != 0 && kind.NumberHeight is { } height)
        {
            CreatNum(CellToWorld(cell) + Vector3.UnitY * height, sum, color: kind.Color);
        }
    }

    private void Arrive(PickupKind kind, Node pickup)
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_OneGlod);
        var (isUnpaid, value) = (GetEffects(kind.Name)!.Contains(pickup), pickup.Require<GoldData>().Gold);
        RemoveEffectDic(kind.Name, pickup);
        if (isUnpaid)
        {
            kind.Credit(value);
        }
    }

    /// <summary>A collection at the spot of each of the first pickups of a kind, whether it lies there or has left it.</summary>
    private void CollectAroundEach(PickupKind kind, int most)
    {
        // Those on one cell would only float the same sum again in the same place.
        var cells = (GetEffects(kind.Name) ?? []).Take(most).Select(pickup => WorldToCell(pickup.Require<ItemDropAnim>().Spot));
        foreach (var cell in cells.Distinct().ToList())
        {
            Collect(kind, cell);
        }
    }

    /// <summary>Takes every pickup of a kind off the floor and returns their values. Those that fly do so only for show.</summary>
    private List<long> TakeAll(PickupKind kind)
    {
        CollectAroundEach(kind, MostAutomaticFlights);
        var pickups = GetEffects(kind.Name) ?? [];
        var values = pickups.ConvertAll(pickup => (long)pickup.Require<GoldData>().Gold);
        foreach (var pickup in pickups.Where(pickup => !pickup.Require<ItemDropAnim>().IsFlying))
        {
            PoolManager.Instance.Release(pickup);
        }

        pickups.Clear();
        return values;
    }
}
