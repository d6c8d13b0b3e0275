using static Orehold.Game.Framework.Kit;

namespace Orehold.Game.Run;

// The kinds of page, and their look.
public static partial class TutorialLayout
{
    private const float Dark = 0.72f;

    /// <summary>Lets something play out in full view while the screen takes no input.</summary>
    private static Node Pause(float seconds) => Page(dimming: 0, speaks: false).Set<TutorialPage>(page => page.autoPass = seconds);

    /// <summary>The king comments from the top of the screen, above the ores.</summary>
    private static Node Remark(float dimming = 0) => Page(dimming);

    /// <summary>The king explains a picture.</summary>
    private static Node Picture(string sprite) =>
        Page(Dark)
            .With(Group().At(0, 300).With(Rays(760, Theme.Gold.WithAlpha(0.55f)), Icon(sprite, 340)))
            .Set<DialogueCell>(speech => speech.Node.At(Anchors.Center, 0, -240));

    /// <summary>Only the lifted button leads on.</summary>
    private static Node Press(string target, float dimming = Dark, bool speaks = true) => Page(dimming, speaks).Set<TutorialPage>(page =>
    {
        page.moveUpObjsString = [target];
        page.fingerTarget = target;
        page.fingerOffset = new Vector2(22, -22);
        page.showNextOb = false;
    });

    /// <summary>Lies over the popup, so that it can only be confirmed.</summary>
    private static Node ConfirmPopup() =>
        Press(TutorialTargets.PopupConfirm, dimming: 0, speaks: false).Sorted(SortLayers.UI, UiOrder.Popup + 1);

    /// <summary>The mine takes the pointer below the heads-up display, and the shot leads on.</summary>
    private static Node ShootAt(string target) =>
        Page(dimming: 0.35f, blocksTouches: false)
            .With(
                Group(ReferenceScreen.Width, HudLayout.Height).Pivoted(Anchors.Top).At(Anchors.Top, 0, 0).Touchable(),
                Group().Stretched(top: HudLayout.Height).As(out var field))
            .Set<TutorialPage>(page => (page.fingerTarget, page.clickableRect, page.showNextOb) = (target, field, false));

    private static Node Page(float dimming, bool speaks = true, bool blocksTouches = true)
    {
        var hint = Label(Term("tutorialTap"), Theme.LabelSize, 640).Tinted(Theme.Gold).Hidden();
        var speech = speaks ? Speech().At(Anchors.Top, 0, -400) : null;
        return new Node("Page").Stretched().Hidden()
            .With(
                Fill(Theme.Dim.WithAlpha(dimming)).Set<Image>(layer => layer.IsTouchTarget = blocksTouches),
                Group().Stretched().Touchable().With(new Button()).Hidden().As(out Button next),
                speech?.With(hint.At(130, -214)) ?? hint.At(Anchors.Bottom, 0, 300),
                Finger().Hidden().As(out var finger))
            .With(new TutorialPage { nextOb = next, tapToContinue = hint, finger = finger, dialogue = speech?.Require<DialogueCell>() });
    }

    private static Node Speech() =>
        Group().Named("Speech").With(
            Image("ui/bubble", 740, 340).At(140, 0).With(
                Image("ui/bubble-tail").At(Anchors.Left, -10, 0).Rotated(-90),
                Prose("", 50, 650, 270).At(0, 4).As(out Label text)),
            RigView.Ui("mine/king", loop: "Talk").Scaled(-1.6f, 1.6f).At(-384, -190))
        .With(new DialogueCell { text = text });

    private static Node Finger()
    {
        var poke = new MoveLoop { startPosition = new(72, -66), endPosition = new(108, -100), duration = 0.45f, loopType = LoopKind.Yoyo };
        return new Node("Finger").Sorted(SortLayers.UI, UiOrder.TutorialFinger).With(Icon("icon/finger", 180).At(72, -66).With(poke));
    }
}
