namespace Orehold.Engine.Rendering;

/// <summary>Which graphics a <see cref="DrawList"/> gathers.</summary>
internal enum DrawScope
{
    Visible,
    TouchTargets,

    /// <summary>Also those that are switched off, faded out or out of view.</summary>
    Everything,
}
