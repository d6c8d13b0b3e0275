/*
 * Answers requests for single tuning values from miscellaneousInfoDict, where each key has one row
 * with a column for each kind of value. The GetRequired methods go through RequiredRow, which
 * throws for a missing key, while the others go through Row and use the caller's fallback. Init
 * must have read the table first, or each key counts as missing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orehold.Game.Data;

// Tuning values. A fallback stands in for a missing key only, never for an empty cell.
public sealed partial class CSVLoader
{
    public int GetRequiredInt(string key) => RequiredRow(key).intValue;

    public float GetRequiredFloat(string key) => RequiredRow(key).floatValue;

    public List<int> GetRequiredIntList(string key) => RequiredRow(key).intValueList;

    public List<float> GetRequiredFloatList(string key) => RequiredRow(key).floatValueList;

    public List<string> GetRequiredStringList(string key) => RequiredRow(key).stringValueList;

    /// <summary>
    /// A row whose cell is empty gives 0 even if the fallback is 5, because CsvUtil has already
    /// read the cell as 0.
    /// </summary>
    public int GetValueOrDefaultMiscellaneousInt(string key, int fallback = 0) => Row(key)?.intValue ?? fallback;

    public float GetValueOrDefaultMiscellaneousFloat(string key, float fallback = 0) => Row(key)?.floatValue ?? fallback;

    public string GetValueOrDefaultMiscellaneousString(string key, string fallback = "") => Row(key)?.stringValue ?? fallback;

    /// <summary>
    /// The attribute lets a caller that passes a list use the result without a null check.
    /// </summary>
    [return: NotNullIfNotNull(nameof(fallback))]
    public List<int>? GetValueOrDefaultMiscellaneousIntList(string key, List<int>? fallback) =>
        Row(key)?.intValueList ?? fallback;

    [return: NotNullIfNotNull(nameof(fallback))]
    public List<float>? GetValueOrDefaultMiscellaneousFloatList(string key, List<float>? fallback) =>
        Row(key)?.floatValueList ?? fallback;

    [return: NotNullIfNotNull(nameof(fallback))]
    public List<string>? GetValueOrDefaultMiscellaneousStringList(string key, List<string>? fallback) =>
        Row(key)?.stringValueList ?? fallback;

    public int GetValueOrDefaultMiscellaneousIntInList(string key, int index, int fallback) =>
        Element(Row(key)?.intValueList, index, fallback);

    /// <summary>
    /// With an index, this overload gives one number from the list, not the list itself.
    /// </summary>
    public float GetValueOrDefaultMiscellaneousFloatList(string key, int index, float fallback) =>
        Element(Row(key)?.floatValueList, index, fallback);

    public string GetValueOrDefaultMiscellaneousStringInList(string key, int index, string fallback) =>
        Element(Row(key)?.stringValueList, index, fallback);

    /// <summary>
    /// A null list makes the comparison with its count false, so a missing key, a negative index
    /// and an index past the end all give the fallback. In a list of 3, index 2 is the last that is
    /// read.
    /// </summary>
    private static T Element<T>(List<T>? list, int index, T fallback) =>
        index >= 0 && index < list?.Count ? list[index] : fallback;

    private MiscellaneousInfo? Row(string key) => miscellaneousInfoDict.GetValueOrDefault(key);

    private MiscellaneousInfo RequiredRow(string key) =>
        Row(key) ?? throw new KeyNotFoundException($"The table csv/miscellaneous.csv lacks the key {key}.");
}
