namespace Orehold.Engine.Ui;

/// <summary>
/// A component that answers the pointer. The nearest node at or above the touched target that has any gets the calls.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown()
    {
    }

    /// <summary>The press is over: released anywhere, or taken over by a scroll view.</summary>
    void OnPointerUp()
    {
    }

    /// <summary>Pressed and released on this node.</summary>
    void OnClick()
    {
    }
}
