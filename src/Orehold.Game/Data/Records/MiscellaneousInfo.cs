namespace Orehold.Game.Data;

/// <summary>A tuning value. Each key fills only the column that its reader wants.</summary>
public sealed class MiscellaneousInfo
{
    public string key = "";
    public int intValue;
    public List<int> intValueList = [];
    public List<string> stringValueList = [];
    public List<float> floatValueList = [];
    public float floatValue;
    public string stringValue = "";
}
