/*
 * Plays the start of chapter 1 with the tutorials on or skipped, and checks that both ways lead to
 * the same state. The nodes in hideForTutorial begin hidden, and their return marks the point at
 * which the minions must stand in place. The battle may start only once moveTime has passed as
 * well.
 */
namespace Orehold.Tests.Game;

public sealed class IntroTests
{
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void PlayedOrSkippedTheIntroLeavesEverythingInPlace(bool skips, int lines)
    {
        using var host = new GameHost();
        if (skips)
        {
            host.SkipTutorials();
        }

        new RunDriver(host).StartChapter(1);
        var intro = BattleTutorial.Instance;
        Assert.All(intro.hideForTutorial, node => Assert.False(node.Active));
        // A set, because a line stays up for many frames: three distinct texts when played, none
        // when skipped.
        HashSet<string> said = [];
        host.RunUntil(() =>
        {
            said.UnionWith(intro.dialogues.Where(line => line.Node.Active).Select(line => line.text.Text));
            return intro.hideForTutorial.TrueForAll(node => node.Active);
        });

        Assert.Equal(lines, said.Count);
        Assert.False(BattleManager.Instance.battleStarted);
        Assert.All(
            MinionManager.Instance.minions.Zip(IntroLayout.MinionPlaces),
            pair => Assert.InRange(Vector2.Distance(pair.First.Node.Position, pair.Second), 0, 0.1f));
        host.Run(BattleTutorial.moveTime + 0.1f);
        Assert.True(BattleManager.Instance.battleStarted);
        Assert.False(intro.kingMoveOut.character!.Active);
        Assert.InRange(
            Vector2.Distance(BattleArea.Instance.kingsAnim.Node.Position, intro.kingMineMoveIn.target.Position), 0, 0.01f);
    }
}
