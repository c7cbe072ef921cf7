namespace GardenHouse.Services.Store;

/// <summary>The words of the stand-in store's review dialog.</summary>
public static class HouseReviewTexts
{
    public const string Title = "庭の家からの脱出";
    public const string Question = "楽しんでいただけましたか？\n星をえらんで、評価をお聞かせください。";
    public const string Send = "送信";
    public const string NotNow = "今はしない";
    public const string Thanks = "ありがとうございました！";
    public const string Note = "この評価はどこにも送られず、残りもしません。";

    /// <summary>Every text the dialog can show, for the font.</summary>
    public static IEnumerable<string> All => new[] { Title, Question, Send, NotNow, Thanks, Note };
}
