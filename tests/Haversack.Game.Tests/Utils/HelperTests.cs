/*
 * Checks small helpers for angles, lists, dates, geometry, ids, files, child objects and meshes.
 * Most tests call a helper directly and compare the result with a value worked out by hand, with
 * inputs on the edges: ranges past the end, ties, parallel lines and missing folders. The base
 * class supplies the running stage and the temporary folder that some of them need.
 */
namespace Haversack.Game.Tests.Utils;

public sealed class HelperTests : FrameworkTest
{
    [Theory]
    [InlineData(370, 10)]
    [InlineData(-10, 350)]
    [InlineData(360, 0)]
    public void AnglesWrap(float angle, float wrapped) => Assert.Equal(wrapped, angle.Clamp0360());

    [Fact]
    public void ListRanges()
    {
        List<int> list = [1, 2, 3];

        // Two items from index 2 would run past the end, which gives null, whereas SpliceGetLast
        // with too large a count gives the whole list.
        Assert.Null(list.Split(2, 2));
        Assert.Equal([2, 3], list.Split(1, 2));
        Assert.Equal([1, 2, 3], list.SpliceGetLast(5));
        Assert.Equal((3, 0), (list.SumRange(2), list.SumRange(4)));
        // 2 and 4 are equally near to 3. The earlier one wins, and the result is its index.
        Assert.Equal(1, new float[] { 0, 2, 4 }.Nearest(3));
        // A negative start counts from the end, so -2 is index 1. Splice removes what it returns,
        // so it has to come last here.
        Assert.Equal([2], list.Splice(-2, 1));
        Assert.Equal([1, 3], list);
    }

    [Fact]
    public void RandomOrdersLoseAndRepeatNothing()
    {
        List<int> sorted = [.. Enumerable.Range(0, 20)];
        var shuffled = sorted.Clone();
        shuffled.Shuffle();

        // Asking for 99 of 20 items gives all 20. With 20! possible orders, a mix that happens to
        // stay sorted is not a practical concern.
        foreach (var mixed in new[] { shuffled, sorted.GetRandomListWithoutDuplicate(99)! })
        {
            Assert.NotEqual(sorted, mixed);
            Assert.Equal(sorted, mixed.Order());
        }
    }

    [Fact]
    public void DatesAndTimeStamps()
    {
        var monday = new DateTime(2030, 1, 7);

        Assert.Equal(10, GameUtils.UnixTimeStampToDateTime(10).TotalSeconds());
        // The 900 milliseconds are cut off, not rounded up.
        Assert.Equal(10, GameUtils.DateTimeToTimeStamp(new DateTime(1970, 1, 1, 0, 0, 10, 900, DateTimeKind.Local)));
        // On a Monday the next Monday is a week away, not the same day.
        Assert.Equal(monday.AddDays(7), monday.Next(DayOfWeek.Monday));
        Assert.Equal(monday.AddDays(6), monday.Next(DayOfWeek.Sunday));
        // TimeEndWeek takes no date, so this relies on the run's clock standing in the week of
        // that Monday.
        Assert.Equal(new DateTime(2030, 1, 13, 23, 59, 59), GameUtils.TimeEndWeek());
        Assert.Equal(1, GameUtils.GetWeekOfYear(monday));
        // 90125 = 86400 + 3600 + 2 * 60 + 5. The first format does not pad its numbers, the second
        // does.
        Assert.Equal("1d:1h:2m:5s", GameUtils.SecondsToDay(90125));
        Assert.Equal("1D 01:02:05", GameUtils.ConvertTimeSpanStr(TimeSpan.FromSeconds(90125)));
    }

    [Fact]
    public void Geometry()
    {
        // The diagonal crosses the line y = 1 at (1, 1). The second pair is parallel and has no
        // such point.
        Assert.Equal(Vector2.One, GameUtils.GetIntersectionPointCoordinates(new(0, 0), new(4, 4), new(0, 1), new(4, 1), out var found));
        Assert.True(found);
        GameUtils.GetIntersectionPointCoordinates(new(0, 0), new(1, 0), new(0, 1), new(4, 1), out found);
        Assert.False(found);

        // Sideways 6 / 2 = 3, upwards the root of 2 * 4 * 2 = 4, together a speed of 5.
        Assert.Equal(5, GameUtils.GetStartVo(Vector3.Zero, new Vector3(6, 0, 0), g: 4, maxH: 2, time: 2), 0.001f);
        // The rotation turns the forward axis Z towards the first point as seen from the second,
        // here along X.
        Assert.Equal(1, Vector3.Transform(Vector3.UnitZ, GameUtils.ToRotationY(Vector3.UnitX, Vector3.Zero)).X, 0.001f);

        var arrow = new SceneObject("Arrow").Transform;
        arrow.LookAtDirection(new Vector2(-1, 1));
        Assert.Equal(135, arrow.Angle, 0.001f);
    }

    [Fact]
    public void IdsHaveTheirShape() => Assert.Matches("^[0-9A-F]{8}(-[0-9A-F]{4}){3}-[0-9A-F]{12}$", GameUtils.CreateID());

    [Fact]
    public void FilesAreListedBeforeThoseOfSubFolders()
    {
        var root = Folder.CreateSubdirectory("listing");
        File.WriteAllText(Path.Combine(root.CreateSubdirectory("a").FullName, "inner"), "");
        File.WriteAllText(Path.Combine(root.FullName, "outer"), "");
        var missing = Path.Combine(root.FullName, "missing");

        var files = new List<FileInfo>();
        // A missing folder adds nothing and does not throw, unlike GetAllFiles below.
        GameUtils.EnumerateFiles(missing, files);
        GameUtils.EnumerateFiles(root.FullName, files);

        Assert.Equal(["outer", "inner"], files.Select(file => file.Name));
        Assert.Throws<DirectoryNotFoundException>(() => GameUtils.GetAllFiles(new DirectoryInfo(missing)));
    }

    [Fact]
    public void ChildrenAreReusedBeforeNewOnesAreCopied()
    {
        var row = Stage.Add(new SceneObject("Row", Placement.Top(100, 100))).RectTransform;
        var cell = Template.Of(() => new SceneObject("Cell")).Transform;

        row.DetachAndReSpawnChild(cell, 3);
        row.DetachAndReSpawnChild(cell, 2);

        // The second call reuses two of the three cells and switches the third off. A new copy
        // would make the list longer.
        Assert.Equal([true, true, false], row.Object.Select(child => child.IsActive));
    }

    [Fact]
    public void ASwappedMeshFindsItsBonesByName()
    {
        var current = new SkinnedMesh();
        _ = new SceneObject("Body") { current, new SceneObject("Arm").Keep(out var arm).Inactive() };

        // The new bones are looked up by name under the current body, even among inactive objects.
        // Arm gives the body's own arm, and Tail has no match and becomes null.
        current.UpdateMeshRenderer(new SkinnedMesh { Bones = [new SceneObject("Tail").Transform, new SceneObject("Arm").Transform] });

        Assert.Equal([null, arm.Transform], current.Bones);
    }
}
