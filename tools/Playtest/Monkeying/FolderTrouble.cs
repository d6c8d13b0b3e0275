namespace Orehold.Playtest;

/// <summary>What the monkey has done to the data folder, so that watchers know what the game ought to say about it.</summary>
public enum FolderTrouble
{
    None,

    /// <summary>The folder refuses every new file of the saved game and the preferences.</summary>
    Unwritable,

    /// <summary>Whatever is written runs out of room, as on a full disk.</summary>
    Full,
}
