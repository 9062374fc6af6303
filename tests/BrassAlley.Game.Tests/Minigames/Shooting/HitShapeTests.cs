using Plane = BrassAlley.Game.Minigames.Plane;

namespace BrassAlley.Game.Tests.Minigames.Shooting;

/// <summary>A gunman is hit where he is drawn, the ink of his outline included, in every pose, and nowhere else.</summary>
public sealed class HitShapeTests : IDisposable
{
    // Past the ink of his outline, by less than a finger's width.
    private const float JustOutside = 2;
    private const int Directions = 36;

    // A sliver of ink that a line crosses for less than a pixel may not be drawn, and cannot be aimed at.
    private const float Pixel = 0.5f;

    private readonly GameDriver game = TestGame.Start(Stage.Venue);

    private static BattleMgr Battle => BattleMgr.Ins!;

    private static EnemyMgr Spawner => Battle.mEnemyMgr!;

    private static Camera Camera => Battle.mCamera;

    public static TheoryData<string> Poses => ["standing", "crouched", "turning out", "turning back", "dying", "at the door"];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Poses))]
    public void Rays_through_his_drawn_outline_hit_him_and_rays_just_past_it_miss(string pose)
    {
        var gunman = Posed(pose);

        // Only he is left to be hit: the street and the helicopter's hull would stand in front of him or around him.
        Battle.Node.Find("street")!.Active = false;
        Battle.mPlane.mAnimModel.FindDeep("helicopter")!.Active = false;

        var drawn = Drawn(gunman.Node);
        var probes = Outline(drawn.All).ToList();
        Assert.True(probes.Count >= Directions * 2 / 3, $"{pose}: only {probes.Count} directions meet him");
        foreach (var (angle, on, past) in probes)
        {
            Assert.True(HitAt(on) == gunman, $"{pose}: a ray through his outline at {angle} degrees ({on}) does not hit him");
            Assert.True(HitAt(past) != gunman, $"{pose}: a ray past his outline at {angle} degrees ({past}) hits him");
        }
    }

    [Fact]
    public void A_crouched_gunman_in_front_does_not_take_the_taps_aimed_at_the_head_of_a_standing_one_behind_him()
    {
        StartFight();
        Assert.True(Spawner.createEnemy(Spawner.mFreeBornPosList.IndexOf(1)));
        var standing = Spawner.mEnemyList[^1];
        WaitWhileAlive(() => standing.State == Enemy.STATE.WAIT, 20);

        // The car's gunman crouches at once, in front of him on the screen.
        Spawner.mCarAnim.Active = true;
        Spawner.activeCarPos();
        var crouched = Spawner.mEnemyList.Single(gunman => gunman.mPosIndex == EnemyMgr.RIGHT_CAR_POS);
        var other = Spawner.mEnemyList.Single(gunman => gunman.mPosIndex == EnemyMgr.LEFT_CAR_POS);
        Spawner.removeEnemy(other);
        other.doSleep();
        Spawner.mMaxEnemyNum = Spawner.mCreateEnemyNum;
        game.Wait(0.1);
        Assert.Equal((Enemy.STATE.WAIT, Enemy.STATE.FREE), (standing.State, crouched.State));
        Battle.Node.Find("street")!.Active = false;
        Spawner.mCarAnim.Active = false;

        // The points of his head that the crouched one leaves in sight.
        var inFront = Drawn(crouched.Node).All.ToList();
        var head = Drawn(standing.Node.FindDeep(Bones.Head)!).All.Select(Middle).Where(point => !inFront.Any(t => Inside(t, point))).ToList();
        Assert.True(head.Count > 20, $"only {head.Count} points of his head are in sight");
        Assert.All(head, point => Assert.True(HitAt(point) == standing, $"a ray at {point} on his head misses him"));

        var hp = (standing.mHP, crouched.mHP);
        game.Tap(Screen.FlipY(head[head.Count / 2]));
        Assert.Equal((hp.Item1 - 1, hp.Item2), (standing.mHP, crouched.mHP));
    }

    [Fact]
    public void Taps_along_the_drawn_top_edge_of_his_hat_hit_him()
    {
        var gunman = Posed("standing");
        Battle.Node.Find("street")!.Active = false;

        // Thirteen taps above his cap or hat, on the ink between its drawn top and the outside of its outline.
        var edge = InkEdge(Drawn(gunman.Node.FindDeep(Bones.Head)!), Enumerable.Range(0, 13).Select(i => 60 + i * 5)).ToList();
        Assert.True(edge.Count >= 10, $"only {edge.Count} taps meet the ink above his hat");
        Assert.All(edge, point => Assert.True(HitAt(point) == gunman, $"a tap on the ink of his hat at {point} misses him"));
    }

    [Fact]
    public void The_ink_of_the_barrels_outline_takes_the_shots_aimed_at_the_gunman_behind_it()
    {
        StartFight();
        var barrels = Battle.Node.FindDeep("barrels")!;
        var slot = Spawner.mFreeBornPosList.MinBy(slot =>
            Spawner.mEnemyBornData![slot] is { Kind: EnemyBornData.KIND.COVER } data ? Vector3.Distance(data.mBornPos, barrels.Position) : float.MaxValue);
        Assert.True(Spawner.createEnemy(Spawner.mFreeBornPosList.IndexOf(slot)));
        Spawner.mMaxEnemyNum = Spawner.mCreateEnemyNum;
        var gunman = Reach(Spawner.mEnemyList[^1], Enemy.STATE.STAND_UP_WAIT, 0.1);

        var behind = Drawn(gunman.Node).All.ToList();
        var ink = InkEdge(Drawn(barrels), Enumerable.Range(0, 72).Select(i => i * 5)).Where(point => behind.Any(t => Inside(t, point))).ToList();
        Assert.True(ink.Count >= 3, $"only {ink.Count} points of the barrels' outline lie over him");
        Assert.All(ink, point => Assert.True(HitNodeAt(point) == barrels, $"a tap on the barrels' ink at {point} hits {HitNodeAt(point)?.Name}"));
    }

    [Fact]
    public void A_corner_gunman_stands_on_the_pavement_and_is_hit_on_his_feet_and_not_below_them()
    {
        StartFight();
        var gunman = Reach(Spawn(EnemyBornData.KIND.CORNER), Enemy.STATE.TURN_OUT_WAIT, 0.1);
        var ground = Battle.Node.FindDeep("ground")!;
        var legs = new[] { Bones.LeftThigh, Bones.RightThigh }.Select(bone => gunman.Node.FindDeep(bone)!).ToList();

        // His soles rest on the pavement as it is drawn, and the ground's collider is where the pavement is drawn.
        var soles = legs.SelectMany(leg => leg.Get<ModelView>()!.Mesh!.Vertices.ToArray().Select(vertex => leg.ToWorld(vertex.Position))).MinBy(point => point.Y);
        var above = soles with { Y = 5 };
        var local = ground.ToLocal(above);
        var drawnHeight = 5 - ground.Get<ModelView>()!.Mesh!.Intersect(local, ground.ToLocal(above - Vector3.UnitY) - local)!.Value;
        Assert.Equal(drawnHeight, soles.Y, 0.05f);
        Assert.Equal(drawnHeight, 5 - ground.Get<BoxCollider>()!.Intersect(new Ray(above, -Vector3.UnitY))!.Value, 0.01f);

        // A tap inside what shows of his feet above the pavement hits him, and one past the ink round them hits the pavement.
        // The pavement hides what his toes and his ink dip into it.
        var shown = legs.SelectMany(leg => Drawn(leg, above: drawnHeight).Surface);
        var feet = legs.SelectMany(leg => Drawn(leg).All);
        var probes = Outline(shown, feet, Enumerable.Range(0, 15).Select(i => 200 + i * 10)).ToList();
        Assert.True(probes.Count >= 10, $"only {probes.Count} directions meet his feet");
        foreach (var (angle, on, past) in probes)
        {
            Assert.True(HitAt(on) == gunman, $"a tap on his drawn feet at {angle} degrees ({on}) misses him");
            Assert.True(HitNodeAt(past) == ground, $"a tap below his feet at {angle} degrees ({past}) hits {HitNodeAt(past)?.Name}");
        }
    }

    /// <summary>Brings a gunman into a pose and holds the game there.</summary>
    private Enemy Posed(string pose)
    {
        StartFight();
        switch (pose)
        {
            case "standing": return Reach(Spawn(EnemyBornData.KIND.OPEN), Enemy.STATE.WAIT, 0.3);
            case "crouched": return Reach(Spawn(EnemyBornData.KIND.COVER), Enemy.STATE.FREE, 0.3);
            case "turning out": return Reach(Spawn(EnemyBornData.KIND.CORNER), Enemy.STATE.TURN_OUT, 0.25);
            case "turning back": return Reach(Spawn(EnemyBornData.KIND.CORNER), Enemy.STATE.TURN_BACK, 0.25);
            case "dying":
                var dying = Reach(Spawn(EnemyBornData.KIND.OPEN), Enemy.STATE.WAIT, 0.1);
                dying.mHP = 1;
                Assert.Equal(Enemy.DAMAGE_TYPE.DAMAGE_AND_DEAD, dying.doDamage(1));
                dying.changeState((int)Enemy.STATE.DYING, false, false);
                return Reach(dying, Enemy.STATE.DYING, GunmanClips.DyingSeconds * 0.8);
            default:
                ShootoutTests.BringTheHelicopter();
                var plane = Battle.mPlane;
                game.Wait(1.5);
                Assert.Equal((Plane.STATE.MOVE, BattleMgr.STATE.FIGHT), ((Plane.STATE)plane.mState, Battle.State));
                return plane.mEnemy!;
        }
    }

    private void StartFight()
    {
        game.StartShootout().WaitUntil(() => Battle.isFight());
        Spawner.myDestroy();
        Spawner.mCurBattleSceneData!.mMaxLeaveEnemyNum = 7;
    }

    private static Enemy Spawn(EnemyBornData.KIND kind)
    {
        Assert.True(Spawner.createEnemy(Spawner.mFreeBornPosList.FindIndex(slot => Spawner.mEnemyBornData![slot].Kind == kind)));
        Spawner.mMaxEnemyNum = Spawner.mCreateEnemyNum;
        return Spawner.mEnemyList[^1];
    }

    private Enemy Reach(Enemy gunman, Enemy.STATE state, double seconds)
    {
        WaitWhileAlive(() => gunman.State == state, 40);
        WaitWhileAlive(() => gunman.mTime >= seconds, 5);
        Assert.Equal(state, gunman.State);
        return gunman;
    }

    // The player is kept alive, since the gunmen shoot at him all the while.
    private void WaitWhileAlive(Func<bool> condition, double seconds)
    {
        var gun = Battle.mPlayerMgr;
        game.WaitUntil(() =>
        {
            gun.mHP = gun.mHPMax;
            return condition();
        }, seconds);
    }

    private static Enemy? HitAt(Vector2 point) => HitNodeAt(point) is { } hit ? BattleInput.EnemyOf(hit) : null;

    private static Node? HitNodeAt(Vector2 point) => Colliders.Raycast(Camera.ScreenToRay(point), layers: Layers.Shooting)?.Collider.Node;

    /// <summary>
    /// What the battle camera draws of a node and all below it, gun and hat included, where it puts it on the screen: the
    /// surfaces, and the ink of their outlines, which is the far side of each shell, pushed out as the camera pushes it.
    /// </summary>
    /// <param name="above">Leaves out the surfaces that dip below this height.</param>
    private static Drawing Drawn(Node part, float above = float.NegativeInfinity)
    {
        var (drawing, push) = (new Drawing([], []), OutlinePush.Of(Camera));
        foreach (var node in part.SelfAndDescendants())
        {
            if (node is not { IsActiveInScene: true } || node.Name == Bones.Shadow || node.Get<ModelView>()?.Mesh is not { } mesh)
            {
                continue;
            }

            var (vertices, indices, toView) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray(), node.WorldMatrix * Camera.View);
            Vector2 At(int index)
            {
                var (position, normal) = (vertices[index].Position, vertices[index].Normal);
                var seen = Vector3.Transform(position, toView);
                if (vertices[index].Role == Vertex.Shell)
                {
                    seen = push.Pushed(seen, Vector3.TransformNormal(normal, toView), normal.Length());
                }

                var clip = Vector4.Transform(seen, Camera.Projection);
                return (new Vector2(clip.X, clip.Y) / clip.W / 2 + new Vector2(0.5f)) * Camera.ViewSize;
            }

            // The renderer draws the triangles that turn clockwise on the screen, or anticlockwise under a mirroring matrix.
            var mirrored = toView.GetDeterminant() < 0;
            for (var i = 0; i < indices.Length; i += 3)
            {
                var triangle = new Triangle(At(indices[i]), At(indices[i + 1]), At(indices[i + 2]));
                if (vertices[indices[i]].Role != Vertex.Shell)
                {
                    if (Enumerable.Range(i, 3).All(corner => node.ToWorld(vertices[indices[corner]].Position).Y >= above))
                    {
                        drawing.Surface.Add(triangle);
                    }
                }
                else if (triangle.Turn < 0 != mirrored)
                {
                    drawing.Ink.Add(triangle);
                }
            }
        }

        return drawing;
    }

    /// <summary>
    /// In each direction from the middle of a shape, a point just inside the farthest reach of the shape and one just past it.
    /// </summary>
    private static IEnumerable<(int Angle, Vector2 On, Vector2 Past)> Outline(IEnumerable<Triangle> shape, IEnumerable<int>? angles = null) =>
        Outline(shape, shape, angles);

    /// <summary>In each direction, a point just inside the farthest reach of one shape and one just past another.</summary>
    private static IEnumerable<(int Angle, Vector2 On, Vector2 Past)> Outline(
        IEnumerable<Triangle> inside, IEnumerable<Triangle> outside, IEnumerable<int>? angles = null)
    {
        var (within, beyond) = (inside.ToList(), outside.ToList());
        var middle = MiddleOf([.. within, .. beyond]);
        foreach (var angle in angles ?? Enumerable.Range(0, Directions).Select(i => i * 360 / Directions))
        {
            var direction = Towards(angle);
            if (Farthest(within, middle, direction, Pixel) is var (reach, chord) && Farthest(beyond, middle, direction) is var (outer, _))
            {
                yield return (angle, middle + direction * (reach - MathF.Min(1, chord / 2)), middle + direction * (outer + JustOutside));
            }
        }
    }

    /// <summary>
    /// In each direction from the middle of a drawing, the point halfway between the farthest reach of its surfaces and of
    /// its ink, where that lies on the ink alone.
    /// </summary>
    private static IEnumerable<Vector2> InkEdge(Drawing drawing, IEnumerable<int> angles)
    {
        var middle = MiddleOf(drawing.All.ToList());
        foreach (var angle in angles)
        {
            var direction = Towards(angle);
            if (Farthest(drawing.Surface, middle, direction) is var (surface, _) && Farthest(drawing.Ink, middle, direction) is var (ink, _)
                && middle + direction * (surface + ink) / 2 is var point
                && drawing.Ink.Any(t => Inside(t, point)) && !drawing.Surface.Any(t => Inside(t, point)))
            {
                yield return point;
            }
        }
    }

    private static Vector2 Towards(int angle) => new(MathF.Cos(float.DegreesToRadians(angle)), MathF.Sin(float.DegreesToRadians(angle)));

    private static Vector2 MiddleOf(List<Triangle> triangles)
    {
        var corners = triangles.SelectMany(t => new[] { t.A, t.B, t.C }).ToList();
        return (new Vector2(corners.Min(p => p.X), corners.Min(p => p.Y)) + new Vector2(corners.Max(p => p.X), corners.Max(p => p.Y))) / 2;
    }

    /// <summary>
    /// How far along a half-line the shape reaches, and the chord of the triangle that reaches farthest, counting only
    /// triangles that the line crosses for at least <paramref name="chords"/>.
    /// </summary>
    private static (float Reach, float Chord)? Farthest(List<Triangle> triangles, Vector2 from, Vector2 direction, float chords = 0)
    {
        var (reach, chord) = (float.NegativeInfinity, 0f);
        foreach (var triangle in triangles)
        {
            if (triangle.Along(from, direction) is { } span && span.Leave > reach && span.Leave - span.Enter >= chords)
            {
                (reach, chord) = (span.Leave, span.Leave - span.Enter);
            }
        }

        return float.IsFinite(reach) ? (reach, chord) : null;
    }

    private static Vector2 Middle(Triangle t) => (t.A + t.B + t.C) / 3;

    private static bool Inside(Triangle t, Vector2 point) => t.Along(point, Vector2.UnitX) is { Enter: <= 0 };

    private sealed record Drawing(List<Triangle> Surface, List<Triangle> Ink)
    {
        public IEnumerable<Triangle> All => Surface.Concat(Ink);
    }

    private readonly record struct Triangle(Vector2 A, Vector2 B, Vector2 C)
    {
        /// <summary>Twice the area, above 0 where the corners turn anticlockwise.</summary>
        public float Turn => Cross(B - A, C - A);

        /// <summary>Where a half-line from a point enters and leaves the triangle, in units along it.</summary>
        public (float Enter, float Leave)? Along(Vector2 from, Vector2 direction)
        {
            var (enter, leave) = (0f, float.PositiveInfinity);
            foreach (var (p, q, r) in new[] { (A, B, C), (B, C, A), (C, A, B) })
            {
                var side = Cross(q - p, r - p);
                if (MathF.Abs(side) < 1e-6f)
                {
                    return null;
                }

                // Inside while start + rate * t keeps the third corner's sign.
                var (start, rate) = (Cross(q - p, from - p) * side, Cross(q - p, direction) * side);
                if (rate == 0)
                {
                    if (start < 0)
                    {
                        return null;
                    }
                }
                else if (rate > 0)
                {
                    enter = MathF.Max(enter, -start / rate);
                }
                else
                {
                    leave = MathF.Min(leave, -start / rate);
                }
            }

            return enter <= leave ? (enter, leave) : null;
        }

        private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }
}
