/*
 * Covers how pooled units are lent and reused, and how a releaser picks those that may go back.
 * The pool test follows one unit through lending, release and a second loan, noting the events on
 * the way. The releaser tests call TryRelease repeatedly with time run in between, because a role
 * must stay out of view for a while before it is taken. Role supplies position, age and consent,
 * and carries the time mark from one call to the next.
 */
using Brightport.Game.Population;
using Brightport.Game.Population.Roles;
using Brightport.Game.Population.Units;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Population;

public sealed class PoolTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void AReleasedUnitIsLentAgainOnlyForItsOwnTemplate()
    {
        var (pool, a, b) = (new UnitManager<FakeUnit>(), FakeUnit.Kind(1), FakeUnit.Kind(2));
        List<string> events = [];
        pool.OnSpawned += unit => events.Add($"+{unit.Template.ID} at {unit.Position.X}");
        // Noting whether the unit is active shows the order inside Release: it is already hidden
        // when listeners hear of it.
        pool.OnReleased += unit => events.Add($"-{unit.Template.ID} {(unit.Transform.IsActive ? "shown" : "hidden")}");
        FakeUnit Lend(UnitSettings kind, float x) => pool.Pool(kind, Vector3.Right * x, Quaternion.Identity);

        var first = Lend(a, 1f);
        pool.Release(first);
        Assert.NotSame(first, Lend(b, 2f));
        Assert.Same(first, Lend(a, 3f));
        // The first unit is out on loan again, so a third one is made. That gives three in all for
        // four loans.
        Assert.NotSame(first, Lend(a, 4f));

        Assert.Equal(3, pool.All.Count);
        Assert.Equal(["+1 at 1", "-1 hidden", "+2 at 2", "+1 at 3", "+1 at 4"], events);
    }

    /// <summary>
    /// The viewer looks along +Z from the origin, so a negative distance is behind it. Behind, 70 m
    /// is past the limit of 50; ahead, it is within the limit of 100 and still in view. An age of
    /// exactly 10 is not enough.
    /// </summary>
    [Theory]
    [InlineData(-70f, 11f, true, true)]
    [InlineData(70f, 11f, true, false)]
    [InlineData(110f, 11f, true, true)]
    [InlineData(-40f, 11f, true, false)]
    [InlineData(-70f, 10f, true, false)]
    [InlineData(-70f, 11f, false, false)]
    public void TheReleaserTakesOnlyTheOldAndUnseenWhoMayGo(float ahead, float age, bool mayGo, bool isTaken)
    {
        var (releaser, viewer) = (Releaser(), new SceneObject("Viewer"));
        List<Role> roles = [new() { Ahead = ahead, Age = age, MayGo = mayGo }];
        List<Role> released = [];

        // Nobody has been out of view for 3 s yet, so the first call takes none. The second comes
        // 3.1 s later and can.
        releaser.TryRelease(roles, viewer, released.Add);
        Assert.Empty(released);
        _run.Seconds(3.1f);
        releaser.TryRelease(roles, viewer, released.Add);

        Assert.Equal(isTaken ? (0, 1) : (1, 0), (roles.Count, released.Count));
    }

    [Fact]
    public void OneGlanceRestartsTheTimeUnseen()
    {
        var (releaser, viewer, role) = (Releaser(), new SceneObject("Viewer"), new Role { Age = 11f, MayGo = true });
        List<Role> roles = [role];
        int LeftAfter(float ahead)
        {
            _run.Seconds(2f);
            role.Ahead = ahead;
            releaser.TryRelease(roles, viewer, onReleased: null);
            return roles.Count;
        }

        // The calls fall at 2, 4, 6, 8 and 10 s. The glance at 4 s makes the count start again at
        // 6, so 8 s gives only 2 s unseen and 10 s gives 4, past the limit of 3. Without it the
        // role would have gone by the third call.
        Assert.Equal([1, 1, 1, 1, 0], new[] { -70f, 70f, -70f, -70f, -70f }.Select(LeftAfter));
    }

    [Fact]
    public void TheReleaserDropsOnlyTheGroupsThatItEmpties()
    {
        var (releaser, viewer) = (Releaser(), new SceneObject("Viewer"));
        Role Unseen() => new() { Ahead = -70f, Age = 11f, MayGo = true };
        var (gone, alsoGone, kept) = (Unseen(), Unseen(), new Role { Ahead = -70f, Age = 11f, MayGo = false });
        Dictionary<string, List<Role>> groups = new()
        {
            ["race"] = [gone, alsoGone],
            ["heist"] = [Unseen(), kept],
            ["idle"] = [],
        };
        List<string> emptied = [];
        List<Role> released = [];

        releaser.TryRelease(groups, emptied, viewer, released.Add);
        _run.Seconds(3.1f);
        releaser.TryRelease(groups, emptied, viewer, released.Add);

        // "race" loses both its roles and goes. "idle", empty from the start, goes as well, while
        // "heist" stays for the one role that may not be released.
        Assert.Equal(["heist"], groups.Keys);
        Assert.Equal([kept], groups["heist"]);
        Assert.Equal(3, released.Count);
        Assert.Contains(gone, released);
        Assert.Contains(alsoGone, released);
    }

    private static Releaser<Role> Releaser() =>
        new(new() { MinLifeTime = 10f, FrontOutOfViewDistance = 100f, BackOutOfViewDistance = 50f, MinOutOfViewTime = 3f });

    private sealed class Role : IReleasable, IRoleDirty, IRolePositioned
    {
        /// <summary>
        /// One mark per role, and the same object on each request, so a time noted in one
        /// TryRelease can be read in the next.
        /// </summary>
        private readonly TimeMark _mark = new();

        public float Ahead { get; set; }

        public float Age { get; init; }

        public bool MayGo { get; init; }

        public bool CanRelease() => MayGo;

        public float GetLifeTime() => Age;

        public ITimeMark GetDirtyMark() => _mark;

        public Vector3 GetPosition() => Vector3.Forward * Ahead;

        public bool CanMove() => true;
    }
}
