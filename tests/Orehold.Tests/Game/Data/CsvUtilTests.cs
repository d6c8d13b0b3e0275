namespace Orehold.Tests.Game;

public sealed class CsvUtilTests
{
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

    [Fact]
    public void ColumnsFindTheirFieldsByNameAndOnlyWholeLinesCount()
    {
        using var host = HostWith(
            "#hp, HP ,unknown,identifier,isMelee,range,buff\r\n9, 12 ,x,A,1,5e-1,a||b\r\n\n9\n9,,,B,true,,,\r9,3,,cut off");

        var rows = CsvUtil.LoadObjects<MinionInfo>("test");

        Assert.Equal(
            [("A", 12, true, 0.5f), ("B", 0, false, 0f)],
            rows.Select(row => (row.identifier, row.hp, row.isMelee, row.range)));
        Assert.Equal(["a", "", "b"], rows[0].buff);
        Assert.Equal([""], rows[1].buff);
    }

    [Fact]
    public void ABadCellIsLoggedAndTheRowIsKept()
    {
        using var host = HostWith("level,richLevel,spawnEnemyTime,rewards\nabc,5||6,|1,gold:5|gold:7|gem|exp:1\n");

        var row = Assert.Single(CsvUtil.LoadObjects<BattleEncounterInfo>("test"));

        Assert.Equal(0, row.level);
        Assert.Equal([5, 0, 6], row.richLevel);
        Assert.Empty(row.spawnEnemyTime);
        Assert.Equal(new Dictionary<string, int> { ["gold"] = 7 }, row.rewards);
        Assert.Equal(4, host.Log.TakeErrors().Count);
    }

    private static HeadlessHost HostWith(string table) => new(new HeadlessOptions { Files = { ["csv/test.csv"] = table } });
}
