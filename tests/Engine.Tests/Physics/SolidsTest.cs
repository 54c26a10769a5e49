namespace Downbeat.Engine.Tests;

/// <summary>A world with a floor at height 0, and short ways to put solids on it.</summary>
public abstract class SolidsTest : WorldTest
{
    protected SolidsTest() => Box(new(0f, -0.5f, 0f), new(40f, 1f, 40f));

    protected static T At<T>(Vector3 position, T component) where T : Component =>
        new SceneObject(typeof(T).Name) { Transform = { Position = position } }.Add(component);

    protected static BoxCollider Box(Vector3 centre, Vector3 size) => At(centre, new BoxCollider { Size = size });

    /// <summary>Steps 0.4 deep that rise along z from z = 1, the last one a deck.</summary>
    protected static void Steps(int count, float rise)
    {
        for (int i = 1; i <= count; i++)
            Box(new(0f, i * rise / 2f, 5f + i * 0.2f - 0.2f), new(3f, i * rise, 8.4f - i * 0.4f));
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.005f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");
}
