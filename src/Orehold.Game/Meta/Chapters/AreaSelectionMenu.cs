/*
 * Lists the chapters of area 1 as buttons, each starting its chapter without asking whether it is
 * unlocked.
 */
namespace Orehold.Game.Meta;

/// <summary>For developers: starts any chapter, locked or not.</summary>
public sealed class AreaSelectionMenu : Component
{
    public required Node areaButtonsParent;

    protected override void OnStart()
    {
        foreach (var chapter in CSVLoader.Instance.areaInfoDict[1])
        {
            var button = Kit.TextButton(ButtonStyle.Blue, "Chapter " + chapter.chapter, 290, 120).Named(chapter.Identifier);
            areaButtonsParent.Add(button.OnClick(() => Play(chapter)));
        }
    }

    private static void Play(ChapterInfo chapter)
    {
        // Area and chapter must both be set before the start, which is given no arguments.
        ChapterManager.Instance.currentArea = chapter.area;
        ChapterManager.Instance.currentChapter = chapter.chapter;
        GameManager.Instance.StartMainGame();
    }
}
