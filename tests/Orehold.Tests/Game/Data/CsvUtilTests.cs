/*
 * Checks the table reader at two levels: how `EnumerateCsvLine` cuts a line into cells, and how
 * `LoadObjects` turns the cells into typed rows. The cutting is compared with a regular expression
 * over every short line, so odd quoting is covered without listing it. Loading is tested on a
 * table placed at the path that the name `test` leads to.
 */
using System.Text.RegularExpressions;

namespace Orehold.Tests.Game;

public sealed partial class CsvUtilTests
{
    /// <summary>
    /// A comma at the end opens no further cell, doubled quotes stay doubled, and a pair of quotes
    /// with nothing inside is kept as text.
    /// </summary>
    [Theory]
    [InlineData("a,,b", "a", "", "b")]
    [InlineData(", a ,", "", " a ")]
    [InlineData(",,", "", "")]
    [InlineData("")]
    [InlineData("\"a,b\",c", "a,b", "c")]
    [InlineData("\"x\"\"y\"", "x\"\"y")]
    [InlineData("\"\",x", "\"\"", "x")]
    [InlineData("\"a\"b,\"c", "a", "b", "\"c")]
    public void ALineIsCutIntoCells(string line, params string[] cells) => Assert.Equal(cells, CsvUtil.EnumerateCsvLine(line));

    /// <summary>Every line of up to ten of the letters that matter is cut as the tables' old pattern cut it.</summary>
    [Fact]
    public void EveryShortLineIsCutAsBefore()
    {
        IEnumerable<string> lines = [""];
        for (var length = 1; length <= 10; length++)
        {
            lines = lines.Concat(LinesOf(length));
        }

        // The lines are made lazily, 88,573 in all, and stopping at five differences keeps a
        // failure short and readable.
        var cutOtherwise = lines
            .Where(line => !CsvUtil.EnumerateCsvLine(line).SequenceEqual(FormerCell.Matches(line).Select(match => match.Groups["x"].Value)))
            .Take(5);

        Assert.Empty(cutOtherwise);

        static IEnumerable<string> LinesOf(int length) => length == 0
            ? [""]
            : LinesOf(length - 1).SelectMany(line => "a\",".Select(letter => line + letter));
    }

    [Fact]
    public void ColumnsFindTheirFieldsByNameAndOnlyWholeLinesCount()
    {
        // `#hp` is ignored while ` HP ` is matched despite its spaces and capitals, so `hp` is 12
        // and not 9. Lines with fewer cells than the header's seven are dropped, and a lone `\r`
        // ends a line too.
        using var host = HostWith(
            "#hp, HP ,unknown,identifier,isMelee,range,buff\r\n9, 12 ,x,A,1,5e-1,a||b\r\n\n9\n9,,,B,true,,,\r9,3,,cut off");

        var rows = CsvUtil.LoadObjects<MinionInfo>("test");

        Assert.Equal(
            [("A", 12, true, 0.5f), ("B", 0, false, 0f)],
            rows.Select(row => (row.identifier, row.hp, row.isMelee, row.range)));
        Assert.Equal(["a", "", "b"], rows[0].buff);
        // An empty cell gives a list of one empty string, not an empty list.
        Assert.Equal([""], rows[1].buff);
    }

    [Fact]
    public void ABadCellIsLoggedAndTheRowIsKept()
    {
        using var host = HostWith("level,richLevel,spawnEnemyTime,rewards\nabc,5||6,|1,gold:5|gold:7|gem|exp:1\n");

        var row = Assert.Single(CsvUtil.LoadObjects<BattleEncounterInfo>("test"));

        Assert.Equal(0, row.level);
        // A bad number inside an integer list becomes 0 and keeps its place, so the items after it
        // don't shift.
        Assert.Equal([5, 0, 6], row.richLevel);
        Assert.Empty(row.spawnEnemyTime);
        // The later `gold` wins, and `gem`, which has no amount, ends the reading, so `exp` is
        // lost as well.
        Assert.Equal(new Dictionary<string, int> { ["gold"] = 7 }, row.rewards);
        Assert.Equal(4, host.Log.TakeErrors().Count);
    }

    /// <summary>
    /// An empty cell matches only in front of a comma, and quotes must hold at least one character;
    /// `EnumerateCsvLine` has to keep both quirks.
    /// </summary>
    [GeneratedRegex("""((?<x>(?=,))|"(?<x>([^"]|"")+)"|(?<x>[^,]+)),?""", RegexOptions.ExplicitCapture)]
    private static partial Regex FormerCell { get; }

    private static HeadlessHost HostWith(string table) => new(new HeadlessOptions { Files = { ["csv/test.csv"] = table } });
}
