namespace Orehold.Game.Run;

/// <summary>One step of a tutorial: what the king says, what is lifted out of the dark, and what leads on.</summary>
public sealed partial class TutorialPage : Component
{
    private const float PauseBetweenPages = 0.1f;

    /// <summary>Longer than any screen takes to slide its buttons in.</summary>
    private const float Patience = 1.5f;

    /// <summary>Covers the screen, and is switched on while a tap anywhere continues.</summary>
    public required Button nextOb;
    public required Node tapToContinue;
    public bool showNextOb = true;
    public float showNextObTime = 0.5f;

    /// <summary>The quick-access name of a button that continues without being lifted.</summary>
    public string otherNextObString = "";

    /// <summary>If positive, the seconds after which the page moves on by itself.</summary>
    public float autoPass = -1;

    /// <summary>While mining, a shot released in here continues.</summary>
    public Node? clickableRect;
    public DialogueCell? dialogue;
    public Action? extraAction;

    private readonly List<Button> continuingButtons = [];
    private TutorialMenu menu = null!;
    private bool isLeaving;
    private float secondsOutOfReach;

    public bool hasDialogue => dialogue is not null;

    /// <summary>None of the buttons that lead on can be pressed, so a tap ends the tutorial instead.</summary>
    private bool IsDeadEnd => secondsOutOfReach > Patience;

    public void Init(TutorialMenu owner, int index)
    {
        menu = owner;
        if (dialogue is null)
        {
            return;
        }

        if (menu.tutorialKey == "")
        {
            Log.Warning("tutorial key is empty");
            return;
        }

        var term = $"{menu.tutorialKey}_{index}";
        if (!LocalizationService.HasLocalization(term))
        {
            Log.Warning($"localization {term} term not found");
        }

        dialogue.Show(term);
    }

    public void gotoNextPage()
    {
        if (Node.IsActiveInScene && !isLeaving)
        {
            LetGo();
            Run(Leave());
        }
    }

    public bool IsPointerInsideSpecialRect() => clickableRect?.Covers(Input.PointerInWorld) == true;

    protected override void OnStart()
    {
        nextOb.Clicked += gotoNextPage;
        StartSpecialAction();
        extraAction?.Invoke();
        if (!moveUpObjsString.TrueForAll(Lift) || !FindFingerTarget())
        {
            menu.FinishTutorial();
            return;
        }

        Point();
        if (otherNextObString != "")
        {
            ContinueOnClick(SceneMenuManager.Instance.GetQuickAccessObject(otherNextObString));
        }

        if (autoPass > 0)
        {
            After(Wait.Seconds(autoPass), gotoNextPage);
        }
        else if (showNextOb)
        {
            After(Wait.Seconds(showNextObTime), OfferTap);
        }
    }

    protected override void OnUpdate()
    {
        if (isLeaving || IsDeadEnd || showNextOb || autoPass > 0 || clickableRect is not null)
        {
            return;
        }

        // A popup over the page is the player's to close, however long that takes.
        var canGoOn = IsUnderPopup || continuingButtons.Exists(static button => CanBePressed(button));
        secondsOutOfReach = canGoOn ? 0 : secondsOutOfReach + Time.Delta;
        if (IsDeadEnd)
        {
            LowerAll();
            OfferTap();
        }
    }

    protected override void OnDeactivate() => LetGo();

    private static bool CanBePressed(Button button) =>
        button is { Exists: true, Interactable: true }
        && Input.TargetAt(Scene.Camera.WorldToScreen(button.Node.WorldBounds.Center))?.IsWithin(button.Node) == true;

    private void OfferTap() => nextOb.Node.Active = tapToContinue.Active = !isLeaving;

    // Screens replace their buttons' click listeners as they redraw, which would drop this page's with them.
    private void ContinueOnClick(Node? target)
    {
        if (target?.Get<Button>() is { } button)
        {
            button.Accepted += gotoNextPage;
            continuingButtons.Add(button);
        }
    }

    private void LetGo()
    {
        isLeaving = true;
        tapToContinue.Active = false;
        LowerAll();
        continuingButtons.ForEach(button => button.Accepted -= gotoNextPage);
    }

    private IEnumerator<Wait> Leave()
    {
        if (dialogue is not null)
        {
            yield return Wait.For(dialogue.Hide());
        }

        yield return Wait.Seconds(PauseBetweenPages);
        if (IsDeadEnd)
        {
            menu.FinishTutorial();
        }
        else
        {
            menu.gotoNextPage();
        }
    }
}
