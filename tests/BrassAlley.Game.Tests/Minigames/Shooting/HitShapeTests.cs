using Plane = BrassAlley.Game.Minigames.Plane;

namespace BrassAlley.Game.Tests.Minigames.Shooting;

/// <summary>A gunman is hit where he is drawn, in every pose, and nowhere else.</summary>
public sealed class HitShapeTests : IDisposable
{
    // Past the ink of his outline, which is a few units wide.
    private const float JustOutside = 8;
    private const int Directions = 36;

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

        var drawn = Drawn(gunman);
        var probes = Outline(drawn).ToList();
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
        var inFront = Drawn(crouched);
        var head = Drawn(standing, standing.Node.FindDeep(Bones.Head)!).Select(Middle).Where(point => !inFront.Any(t => Inside(t, point))).ToList();
        Assert.True(head.Count > 20, $"only {head.Count} points of his head are in sight");
        Assert.All(head, point => Assert.True(HitAt(point) == standing, $"a ray at {point} on his head misses him"));

        var hp = (standing.mHP, crouched.mHP);
        game.Tap(Screen.FlipY(head[head.Count / 2]));
        Assert.Equal((hp.Item1 - 1, hp.Item2), (standing.mHP, crouched.mHP));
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

    private static Enemy? HitAt(Vector2 point) =>
        Colliders.Raycast(Camera.ScreenToRay(point), layers: Layers.Shooting) is { } hit ? BattleInput.EnemyOf(hit.Collider.Node) : null;

    /// <summary>The triangles of his figure, gun and hat included, where the battle camera puts them on the screen.</summary>
    private static List<Triangle> Drawn(Enemy gunman, Node? part = null)
    {
        var triangles = new List<Triangle>();
        foreach (var node in (part ?? gunman.Node).SelfAndDescendants())
        {
            if (node is not { IsActiveInScene: true } || node.Name == Bones.Shadow || node.Get<ModelView>()?.Mesh is not { } mesh)
            {
                continue;
            }

            var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
            Vector2 At(int index) => Camera.WorldToScreen(Vector3.Transform(vertices[index].Position, node.WorldMatrix)).XY;
            for (var i = 0; i < indices.Length; i += 3)
            {
                if (vertices[indices[i]].Role != Vertex.Shell)
                {
                    triangles.Add(new Triangle(At(indices[i]), At(indices[i + 1]), At(indices[i + 2])));
                }
            }
        }

        return triangles;
    }

    /// <summary>
    /// In each direction from his middle, a point just inside the farthest reach of his drawn figure and one just past it.
    /// </summary>
    private static IEnumerable<(int Angle, Vector2 On, Vector2 Past)> Outline(List<Triangle> drawn)
    {
        var corners = drawn.SelectMany(t => new[] { t.A, t.B, t.C }).ToList();
        var middle = (new Vector2(corners.Min(p => p.X), corners.Min(p => p.Y)) + new Vector2(corners.Max(p => p.X), corners.Max(p => p.Y))) / 2;
        for (var angle = 0; angle < 360; angle += 360 / Directions)
        {
            var direction = new Vector2(MathF.Cos(float.DegreesToRadians(angle)), MathF.Sin(float.DegreesToRadians(angle)));
            var (reach, chord) = (float.NegativeInfinity, 0f);
            foreach (var triangle in drawn)
            {
                if (triangle.Along(middle, direction) is { } span && span.Leave > reach)
                {
                    (reach, chord) = (span.Leave, span.Leave - span.Enter);
                }
            }

            if (float.IsFinite(reach))
            {
                yield return (angle, middle + direction * (reach - MathF.Min(1, chord / 2)), middle + direction * (reach + JustOutside));
            }
        }
    }

    private static Vector2 Middle(Triangle t) => (t.A + t.B + t.C) / 3;

    private static bool Inside(Triangle t, Vector2 point) => t.Along(point, Vector2.UnitX) is { Enter: <= 0 };

    private readonly record struct Triangle(Vector2 A, Vector2 B, Vector2 C)
    {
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
