/*
 * The focused field is kept in state shared through the host, so a click on one field takes the
 * keyboard from another.
 */
namespace Orehold.Engine.Ui;

/// <summary>A line of text that takes the keyboard from a click on it until Enter or a press elsewhere.</summary>
public sealed class TextField(Label label) : Component, IPointerHandler
{
    private const int LongestText = 24;

    public string Text { get; set; } = "";

    internal static bool HasFocus => Host.State<Focus>().Field is { IsRunning: true };

    void IPointerHandler.OnClick() => Host.State<Focus>().Field = this;

    protected internal override void OnUpdate()
    {
        var focus = Host.State<Focus>();
        var input = Host.Current.Input;
        // Runs before typing is read, so characters that arrive in the same frame as Enter are
        // dropped.
        if (focus.Field == this && (input.WasPressed(Key.Enter) || (input.Pressed && !Node.Covers(Input.PointerInWorld))))
        {
            focus.Field = null;
        }

        if (focus.Field == this)
        {
            // Backspace applies before new characters, and the excess is cut: 23 characters plus
            // "abc" keep only the "a".
            var text = (input.WasPressed(Key.Backspace) && Text.Length > 0 ? Text[..^1] : Text) + input.Typed;
            Text = text[..Math.Min(text.Length, LongestText)];
        }

        label.Text = focus.Field == this ? Text + "|" : Text;
    }

    private sealed class Focus
    {
        public TextField? Field { get; set; }
    }
}
