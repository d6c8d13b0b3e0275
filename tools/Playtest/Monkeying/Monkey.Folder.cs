namespace Orehold.Playtest;

// What the world does to the data folder: it fills up, turns read-only, and holds a file that a crash or a disk has torn.
public sealed partial class Monkey
{
    private const double DamageOdds = 0.1;

    private static readonly string[] Drafts = [SaveDataManager.fileName + ".tmp", "preferences.json.tmp"];

    private byte[]? tornSave;

    public FolderTrouble Trouble { get; private set; }

    private IEnumerable<string> DraftPaths => Drafts.Select(draft => Path.Combine(Game.DataFolder, draft));

    private string SavePath => Path.Combine(Game.DataFolder, SaveDataManager.fileName);

    /// <summary>Makes the folder refuse writes, or lets it take them again.</summary>
    public void TroubleTheFolder(FolderTrouble trouble)
    {
        Note($"the data folder: {trouble}");
        if (trouble != FolderTrouble.None)
        {
            Seen.Add($"data folders {trouble}");
        }

        foreach (var draft in DraftPaths)
        {
            if (Directory.Exists(draft))
            {
                Directory.Delete(draft);
            }
            else
            {
                File.Delete(draft);
            }
        }

        Trouble = trouble;
        KeepTroubleUp();
    }

    /// <summary>Kills the game while it writes the saved game, which leaves a torn draft beside the file.</summary>
    public void CrashInTheMiddleOfASave()
    {
        var text = SavedDataJson.Write(Saved);
        File.WriteAllText(DraftPaths.First(), text[..random.Next(text.Length)]);
        Seen.Add("crashes in a save");
        Relaunch(isCrash: true);
    }

    /// <summary>The game moves a draft that fails out of the way, as it should on a full disk, and the disk stays full.</summary>
    private void KeepTroubleUp()
    {
        if (Trouble == FolderTrouble.None)
        {
            return;
        }

        foreach (var draft in DraftPaths.Where(draft => !Path.Exists(draft)))
        {
            switch (Trouble)
            {
                case FolderTrouble.Unwritable:
                    Directory.CreateDirectory(draft);
                    break;
                case FolderTrouble.Full:
                    File.CreateSymbolicLink(draft, "/dev/full");
                    break;
            }
        }
    }

    private void RiskFolderTrouble()
    {
        if (Trouble != FolderTrouble.None)
        {
            TroubleTheFolder(FolderTrouble.None);
        }
        else if (Chance(0.3))
        {
            CrashInTheMiddleOfASave();
        }
        else
        {
            TroubleTheFolder(Chance(0.5) ? FolderTrouble.Full : FolderTrouble.Unwritable);
        }
    }

    /// <summary>Tears the saved game as a failing disk would, so that the game has to keep it aside and begin anew.</summary>
    private void MaybeDamageTheSave()
    {
        if (!HasMishaps || Trouble != FolderTrouble.None || !Chance(DamageOdds) || !File.Exists(SavePath))
        {
            return;
        }

        var bytes = File.ReadAllBytes(SavePath);
        tornSave = bytes[..random.Next(bytes.Length)];
        File.WriteAllBytes(SavePath, tornSave);
        Note("the saved game is torn");
        Seen.Add("torn saved games");
    }

    /// <summary>The torn file has to be kept aside whole, for the player to mend or send in.</summary>
    private void CheckTornSaveKeptAside()
    {
        if (tornSave is not null
            && !Directory.GetFiles(Game.DataFolder, "game.unreadable-*.json").Any(aside => File.ReadAllBytes(aside).SequenceEqual(tornSave)))
        {
            throw new FindingException("The torn saved game was not kept aside.");
        }

        tornSave = null;
    }

    /// <summary>What the game is right to warn of, given what has been done to its folder.</summary>
    private IEnumerable<string> ExcusedWarnings()
    {
        if (Trouble != FolderTrouble.None)
        {
            yield return "could not be saved";
            yield return "refuses the saved game";
            yield return "preferences could not be written";
        }

        if (tornSave is not null)
        {
            yield return "No save data found";
        }
    }
}
