/*
 * Checks small helpers for drawing, shuffling, sorting, link colours, localized text and
 * scrolling. Most of the tests call a static helper and need only its result. The localization
 * test reads the JSON file that the host is given here, and the scrolling test builds its list in
 * the host's scene.
 */
namespace Orehold.Tests.Game;

public sealed class HelperTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessOptions
    {
        Files = { ["text/en/test.json"] = """{"twoLines": "a\\nb", "echo": "echo"}""" },
    });

    public void Dispose() => host.Dispose();

    [Fact]
    public void AWeightedDrawFollowsItsWeights()
    {
        // Weights 3 and 1 give index 1 three quarters of the draws, about 3000 of 4000; the range
        // leaves 150 either way for chance. Indices of weight zero must not turn up.
        var draws = Enumerable.Range(0, 4000).CountBy(_ => Utils.GetRandomIndex([0, 3, 0, 1, 0])).ToDictionary();

        Assert.Equal([1, 3], draws.Keys.Order());
        Assert.InRange(draws[1], 2850, 3150);
        // No weights, a sum of zero and a negative weight are refused, although 2 and -1 add up to
        // more than zero.
        Assert.All(
            new float[][] { [], [0, 0], [2, -1] },
            weights => Assert.Throws<ArgumentException>(() => Utils.GetRandomIndex(weights)));
    }

    [Fact]
    public void AShuffleReachesEveryOrder()
    {
        // With six equally likely orders, the chance that 100 shuffles miss one is below one in a
        // million.
        var orders = Enumerable.Range(0, 100).Select(_ =>
        {
            List<int> list = [1, 2, 3];
            list.Shuffle();
            return string.Concat(list);
        });

        Assert.Equal(["123", "132", "213", "231", "312", "321"], orders.Distinct().Order());
    }

    [Fact]
    public void AStableSortKeepsTheOrderOfEqualKeysAsAQueryDoes()
    {
        var words = "pear fig plum kiwi date lime apple grape melon".Split(' ');

        var sorted = words.ToList().SortStably(word => word.Length);
        // Negating the key reverses the lengths but not the words of equal length, just as
        // OrderByDescending does.
        var reversed = words.ToList().SortStably(word => -word.Length);

        Assert.Equal(words.OrderBy(word => word.Length), sorted);
        Assert.Equal(words.OrderByDescending(word => word.Length), reversed);
        Assert.Equal("fig pear plum kiwi date lime apple grape melon", string.Join(' ', sorted));
    }

    [Theory]
    [InlineData("<link=a>A</link> <link=b><color=red>B</color></link>", "<link=a><color=#1A3B8E>A</color></link> <link=b><color=red>B</color></link>")]
    [InlineData("Deal {0} to <link=a>A</link>, twice.", "Deal {0} to <link=a><color=#1A3B8E>A</color></link>, twice.")]
    [InlineData("No links here.", "No links here.")]
    public void OnlyLinksWithoutAColourGetOne(string text, string colored) =>
        Assert.Equal(colored, StringUtil.AddColorToLinks(text));

    /// <summary>
    /// The file holds a backslash and an n, which become a real line break. A text equal to its key
    /// counts as missing, so `echo` yields the fallback; without a fallback the key itself is
    /// returned.
    /// </summary>
    [Theory]
    [InlineData("twoLines", null, "a\nb")]
    [InlineData("absent", null, "absent")]
    [InlineData("echo", "fallback", "fallback")]
    public void ATermFallsBackWhenItHasNoText(string key, string? fallback, string text) =>
        Assert.Equal(text, LocalizationService.GetLocalizedString(key, fallback));

    /// <summary>
    /// Ten rows of 100 in a view of 300 allow offsets from 0 to 700. Row 3 starts at 300; centred,
    /// its middle at 350 less half the view gives 200. Row 0 centred would be -100 and row 9 would
    /// be 900, so both are clamped.
    /// </summary>
    [Theory]
    [InlineData(3, false, 300)]
    [InlineData(3, true, 200)]
    [InlineData(0, true, 0)]
    [InlineData(9, false, 700)]
    public void ScrollingStopsAtTheEndsOfTheList(int row, bool center, float offset)
    {
        var rows = Enumerable.Range(0, 10).Select(index => new Node().Sized(100, 100).At(Anchors.Top, 0, -50 - (100 * index)));
        var content = new Node().Sized(100, 1000).With(rows);
        var view = Scene.Root.Add(ScrollView.Create(content).Sized(100, 300)).Require<ScrollView>();

        view.ScrollTo(content.Children[row], center);

        Assert.Equal(offset, view.Offset, 0.01f);
    }
}
