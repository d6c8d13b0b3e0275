namespace Orehold.Game.Data;

/// <summary>A rule that moves the rank score after a chapter.</summary>
public sealed class EloCalculationInfo
{
    public int chapter;
    public string compare = "";

    /// <summary>Triples of a name, an operator and a number.</summary>
    public List<string> condition = [];

    public string result = "";
    public int scoreChange;
}
