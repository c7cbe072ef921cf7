/*
 * Pairs the Japanese and English wording of the review dialog, Japanese first; All repeats the
 * same pairs by hand, so a text added here must join that list too.
 */
using GardenHouse.Platform;

namespace GardenHouse.Services.Store;

/// <summary>The words of the stand-in store's review dialog.</summary>
public static class HouseReviewTexts
{
    public static readonly LocalText Title = new("庭の家からの脱出", "The Garden House");
    /// <summary>
    /// Both languages break the line after the opening question, so the text has two lines in
    /// either.
    /// </summary>
    public static readonly LocalText Question = new("楽しんでいただけましたか？\n星をえらんで、評価をお聞かせください。", "Did you enjoy the game?\nChoose how many stars you would give it.");
    public static readonly LocalText Send = new("送信", "Send");
    public static readonly LocalText NotNow = new("今はしない", "Not now");
    public static readonly LocalText Thanks = new("ありがとうございました！", "Thank you!");
    public static readonly LocalText Note = new("この評価はどこにも送られず、残りもしません。", "Your rating is not sent anywhere, and it is not kept.");

    /// <summary>Every text the dialog can show, for the font.</summary>
    public static IEnumerable<LocalText> All => new[] { Title, Question, Send, NotNow, Thanks, Note };
}
