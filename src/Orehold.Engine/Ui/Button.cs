namespace Orehold.Engine.Ui;

/// <summary>Raises <see cref="Clicked"/> for clicks on the touch targets at or below its node.</summary>
public sealed class Button : Component, IPointerHandler
{
    /// <summary>Raised just before <see cref="Clicked"/>, for feedback that outlasts <see cref="ReplaceListeners"/>.</summary>
    public event Action? Accepted;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>Drops every listener but the given one.</summary>
    public void ReplaceListeners(Action? listener) => Clicked = listener;

    /// <summary>Does what a click does.</summary>
    public void Press()
    {
        if (Interactable)
        {
            Accepted?.Invoke();
            Clicked?.Invoke();
        }
    }

    void IPointerHandler.OnClick() => Press();
}
