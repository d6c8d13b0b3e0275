namespace Orehold.Game.Data;

/// <summary>What the player has to be told about the save file.</summary>
public enum SaveNotice
{
    None,

    /// <summary>It was damaged or of another version. It has been kept under a new name, and a new game has begun.</summary>
    SetAside,

    /// <summary>It could not be opened or moved. It stays as it is, and nothing is saved until the next launch.</summary>
    Inaccessible,

    /// <summary>The data folder refuses the saved game, for instance as it is full or read-only. Each save point tries again.</summary>
    CannotSave,
}
