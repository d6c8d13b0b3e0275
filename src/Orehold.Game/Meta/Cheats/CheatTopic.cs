/*
 * Gives related entries one look: CheatMenu names a topic for each entry, and CheatLayout.Entry
 * draws its button and icon from it. Styles repeat between topics, as green does for Money and
 * Items, so a new topic needs an icon of its own to be told apart.
 */
namespace Orehold.Game.Meta;

/// <summary>The colour and icon that related entries of the development panel share.</summary>
public sealed record CheatTopic(ButtonStyle Style, string Icon)
{
    public static readonly CheatTopic Money = new(ButtonStyle.Green, "resource/coin");
    public static readonly CheatTopic Items = new(ButtonStyle.Green, "chest/closed");
    public static readonly CheatTopic Time = new(ButtonStyle.Blue, "icon/calendar");
    public static readonly CheatTopic Quests = new(ButtonStyle.Blue, "icon/check");
    public static readonly CheatTopic Progress = new(ButtonStyle.Purple, "icon/arrow-up");
    public static readonly CheatTopic Battle = new(ButtonStyle.Red, "icon/sword");
    public static readonly CheatTopic Popups = new(ButtonStyle.Blue, "icon/eye");
    public static readonly CheatTopic Rating = new(ButtonStyle.Purple, "icon/trophy");
    public static readonly CheatTopic Tools = new(ButtonStyle.Blue, "icon/wrench");
    /// <summary>
    /// Red like Battle, so only the skull sets it apart; it marks the entry that deletes the saved
    /// data.
    /// </summary>
    public static readonly CheatTopic Danger = new(ButtonStyle.Red, "icon/skull");
}
