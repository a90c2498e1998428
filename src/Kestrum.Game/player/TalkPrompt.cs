/*
 * Builds the talk menu's text from what the A button offers, the partner and the partner's
 * opinion. Compose picks one language's method by the flags in Main: Spanish is tested before
 * English, and Japanese is used when neither is set. Each method returns the header, the
 * information label and the rating label in that order, and Compose sets the club, number, opinion
 * and courtship around them.
 */
namespace Kestrum;

/// <summary>What the A button does in a conversation.</summary>
public enum TalkOffer { Nothing, Give, Sell, Kiss, Confess, Contact }

/// <summary>The text of the talk menu, in each of the three languages.</summary>
public static class TalkPrompt
{
    public static string Compose(TalkOffer offer, Node? item, string club, int partner, float opinion, string courtship)
    {
        string name = item == null ? "" : item.Name;
        (string header, string information, string rating) =
            Main.Spanish ? Spanish(offer, name) : Main.English ? Second(offer) : Japanese(offer, name);
        // The pieces join with no separator of their own, so spaces at the edges of the language
        // strings show on screen. The partner is shown one higher, so 0 reads #1, and an opinion
        // of 12.34 reads 12.3.
        return Phrase.Of($"{header}{Main.transLang(club)}{information}\n#{partner + 1} \n{rating}:{opinion:0.0}{Main.transLang(courtship)}");
    }

    private static (string, string, string) Japanese(TalkOffer offer, string item)
    {
        // Only Give puts the item's name in; the other offers ignore it.
        string action = offer switch
        {
            TalkOffer.Give => Phrase.Of($"(A){item}を渡す "),
            TalkOffer.Sell => "(A)を売る ",
            TalkOffer.Kiss => " (A)キス ",
            TalkOffer.Confess => " (A)告白 ",
            TalkOffer.Contact => " (A)SNS交換 ",
            _ => " ",
        };
        return (Phrase.Of($"会話中 (X)Skip\n (Y)ほめる (B)けなす\n{action}"), "(L)情報", "あなたへの感情");
    }

    /// <summary>
    /// Takes no item name, so Give here does not say what is handed over.
    /// </summary>
    private static (string, string, string) Second(TalkOffer offer) => offer switch
    {
        TalkOffer.Give => ("会話中 (X)跳过\n (Y)赞扬 (B)降低\n(A)给  ", "(L)Info.", "Eval for you"),
        TalkOffer.Sell => ("会話中 (X)跳过\n (Y)赞扬 (B)降低\n(A)卖  ", "(L)信息.", "为您服务"),
        TalkOffer.Kiss => ("会話中 (X)跳过\n (Y)赞扬 (B)降低\n (A)亲", " (L)Info.", "Eval for you"),
        TalkOffer.Confess => ("会話中 (X)跳过\n (Y)表扬 (B)降低\n (A)询问", " (L)信息.", "Eval for you"),
        TalkOffer.Contact => ("会話中 (X)跳过\n (Y)表扬 (B)降低\n (A)获取SNS ", " (L)信息.", "Eval for you"),
        _ => ("会話中 (X)跳过\n (Y)表扬 (B)降低\n ", " (L)信息.", "Eval for you"),
    };

    private static (string, string, string) Spanish(TalkOffer offer, string item)
    {
        string action = offer switch
        {
            TalkOffer.Give => Phrase.Of($"(A)Dar {item} "),
            TalkOffer.Sell => "(A)Vender ",
            TalkOffer.Kiss => "(A)Kiss",
            TalkOffer.Confess => "(A)Para salir",
            TalkOffer.Contact => "(A)GetSNS ",
            _ => " ",
        };
        string title = offer is TalkOffer.Give or TalkOffer.Sell ? "hablando" : "Hablando";
        string header = Phrase.Of($"{title} (X)Omitir\n (Y)Alabanza (B)Degradar\n{action}");
        return (header, offer == TalkOffer.Nothing ? " (L)Info." : "(L)Info.", "Eval for you");
    }
}
