/*
 * Holds the policy in two languages and prepares it for a label that wraps its own lines. English
 * and Chinese each pass their text, with an invitation to write, to Compose. Compose joins the
 * lines that were broken only for the source, and appends the invitation if there is a contact
 * address. The two texts have the same six sections and describe the same files, so a change to
 * one needs the same change in the other.
 */
namespace Ringlight.Game.Screens;

/// <summary>
/// What the consent screen says. It describes the local providers: a build with a service that reaches the network needs another text.
/// </summary>
static class PrivacyText
{
    /// <summary>
    /// The closing quotes set the left margin: their indentation is cut from each line, and text
    /// further left than that does not compile. A line two spaces deeper is joined to the one
    /// before, so "the dates of your" and "daily rewards" become one line with a single space
    /// between. Deeper indentation would leave extra spaces in the sentence. Bullets, headings and
    /// blank lines start at the margin and so keep their line breaks.
    /// </summary>
    const string EnglishText = """
        1.COLLECTION OF INFORMATION
        Ringlight has no accounts. It never asks for your name, your address, your location or your payment details.

        It keeps these files on this computer, in a folder of its own among your user's application data:

        • prefs.json holds your progress: scores, gold, items, achievements, settings, the game you are playing, the dates of your
          daily rewards, and that you have answered this question.

        • services.json holds your answer, your leaderboard scores and your trial purchases.

        • events.jsonl is a dated diary of play, such as screens opened, games finished, videos watched and trial purchases made. When
          it is full it replaces events.old.jsonl, so the oldest entries go by themselves.

        • prefs.json.bak and services.json.bak are the copies from before the latest save. If a file cannot be read, the game goes on
          from its copy. Such a file is never deleted: it is renamed and kept, for example as prefs.json.damaged.

        • prefs.lock is empty. It keeps a second copy of the game, opened at the same time, from writing over your progress.

        2.USE OF PERSONAL DATA
        Your progress lets you carry on where you left off. The computer's date tells the game when a new day's rewards are due. The
          game only writes the diary, and never reads it.

        The advertisements in this build are the game's own tips on playing. They are the same for everybody, whether you accept or
          reject. The purchases are trials: no money moves.

        3.SHARING OF PERSONAL DATA
        Nothing is sent to the game's makers, to advertisers or to anybody else. The leaderboards hold only the scores made on this
          computer.

        When you choose Share, a line of text is put on your clipboard, and where it goes from there is up to you. When you choose to
          rate the game, its store page opens in your browser, if this build has one.

        4.LEGAL BASIS FOR DATA PROCESSING
        Your progress is kept because the game that you have chosen to play needs it. Advertising could use personal data only with
          your consent, which is why you are asked. This build uses none for advertising, and the whole game is open to you with either
          answer. The diary is kept with either answer too.

        5.INTERNATIONAL TRANSFERS OF PERSONAL DATA
        There are none. The game does not send your data off this computer, so it crosses no border.

        6.YOUR RIGHTS
        The files are plain text and they are yours. You can read, copy, correct or delete them whenever the game is closed. Deleting
          the folder erases all that the game knows, your progress included, and you will be asked this question again.

        On Linux the folder is ~/.local/share/ringlight, unless you have moved your data home. On Windows it is Ringlight in
          %LOCALAPPDATA%, and on macOS it is Ringlight in ~/Library/Application Support.
        """;

    /// <summary>
    /// Joining puts a space where the line was broken, which Chinese does not use between words.
    /// Lines here are therefore kept whole however long they are, and the one break near the end
    /// falls after a semicolon.
    /// </summary>
    const string ChineseText = """
        1.信息的收集
        Ringlight 没有账号，不会询问你的姓名、地址、位置或支付信息。

        游戏只在这台电脑的用户数据文件夹中保存以下文件：

        • prefs.json 保存游戏进度：分数、金币、道具、成就、设置、进行中的游戏、每日奖励的日期，以及你已回答过本问题。

        • services.json 保存你的回答、排行榜分数和试用购买。

        • events.jsonl 是带日期的游戏记录，例如打开的界面、完成的游戏、观看的视频和试用购买。写满后它会替换 events.old.jsonl，最早的记录会自动删除。

        • prefs.json.bak 和 services.json.bak 是上一次保存时的复制。文件无法读取时，游戏会从这个复制继续。无法读取的文件不会被删除，只会换个名字保留，例如 prefs.json.damaged。

        • prefs.lock 是空文件，用于不让同时打开的另一个游戏写入你的进度。

        2.个人数据的使用
        游戏进度让你可以接着上次继续玩。电脑的日期用于判断新一天的奖励。游戏只写入记录，从不读取。

        此版本中的广告只是游戏自己的玩法提示，无论接受还是拒绝，内容都一样。购买都是试用，不会产生任何费用。

        3.个人数据的共享
        游戏不会向制作者、广告商或其他任何人发送数据。排行榜只包含这台电脑上的分数。

        选择分享时，一行文字会复制到剪贴板，之后如何使用由你决定。选择评分时，如果此版本有商店页面，它会在浏览器中打开。

        4.数据处理的法律依据
        保存进度是因为你选择的游戏需要它。广告只有经你同意才可以使用个人数据，所以我们在此询问。此版本的广告不使用个人数据。无论如何回答，你都可以使用全部功能，游戏记录也都会保存。

        5.个人数据的跨境传输
        没有跨境传输。游戏不会把你的数据发送到这台电脑之外。

        6.你的权利
        这些文件是纯文本，属于你。游戏关闭时，你可以随时查看、复制、更正或删除它们。删除文件夹会清除包括进度在内的全部数据，游戏会再次询问本问题。

        在 Linux 上，文件夹默认为 ~/.local/share/ringlight；在 Windows 上是 %LOCALAPPDATA% 中的 Ringlight；
          在 macOS 上是 ~/Library/Application Support 中的 Ringlight。
        """;

    /// <summary>
    /// The text ends without a line break, so Compose puts an empty line before the invitation. A
    /// null, empty or blank contact drops the invitation altogether, and the policy then ends with
    /// its sixth section. Line endings are made uniform before the joining, since a raw string
    /// takes them from the source file and a carriage return would otherwise be left inside a
    /// sentence.
    /// </summary>
    public static string English(string contact) => Compose(EnglishText, $"For questions and requests, write to {contact}.", contact);

    /// <summary>
    /// The contact is passed twice: once inside the invitation, and once by itself so that Compose
    /// can tell whether it is blank.
    /// </summary>
    public static string Chinese(string contact) => Compose(ChineseText, $"如有问题或请求，请写信至 {contact}。", contact);

    // An indented line continues the one before it.
    static string Compose(string text, string invitation, string contact) =>
        text.ReplaceLineEndings("\n").Replace("\n  ", " ") + (string.IsNullOrWhiteSpace(contact) ? "" : "\n\n" + invitation);
}
