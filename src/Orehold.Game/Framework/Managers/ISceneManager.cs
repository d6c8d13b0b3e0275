namespace Orehold.Game.Framework;

/// <summary>Marks a manager that a layout places in its scene. Asking for it from another scene is a bug in the caller.</summary>
public interface ISceneManager;
