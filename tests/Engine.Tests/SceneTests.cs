/*
 * Checks the order of component callbacks, scene loading, error reporting and the parenting of
 * transforms. Probe components write each callback they receive into the shared Calls list, which
 * the tests compare as one string. The world is built with Table, whose Room scene loads Extra
 * from within its own creation. Loading and destroying take effect during a later frame, so tests
 * run frames before they look at the outcome.
 */
namespace Downbeat.Engine.Tests;

public sealed class SceneTests() : WorldTest(settings => new World(settings, Table))
{
    /// <summary>
    /// Static because the factories in the static Table create probes without a test instance at
    /// hand. Dispose must therefore empty it between tests.
    /// </summary>
    private static readonly List<string> Calls = [];

    private static readonly SceneDefinition[] Table =
    [
        new("Room", () => new SceneObject("Room")
            .Add(new Probe("room") { Created = () => World.Current.Scenes.LoadAdditive("Extra") })),
        new("Extra", () => new SceneObject("Extra").Add(new Probe("extra"))),
    ];

    public override void Dispose()
    {
        // The world goes first, since tearing it down can make probes write once more; clearing
        // earlier would leak those entries into the next test.
        base.Dispose();
        Calls.Clear();
    }

    [Fact]
    public void ComponentsOfATemplateAreAllCreatedBeforeAnyIsEnabledAndEarlyOnesGoFirst()
    {
        SceneObject pair = new Template("Pair", root =>
        {
            root.Add(new Probe("a"));
            root.AddChild("Child").Add(new Probe("b", order: -1));
        }).Create();
        // Destroy only marks the object: it still gets its start, frame and late callbacks before
        // it is disabled and destroyed. The order of -1 puts b ahead of a up to that point, but
        // the teardown runs a before b.
        pair.Destroy();
        RunFrames(2);

        Assert.Equal(
            "b created, a created, b enabled, a enabled, b started, a started, b frame, a frame, b late, a late, "
            + "a disabled, b disabled, a destroyed, b destroyed",
            string.Join(", ", Calls));
        Assert.False(pair.IsAlive);
    }

    [Fact]
    public void AnInactiveObjectIsCreatedWhenFirstShownAndStartedOnce()
    {
        var panel = new SceneObject("Panel") { IsActive = false };
        panel.AddChild("Child").Add(new Probe("p"));
        RunFrames();
        Assert.Empty(Calls);

        // Showing the panel a second time yields "enabled" but neither "created" nor "started",
        // which happen once in a component's life.
        foreach (bool isActive in new[] { true, false, true })
        {
            panel.IsActive = isActive;
            RunFrames();
        }

        Assert.Equal(
            "p created, p enabled, p started, p frame, p late, p disabled, p enabled, p frame, p late", string.Join(", ", Calls));
    }

    [Fact]
    public void ALoadReplacesEverySceneButNotLastingObjects()
    {
        var passing = new SceneObject("Passing");
        var lasting = new SceneObject("Lasting", passing);
        // The object begins as a child of one that the load will destroy, so keeping it must also
        // free it from its parent's fate.
        lasting.KeepAcrossScenes();
        World.Scenes.Load("Room");
        // Load only requests the change; the old scene lives until the next frame. An unknown
        // name, by contrast, throws at once and is named in the message.
        Assert.True(passing.IsAlive);
        RunFrames();

        Assert.Equal(["Room", "Extra", "Lasting"], World.Scenes.AllObjects().Select(each => each.Name));
        // An additive load leaves the active scene as it was, so Room stays active after Extra
        // joins it.
        Assert.Equal("Room", World.Scenes.Active.Name);
        Assert.False(passing.IsAlive);
        Assert.Contains("Cellar", Assert.Throws<ArgumentException>(() => World.Scenes.Load("Cellar")).Message);
    }

    [Fact]
    public void AnExceptionIsReportedAndTheFrameGoesOn()
    {
        new SceneObject("Faulty")
            .Add(new Probe("a") { Created = () => throw new InvalidOperationException("Expected by a test.") });
        new SceneObject("Sound").Add(new Probe("b"));
        RunFrames();

        Assert.Contains("b frame", Calls);
        Assert.Single(Failures);
        // The failure was provoked on purpose, so it is taken off the list once it has been
        // counted.
        Failures.Clear();
    }

    [Fact]
    public void ChildrenFollowTheirParentAndKeepTheirPlaceWhenDetached()
    {
        var parent = new SceneObject("Parent");
        Transform child = parent.AddChild("Child", Vectors.Forward).Transform;
        Assert.Equal(Vectors.Forward, child.Position);

        parent.Transform.Place(Vectors.Up, Rotations.Yaw(90f));
        parent.Transform.LocalScale = new Vector3(2f);
        // By now the yaw has turned the child's forward offset into +x, the scale has doubled it
        // and the parent has risen by 1, giving (2, 1, 0). Detaching has to keep that world
        // position and rotation.
        child.AttachTo(null);
        parent.DestroyNow();

        Assert.True(child.SceneObject.IsAlive);
        Assert.InRange(Vector3.Distance(new Vector3(2f, 1f, 0f), child.Position), 0f, 1e-5f);
        Assert.Equal(90f, child.Rotation.Angles().Y, 0.01f);
    }

    /// <summary>
    /// Writes its name and the callback to Calls. Probes with a lower order are created, enabled
    /// and updated first.
    /// </summary>
    private sealed class Probe(string name, int order = 0) : Component
    {
        public Action? Created { get; init; }

        protected internal override int Order => order;

        protected override void OnCreated()
        {
            // The entry is written before the hook runs, so it is there even if the hook throws or
            // loads a scene.
            Calls.Add($"{name} created");
            Created?.Invoke();
        }

        protected override void OnEnabled() => Calls.Add($"{name} enabled");

        protected internal override void OnStarted() => Calls.Add($"{name} started");

        protected internal override void OnFrame() => Calls.Add($"{name} frame");

        protected internal override void OnLateFrame() => Calls.Add($"{name} late");

        protected override void OnDisabled() => Calls.Add($"{name} disabled");

        protected override void OnDestroyed() => Calls.Add($"{name} destroyed");
    }
}
