/*
 * Turns random draws into pointer, wheel and key input. MakeGesture picks a point, draws a
 * gesture, notes it and then performs it through Hand, with Step or Idle letting frames pass.
 * Those frames also run the watchers and may bring a mishap, so a gesture can be cut short by a
 * finding or see the game relaunched between press and release. The draws come from the monkey's
 * one seeded generator, so adding or reordering them changes what a seed plays.
 */
namespace Orehold.Playtest;

// What the hands do.
public sealed partial class Monkey
{
    private const double ShareOnControls = 0.8;

    /// <summary>
    /// A set, so a tutorial met in many gestures is tallied once per call of Play, which then
    /// empties it.
    /// </summary>
    private readonly HashSet<TutorialType> tutorialsMet = [];

    private InputFeed Hand => Game.Host.Input;

    private void MakeGesture()
    {
        Seen.Add("gestures");
        if (TutorialManager.Instance is { isInTutorial: true } lesson)
        {
            tutorialsMet.Add(lesson.currentType);
        }

        var point = ChoosePoint();
        // The bounds are cumulative: 52 in 100 are clicks, the next 18 double-clicks, and only 99
        // presses a key. The lambdas delay the action until it has been noted, so a gesture that
        // ends in a finding is still among the last inputs.
        var (name, gesture) = random.Next(100) switch
        {
            < 52 => ("click", (Action)(() => Click(point))),
            < 70 => ("double-click", () => ClickRapidly(point, () => point)),
            < 79 => ("click, and at once elsewhere", () => ClickRapidly(point, ChooseAndNote)),
            < 88 => ("drag from", () => Drag(point, Chance(0.5) ? AnyPoint() : point + new Vector2(0, random.Next(-700, 700)))),
            < 92 => ("hold", () => Click(point, heldSeconds: random.NextSingle() * 3)),
            < 99 => ("turn the wheel", () => TurnWheel(point)),
            _ => ("press a key", () => Hand.PressKey(OneOf(Enum.GetValues<Key>()))),
        };
        Note($"{name} {Describe(point)}");
        gesture();
    }

    private static string Describe(Vector2 point) => $"{point.X:F0},{point.Y:F0} {Input.TargetAt(point)}";

    private Vector2 ChooseAndNote()
    {
        var point = ChoosePoint();
        Note("then click " + Describe(point));
        return point;
    }

    private Vector2 ChoosePoint()
    {
        if (GameRoundManager.hasInitialized && GameRoundManager.Instance.isMining && Chance(0.5))
        {
            var aim = Angles.Direction(random.Next(-130, -50)) * random.Next(2, 8);
            return Scene.Camera.WorldToScreen(MineHooksMainController.Instance.hooks.Position + aim);
        }

        // If Choose finds no control, the pattern fails and the point falls anywhere, as it does
        // for the remaining share.
        return Chance(ShareOnControls) && controls.Choose(stalls.IsImpatient) is { } control
            ? HeadlessHost.ScreenPointOf(control)
            : AnyPoint();
    }

    /// <summary>Reaches a little past the edges, as a pointer in a letterboxed window does.</summary>
    private Vector2 AnyPoint() =>
        ((new Vector2(random.NextSingle(), random.NextSingle()) * 1.1f) - new Vector2(0.05f)) * Screen.Size;

    /// <summary>
    /// With no holding time Idle runs no frame, so about 3 clicks in 10 press and release within
    /// the same frame.
    /// </summary>
    private void Click(Vector2 point, float heldSeconds = 0)
    {
        Hand.Press(point);
        Idle(heldSeconds);
        if (Chance(0.7))
        {
            Step();
        }

        Hand.Release(point);
        Step();
    }

    /// <summary>
    /// Clicks at least twice. The next point is asked for only after the pause, so it is chosen
    /// from the screen as the earlier click left it.
    /// </summary>
    private void ClickRapidly(Vector2 first, Func<Vector2> next)
    {
        Click(first);
        do
        {
            Idle(Chance(0.5) ? 0 : random.NextSingle() * 0.35f);
            Click(next());
        }
        while (Chance(0.25));
    }

    /// <summary>
    /// With 4 frames the pointer moves to 0.25, 0.5, 0.75 and 1 of the way, so it reaches the
    /// target before the release. Without the cast, integer division would hold it at the start
    /// until the last frame.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        Hand.Press(from);
        for (int frame = 1, frames = random.Next(1, 20); frame <= frames; frame++)
        {
            Step();
            Hand.Move(Vector2.Lerp(from, to, (float)frame / frames));
        }

        Hand.Release(to);
        Step();
    }

    private void TurnWheel(Vector2 point)
    {
        Hand.Move(point);
        Hand.Scroll(random.Next(-12, 7));
        Step();
    }
}
