/*
 * Checks small helpers that share no state: random draws, flag masks, child searches, an object
 * pool, geometry and a sprite's dominant colour. Tests of the draw and of the pool start a bare
 * game first, while the others work on plain values. Expected results are exact and small enough
 * to work out by hand.
 */
namespace Vendarine.Game.Tests;

public sealed class HelperTests
{
    /// <summary>
    /// The upper bound is not drawn: from 0 to 3 without 1 leaves 0 and 2. With one value left, or
    /// an empty range, the previous value comes back, where a redraw loop would never end.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1, new[] { 0, 2 })]
    [InlineData(4, 5, 4, new[] { 4 })]
    [InlineData(4, 4, 4, new[] { 4 })]
    public void ADrawAvoidsThePreviousValueWhenItCanAndAlwaysEnds(int min, int max, int previous, int[] drawn)
    {
        using var game = BareGame.Start();

        // A hundred draws make it all but certain that both possible values turn up.
        Assert.Equal(
            drawn, Enumerable.Range(0, 100).Select(_ => RandomExtensions.RandomIntNoRepeat(min, max, previous)).Distinct().Order());
    }

    [Fact]
    public void AMaskSplitsIntoItsFlagsAndBack()
    {
        var flags = Flags.ToEnumList<FileShare>(6);

        // 6 is Write (2) plus Delete (4). None is listed as well, since zero is contained in any
        // mask, and it adds nothing on the way back.
        Assert.Equal([FileShare.None, FileShare.Write, FileShare.Delete], flags);
        Assert.Equal((FileShare)6, Flags.ToEnum(flags));
    }

    [Fact]
    public void ChildrenAreSearchedWithoutTheirParent()
    {
        Mask own = new(), child = new(), hidden = new(), grandchild = new();
        var parent = new Node { own, new Node { child, new Node { grandchild } }, new Node { hidden }.Inactive() };

        // The direct search includes the inactive child, whereas the recursive one passes over it
        // but reaches the grandchild. Where nothing is found the result is null and not an empty
        // list.
        Assert.Equal([child, hidden], parent.GetComponentsOnlyInChildren<Mask>(isRecursive: false)!);
        Assert.Equal([child, grandchild], parent.GetComponentsOnlyInChildren<Mask>(isRecursive: true)!);
        Assert.Null(grandchild.Node.GetComponentsOnlyInChildren<Mask>(isRecursive: false));
    }

    [Fact]
    public void APoolGrowsOnlyWhileAllItsObjectsAreInUse()
    {
        using var game = BareGame.Start();
        var pool = new SimpleSceneObjectsPool<Mask>(Node.FromBlueprint(() => [new Mask()]).Require<Mask>(), game.Stage.Root);

        var first = pool.GetObject();
        // An object counts as in use while its node is active, so this is what forces the pool to
        // build "Mask1".
        first.Node.IsActive = true;
        Assert.Equal("Mask1", pool.GetObject().Node.Name);
        first.Node.IsActive = false;
        Assert.Same(first, pool.GetObject());
    }

    [Fact]
    public void CurvesAndLinesMeetWhereTheyShould()
    {
        var curve = new QuadraticBezierResolver(Vector3.Zero, destination: new(8, 0, 0), transitPoint: new(4, 8, 0));
        // Halfway is a quarter of each end plus half the transit point: x = 2 + 4 × 0.5 = 4, y = 8
        // × 0.5 = 4. Beyond 1 the curve stays at its destination.
        Assert.Equal([Vector3.Zero, new(4, 4, 0), new(8, 0, 0)], new[] { 0, 0.5f, 1.5f }.Select(curve.ResolvePosition));

        Assert.True(Math3d.LineLineIntersection(out var crossing, Vector3.Zero, new(1, 1, 0), new(4, 0, 0), Vector3.UnitY));
        Assert.Equal(new Vector3(4, 4, 0), crossing);
        // These two lines are skew, one unit apart along Z, so they never meet.
        Assert.False(Math3d.LineLineIntersection(out _, Vector3.Zero, Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY));
        // The plane lies at z = 4 and the line climbs 2 per unit, so it arrives after two units,
        // at x = 2.
        Assert.True(Math3d.LinePlaneIntersection(out crossing, Vector3.Zero, new(1, 0, 2), Vector3.UnitZ, new(9, 9, 4)));
        Assert.Equal(new Vector3(2, 0, 4), crossing);
        Assert.Equal(
            [0, 2, 4], new[] { -1f, 2, 7 }.Select(x => Math3d.ProjectPointOnLineSegment(Vector3.Zero, new(4, 0, 0), new(x, 3, 0)).X));
        // A height of half the chord makes a half circle of radius 1, whose arc is pi.
        Assert.Equal(MathF.PI, Math3d.GetCircleSegmentLenght(chord: 2, height: 1), 1e-5f);
    }

    [Fact]
    public void TheDominantColourIsTheMeanOfTheLargestGroup()
    {
        var flag = new Sprite("flag", () => """
            <svg xmlns="http://www.w3.org/2000/svg" width="4" height="1">
              <rect width="4" height="1" fill="#FFFF00"/><rect width="1" height="1" fill="#0000FF"/>
            </svg>
            """);

        // Blue covers one pixel of four. A mean over the whole picture would give (0.75, 0.75,
        // 0.25).
        Assert.Equal(new Color(1, 1, 0), flag.GetSpriteDominantColor());
    }
}
