/*
 * Checks how agents find their way over a walkable area around walls, up steps and past one
 * another. The constructor sets up the area and one agent at the origin; each test adds its
 * obstacles, gives a destination and runs frames. Positions are then compared, as walking happens
 * only while the world runs.
 */
namespace Downbeat.Engine.Tests;

public sealed class NavigationTests : SolidsTest
{
    private readonly NavigationAgent _agent;

    public NavigationTests()
    {
        At(Vector3.Zero, new WalkableArea { Reach = 12f });
        _agent = At(Vector3.Zero, new NavigationAgent());
    }

    private Vector3 Feet => _agent.Transform.Position;

    [Fact]
    public void LeavesADeadEndAndStopsAtItsDistance()
    {
        // Three walls form a pocket that is open towards -Z, while the target lies behind the
        // front wall. The agent has to walk away from its target first.
        Box(new(0f, 1f, 2f), new(6f, 2f, 0.1f));
        Box(new(-3f, 1f, 0f), new(0.1f, 2f, 4f));
        Box(new(3f, 1f, 0f), new(0.1f, 2f, 4f));
        var target = new Vector3(0f, 0f, 3f);
        Assert.True(_agent.IsObstructed(target));

        _agent.StoppingDistance = 1.5f;
        _agent.Destination = target;
        for (int i = 0; i < 300; i++)
        {
            RunFrames();
            // Checked in every frame, since a path that cuts through a wall could still end in the
            // right place.
            Assert.False(World.Physics.OverlapsSphere(Feet + Vectors.Up, 0.2f, LayerMask.All));
        }

        Assert.False(_agent.IsObstructed(target));
        Assert.Equal(1.5f, Vector3.Distance(Feet, target), 0.03f);
    }

    [Fact]
    public void ReachesADeckByItsStepsAndIsNotPushedOffIt()
    {
        // Five steps of 0.25 reach 1.25, the height of the deck and of the destination.
        Steps(5, 0.25f);
        _agent.Transform.Position = new Vector3(4f, 0f, 7f);

        _agent.Destination = new Vector3(0f, 1.25f, 7f);
        RunSeconds(6f);
        AssertNear(new(0f, 1.25f, 7f), Feet, 0.05f);

        _agent.ClearPath();
        // Asks for 5 sideways but may get only 1.5, where the deck ends. The part along Z is still
        // carried out, from 7 to 6.
        _agent.Move(new(5f, 0f, -1f));
        AssertNear(new(1.5f, 1.25f, 6f), Feet, 0.2f);
    }

    [Fact]
    public void FollowsItsObjectAndComesBackToTheArea()
    {
        Box(new(5f, 1f, 0f), new(2f, 2f, 8f));
        RunFrames();

        _agent.Transform.Position += Vectors.Forward * 0.1f;
        RunFrames();
        AssertNear(Vectors.Forward * 0.1f, Feet);

        // Inside the box, which spans 4 to 6 in X. The nearest ground for the agent is 0.5 beyond
        // the face, at 6.5.
        _agent.Transform.Position = new Vector3(5.8f, 0f, 0f);
        RunFrames();
        AssertNear(new(6.5f, 0f, 0f), Feet, 0.1f);
    }

    [Fact]
    public void ACrowdGetsThroughADoorOneBodyWide()
    {
        // The walls end at ±0.55, which leaves a door 1.1 wide. Their far ends lie beyond the
        // area's reach of 12, so there is no way round.
        Box(new(-10.55f, 1f, 3f), new(20f, 2f, 0.2f));
        Box(new(10.55f, 1f, 3f), new(20f, 2f, 0.2f));
        NavigationAgent[] crowd =
            [_agent, .. Enumerable.Range(0, 4).Select(i => At(new(i - 1.5f, 0f, 1f), new NavigationAgent()))];
        foreach (NavigationAgent agent in crowd)
        {
            agent.SceneObject.Add<CharacterMover>().SceneObject.Layer = 9;
            agent.Destination = new Vector3(0f, 0f, 9f);
        }

        // Waits for all to be past the wall at 3, not at the destination, where five bodies cannot
        // share one spot.
        RunUntil(() => crowd.All(agent => agent.Transform.Position.Z > 4f), 8f);
    }

    [Fact]
    public void AgentsPartAndPassOneAnother()
    {
        // Both start on the same spot, where their positions give no direction to part in. They
        // must still end up 1 apart.
        NavigationAgent twin = At(Vector3.Zero, new NavigationAgent());
        RunSeconds(1f);
        Assert.Equal(1f, Vector3.Distance(Feet, twin.Transform.Position), 0.02f);

        // On the line from the origin through the twin, so the straight way leads through it. The
        // twin may give way but must not be pushed along.
        Vector3 beyond = twin.Transform.Position * 8f;
        _agent.Destination = beyond;
        RunSeconds(3f);

        AssertNear(beyond, Feet, 0.05f);
        Assert.True(twin.Transform.Position.Length() < 1.5f);
    }
}
