/*
 * Supplies the building blocks from which the tutorials' page lists are put together. Page makes
 * the common tree of dimming layer, optional picture, tap button, speech and finger, and the other
 * kinds call it and then adjust its TutorialPage through Set. Later settings overwrite earlier
 * ones, so the order of such calls counts. Pages are built hidden and wait for the tutorial's menu
 * to show them.
 */
using static Orehold.Game.Framework.Kit;

namespace Orehold.Game.Run;

// The kinds of page, and their look.
public static partial class TutorialLayout
{
    private const float Dark = 0.78f;
    private const float Darker = 0.92f;

    /// <summary>Lets something play out in full view while the screen takes no input.</summary>
    private static Node Pause(float seconds) => Page(dimming: 0, speech: null).Set<TutorialPage>(page => page.autoPass = seconds);

    /// <summary>The king speaks from his seat in the gallery, which leaves the ores in view.</summary>
    private static Node Remark(float dimming = 0, bool blocksTouches = true) =>
        Page(dimming, Bubble(600).At(Anchors.Top, 226, -350), blocksTouches).Set<TutorialPage>(page =>
        {
            page.moveUpObjsString = [TutorialTargets.GalleryKing];
            // Runs as a delegate, so the battle area is looked up when the page plays it and not
            // while the layout is being built.
            page.extraAction = () => BattleArea.Instance.kingsAnim.PlayAnimationOnceWithFollowing("Explain", 3, "Idle");
        });

    /// <summary>The king explains a picture.</summary>
    private static Node Picture(string sprite) =>
        Page(Darker, Portrait().At(0, -240),
            picture: Group().At(0, 400).With(Rays(1000, Theme.Gold.WithAlpha(0.7f)), Icon(sprite, 460)));

    /// <summary>Only the lifted button leads on.</summary>
    private static Node Press(string target) => Page(Dark, Portrait()).Lifting(target);

    /// <summary>Lies over the popup, so that it can only be confirmed.</summary>
    private static Node ConfirmPopup() =>
        Page(dimming: 0, speech: null).Lifting(TutorialTargets.PopupConfirm).Sorted(SortLayers.UI, UiOrder.Popup + 1);

    /// <summary>The mine takes the pointer below the heads-up display, and the shot leads on.</summary>
    private static Node ShootAt(string target) =>
        Remark(dimming: 0.35f, blocksTouches: false)
            .With(
                Group(ReferenceScreen.Width, HudLayout.Height).Pivoted(Anchors.Top).At(Anchors.Top, 0, 0).Touchable(),
                Group().Stretched(top: HudLayout.Height).As(out var field))
            .Set<TutorialPage>(page => (page.fingerTarget, page.clickableRect, page.showNextOb) = (target, field, false));

    /// <summary>
    /// Lifts the target and points the finger at it, with the tap-anywhere button turned off. It
    /// replaces the page's whole list of lifted objects, so on a Remark it would drop the gallery
    /// king.
    /// </summary>
    private static Node Lifting(this Node node, string target) => node.Set<TutorialPage>(page =>
    {
        page.moveUpObjsString = [target];
        page.fingerTarget = target;
        page.fingerOffset = new Vector2(22, -22);
        page.showNextOb = false;
    });

    /// <summary>
    /// A speech must contain an Image and a DialogueCell, as Bubble provides; without one the
    /// page's dialogue is null.
    /// </summary>
    private static Node Page(float dimming, Node? speech, bool blocksTouches = true, Node? picture = null)
    {
        var hint = Image("ui/pill-navy", 440, 88).Hidden()
            .With(Label(Term("tutorialTap"), Theme.BodySize, 380).At(0, 3).Tinted(Theme.Gold));
        // The hint enters the tree exactly once: on the bubble's corner if there is a speech,
        // otherwise at the foot of the page through the fallback below.
        speech?.Require<Image>().Node.Add(hint.At(Anchors.BottomRight, -250, -18));
        return new Node("Page").Stretched().Hidden()
            .With(Fill(Theme.Dim.WithAlpha(dimming)).Set<Image>(layer => layer.IsTouchTarget = blocksTouches))
            .With(picture is null ? [] : [picture])
            .With(
                Group().Stretched().Touchable().With(new Button()).Hidden().As(out Button next),
                speech ?? hint.At(Anchors.Bottom, 0, 300),
                Finger().Hidden().As(out var finger))
            .With(new TutorialPage
            {
                nextOb = next,
                tapToContinue = hint,
                finger = finger,
                updateFingerPosition = true,
                dialogue = speech?.Require<DialogueCell>(),
            });
    }

    /// <summary>A speech with the king himself beside it.</summary>
    private static Node Portrait() =>
        Bubble(740, x: 144).With(RigView.Ui("mine/king", loop: "Explain").Scaled(-1.6f, 1.6f).At(-380, -190));

    /// <summary>
    /// The text starts empty, and DialogueCell.Show fills it by term. It is 96 narrower than the
    /// bubble to leave margins: 644 for a width of 740.
    /// </summary>
    private static Node Bubble(float width, float x = 0) =>
        new Node("Speech").With(
            Image("ui/bubble", width, 350).At(x, 0).With(
                Image("ui/bubble-tail").At(Anchors.Left, -10, 0).Rotated(-90),
                Prose("", 54, width - 96, 260).At(0, 8).As(out Label text)))
        .With(new DialogueCell { text = text });

    /// <summary>
    /// The poking motion is on the icon and not on the outer node, which the page itself positions,
    /// so the two movements don't overwrite each other. The loop starts where the icon is placed,
    /// so it begins without a jump, and goes 36 right and 34 down before turning back.
    /// </summary>
    private static Node Finger()
    {
        var poke = new MoveLoop
        {
            startPosition = new(72, -66),
            endPosition = new(108, -100),
            duration = 0.45f,
            loopType = LoopKind.Yoyo,
        };
        return new Node("Finger").Sorted(SortLayers.UI, UiOrder.TutorialFinger)
            .With(Icon("icon/finger", 180).At(72, -66).With(poke));
    }
}
