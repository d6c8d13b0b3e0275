/*
 * Starts a run, presses A and then R, and expects a developer to get a second hook and lose the
 * mine, while for other players the one hook and the run remain.
 */
namespace Orehold.Tests.Game;

public sealed class DeveloperKeyTests
{
    [Theory]
    [InlineData(true, 2, false)]
    [InlineData(false, 1, true)]
    public void OnlyADeveloperCanAddAHookOrThrowTheRunAway(bool isDeveloper, int hooks, bool runSurvives)
    {
        using var host = new GameHost(new() { IsDeveloper = isDeveloper }).SkipTutorials();
        GameManager.Instance.StartMainGame();
        host.Step(2);
        var mine = MineHooksMainController.Instance;

        host.PressKey(Key.A);
        Assert.Equal(hooks, mine.hookSystems.Count(hook => hook.Node.Active));

        host.PressKey(Key.R);
        host.Step();
        Assert.Equal(runSurvives, mine.Exists);
    }
}
