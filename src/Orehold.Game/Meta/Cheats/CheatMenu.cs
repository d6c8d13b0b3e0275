namespace Orehold.Game.Meta;

/// <summary>The development panel. Its node is active only for developers, and its switches count only then.</summary>
public sealed partial class CheatMenu : MenuBase
{
    /// <summary>Opens the panel.</summary>
    public required Button button;
    public required Button cancelButton;

    /// <summary>The column of entries.</summary>
    public required Node parent;
    public required LogViewer logViewer;

    public bool showHPBar;
    public bool battleNoEndingCheat;
    public bool alwaysShowAdsButton;
    public bool isSkipAds;
    public bool skipTelescope;

    /// <summary>A run starts in the mine, on the map <see cref="testMineSeed"/>, and stays there.</summary>
    public bool testMine;
    public string testMineSeed = "1";

    /// <summary>Opens the cards in place of the first battle.</summary>
    public bool testPick;

    /// <summary>Leaves out the first battle's intro. The only switch that also counts on an inactive panel.</summary>
    public bool skipTutorial;

    /// <summary>Raised for the panel of each new scene, for tools to set its switches before anything reads them.</summary>
    public static event Action<CheatMenu>? Created
    {
        add => Host.State<Listeners>().Created += value;
        remove => Host.State<Listeners>().Created -= value;
    }

    /// <summary>The scene's panel; null for players.</summary>
    public static CheatMenu? Current => Scene.Find<CheatMenu>();

    protected override void OnCreate()
    {
        base.OnCreate();
        Host.State<Listeners>().Created?.Invoke(this);
        Node.Active = App.IsDeveloper;
    }

    protected override void OnStart()
    {
        button.Clicked += () => Show(false);
        cancelButton.Clicked += () => Hide(false);
        AddEntries();
    }

    protected override void OnUpdate()
    {
        if (Input.KeyPressed(Key.Right))
        {
            ChapterManager.Instance.NextArea();
        }
        else if (Input.KeyPressed(Key.Left))
        {
            ChapterManager.Instance.PreviousChapter();
        }
    }

    private sealed class Listeners
    {
        public Action<CheatMenu>? Created;
    }
}
