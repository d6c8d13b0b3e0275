using System.Text.RegularExpressions;

namespace Orehold.Playtest;

/// <summary>
/// Every language has the same terms with the same placeholders, no number runs into the word after it, and their links
/// lead somewhere.
/// </summary>
public sealed partial class TermCheck : Check
{
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder { get; }

    /// <summary>A number's place with a word stuck to it, such as "{0}day".</summary>
    [GeneratedRegex(@"\{\d+\}[A-Za-z]{2,}")]
    private static partial Regex GluedUnit { get; }

    [GeneratedRegex(@"<link=minion\|([^>]*)>")]
    private static partial Regex MinionLink { get; }

    protected override void Run()
    {
        var original = Terms.Read(Terms.FallbackLanguage);
        foreach (var language in Assets.Source.List("text").Select(path => path.Split('/')[1]).Distinct())
        {
            var translation = Terms.Read(language);
            foreach (var key in original.Keys.Except(translation.Keys))
            {
                Require(false, $"{language}: no term {key}");
            }

            foreach (var (key, text) in translation)
            {
                CheckTerm($"{language} {key}", text, original.GetValueOrDefault(key));
            }
        }
    }

    private static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder.Matches(text).Select(match => match.Value)];

    private void CheckTerm(string owner, string text, string? original)
    {
        Require(original is not null, $"{owner}: is not among the \"{Terms.FallbackLanguage}\" terms");
        Require(
            PlaceholdersOf(text).SetEquals(PlaceholdersOf(original ?? text)),
            $"{owner}: has other placeholders than the original");
        Require(!GluedUnit.IsMatch(text), $"{owner}: glues a unit to its number");
        foreach (Match link in MinionLink.Matches(text))
        {
            RequireRow(owner, "minion", Tables.minionInfoDict, link.Groups[1].Value);
        }
    }
}
