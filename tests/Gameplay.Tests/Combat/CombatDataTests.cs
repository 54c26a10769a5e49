/*
 * Pins the lookup rules of the combat data without staging a fight: which reactions match a hit,
 * which direction a hit point counts as, which clip a dodge takes, and which mesh a weapon trail
 * keeps. The tests build small objects and call them directly.
 */
using Zelk_CombatSystem;
using static Zelk_CombatSystem.HitDirections;

namespace Downbeat.Gameplay.Tests;

public sealed class CombatDataTests : WorldTest
{
    /// <summary>
    /// The expected values below are positions in this list, so adding or moving an entry changes
    /// what they mean.
    /// </summary>
    private static readonly ReactionsData Set = new()
    {
        reactions =
        [
            new() { direction = Top, tag = "heavy" },
            new() { direction = Top, tag = "very heavy" },
            new() { direction = Top },
            new() { direction = Any },
            new() { direction = Any, attackedFromBehind = true },
        ],
    };

    /// <summary>
    /// Tags ignore case, and "very" finds "very heavy" while "HEAVY" finds only the plain "heavy".
    /// A tag that matches nothing narrows nothing, so "light" keeps all three Top entries. Left has
    /// no entry of its own and falls back on both Any entries, while a hit from behind leaves only
    /// the entry marked for it.
    /// </summary>
    [Theory]
    [InlineData(Top, false, null, new[] { 0, 1, 2 })]
    [InlineData(Top, false, "HEAVY", new[] { 0 })]
    [InlineData(Top, false, "very", new[] { 1 })]
    [InlineData(Top, false, "light", new[] { 0, 1, 2 })]
    [InlineData(Left, false, null, new[] { 3, 4 })]
    [InlineData(Top, true, "heavy", new[] { 4 })]
    public void ReactionsAreNarrowedBySideDirectionAndTag(
        HitDirections direction, bool isFromBehind, string? tag, int[] expected) =>
        Assert.Equal(expected, Set.Matching(direction, isFromBehind, tag).Select(each => Set.reactions.IndexOf(each)));

    /// <summary>
    /// Sideways offsets of 0.6 count as a side, but 0.4 is too near the middle and gives Top.
    /// Downwards, 1 gives Bottom while 0.5 gives no particular direction.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0f, Right)]
    [InlineData(0.4f, 0f, Top)]
    [InlineData(-0.6f, 0f, Left)]
    [InlineData(0f, -1f, Bottom)]
    [InlineData(0f, -0.5f, Any)]
    public void AHitsDirectionFollowsFromWhereItLands(float x, float y, HitDirections expected) =>
        Assert.Equal(
            expected, new SceneObject("Victim") { IsActive = false }.Add<MeleeFighter>().GetHitDirection(new Vector3(x, y, 0f)));

    [Fact]
    public void ADodgeTakesTheClipOfItsDirectionWithTiesGoingFrontOrBack()
    {
        var data = new DodgeData { useDifferentClipsForDirections = true };
        Transform body = new SceneObject("Dodger").Transform;

        // Equal parts forward and right are a tie, which the front clip wins; a zero direction
        // takes the back clip.
        Assert.Same(data.frontClipInfo, data.GetClip(body, new Vector3(1f, 0f, 1f)));
        Assert.Same(data.backClipInfo, data.GetClip(body, Vector3.Zero));
        Assert.Same(data.backClipInfo, data.GetClip(body, data.GetDodgeDirection(body, null)));
        body.Rotation = Rotations.Yaw(90f);
        // Turned by 90 degrees, the body has world forward on its left, so the direction is judged
        // relative to the body.
        Assert.Same(data.leftClipInfo, data.GetClip(body, Vectors.Forward));
    }

    [Fact]
    public void ATrailKeepsItsLastSegmentsFacingBothWays()
    {
        var blade = new SceneObject("Blade");
        MeshRenderer renderer = new SceneObject("Trail").Add<MeshRenderer>();
        TrailController trail = blade.Add(new TrailController
        {
            _base = blade.Transform,
            _tip = blade.AddChild("Tip", Vectors.Up).Transform,
            _meshParent = renderer.SceneObject,
        });
        RunFrames();

        for (int step = 1; step <= 4; step++)
        {
            blade.Transform.Position = Vectors.Right * step;
            trail.PlayTrail();
        }

        // Blade positions 1 to 4 bound three segments. Each has two triangles for either face, so
        // 3 × 2 × 2 × 3 gives 36 indices, and no vertex is left at the starting position 0.
        Assert.Equal(Enumerable.Range(0, 36), renderer.Mesh!.Triangles);
        Assert.Equal([1f, 2f, 3f, 4f], renderer.Mesh.Vertices.Select(vertex => vertex.Position.X).Distinct().Order());
    }
}
